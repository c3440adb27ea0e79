using KVX.Engine.Storage;

namespace KVX.Core.Preferences;

/// <summary>Tells the player when the profile was found damaged, and when it stops being saved.</summary>
public sealed class StorageNotices : Component
{
    const float WarningSeconds = 6;

    bool failing;

    protected override void OnStart()
    {
        if (Prefs.Recovery == StoreRecovery.None) return;
        AlertBox.Open("Saved data damaged", Prefs.Recovery == StoreRecovery.UsedLastGoodCopy
            ? "The last good copy has been restored. Your very latest progress may be missing."
            : "No good copy of your progress could be found, so the game has started afresh.");
    }

    protected override void Update()
    {
        var failure = Prefs.WriteFailure;
        if (failure is not null && !failing)
        {
            Log.LogError(failure, "The profile could not be saved");
            Toast.Say("Your progress could not be saved. Is the disk full?", WarningSeconds);
        }
        failing = failure is not null;
    }
}
