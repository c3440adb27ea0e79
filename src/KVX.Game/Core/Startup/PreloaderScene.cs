using KVX.Engine.Storage;

namespace KVX.Core.Startup;

/// <summary>Fills the start scene.</summary>
static class PreloaderScene
{
    public static void Compose()
    {
        CONTROLLER.TotalRAMSize = Device.Info.MemoryMegabytes;
        Scene.Spawn<TitleStage>();
        Scene.Spawn<TitleScreen>().Show();
        Scene.Spawn<StartupSequence>();
        ReportRecovery();
    }

    static void ReportRecovery()
    {
        if (Prefs.Recovery == StoreRecovery.None) return;
        AlertBox.Open("Damaged saved data", Prefs.Recovery == StoreRecovery.UsedLastGoodCopy
            ? "Your saved data could not be read, so its last good copy has been restored."
            : "Your saved data could not be read, so the game starts afresh.");
    }
}
