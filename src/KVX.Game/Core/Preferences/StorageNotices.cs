using KVX.Engine.Storage;

namespace KVX.Core.Preferences;

/// <summary>Tells the player when the profile was found damaged, and when it stops being saved.</summary>
public sealed class StorageNotices : Component
{
    const float WarningSeconds = 6, SecondsBetweenWarnings = 300;

    Exception? reported;
    float nextWarning;

    public static StorageNotices? instance => Scene.Current.Find<StorageNotices>();

    /// <summary>Warns of a failed write, and again every few minutes for as long as writes go on failing.</summary>
    public void NotSaved(Exception failure)
    {
        if (Time.RealNow < nextWarning) return;
        nextWarning = Time.RealNow + SecondsBetweenWarnings;
        Log.LogError(failure, "The profile could not be saved");
        Toast.Say("Your progress could not be saved. Is the disk full or read-only?", WarningSeconds);
    }

    protected override void OnCreate()
    {
        var launch = Launch.Current;
        launch.Service<HttpService>().CookiesNotSaved += failure => launch.Post(() => NotSaved(failure));
    }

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
        if (failure is not null && failure != reported) NotSaved(failure);
        reported = failure;
    }
}
