/*
 * Records the device's memory, by which GraphicsLevel may choose, then spawns the title and the
 * startup sequence.
 */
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
    }
}
