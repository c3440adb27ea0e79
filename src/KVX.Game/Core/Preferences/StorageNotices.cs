using KVX.Engine.Storage;

namespace KVX.Core.Preferences;

/// <summary>Tells the player when the profile, or a value in it, was found damaged, and when it stops being saved.</summary>
public sealed class StorageNotices : Component
{
    const float WarningSeconds = 6, SecondsBetweenWarnings = 300;
    const string Headline = "Saved data damaged", ATournament = "a tournament";

    // What the open alert names, as could not be read and as restored. Both empty while it tells of the whole file.
    readonly List<string> told = [], pending = [], toldRestored = [], pendingRestored = [];
    Exception? reported;
    float nextWarning;
    AlertBox? damageAlert;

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
        damageAlert = AlertBox.Open(Headline, Prefs.Recovery switch
        {
            StoreRecovery.UsedLastGoodCopy => "The last good copy has been restored. Your very latest progress may be missing.",
            StoreRecovery.RestoredMissingFile => "Your saved progress was missing, and has been restored from the backup. "
                + "Your very latest progress may be missing.",
            StoreRecovery.KeptWhatRead => "No good copy of your progress could be found, so what could still be read has "
                + "been kept. The damaged files have been put aside in the profile's \"damaged\" folder.",
            _ => "No good copy of your progress could be found, so the game has started afresh.",
        });
    }

    protected override void Update()
    {
        var failure = Prefs.WriteFailure;
        if (failure is not null && failure != reported) NotSaved(failure);
        reported = failure;
        TellOfDroppedValues();
    }

    // What the readers find damaged at the start comes in over several frames, and is told in one alert.
    void TellOfDroppedValues()
    {
        pending.AddRange(Prefs.TakeDropped());
        pendingRestored.AddRange(Prefs.TakeRestored());
        var isOpen = damageAlert is { IsDestroyed: false };
        if (pending.Count + pendingRestored.Count == 0 || (isOpen && told.Count + toldRestored.Count == 0)) return;
        if (isOpen) damageAlert!.Destroy();
        else
        {
            told.Clear();
            toldRestored.Clear();
        }
        told.AddRange(pending.Select(WhatHeld).Except(told));
        toldRestored.AddRange(pendingRestored.Select(WhatHeld).Except(toldRestored));
        pending.Clear();
        pendingRestored.Clear();
        var lost = told.Count == 0 ? "" : $"Some of your saved data could not be read: {string.Join(", ", told)}. What "
            + "could be read has been kept, and a copy of the rest has been put aside in the profile's \"damaged\" folder."
            + (told.Contains(ATournament) ? " A tournament that could not be read whole starts afresh; its copy is there too." : "");
        var restored = toldRestored.Count == 0 ? "" : (told.Count == 0 ? "Some of your saved data" : " Some")
            + $" was missing or damaged, and has been restored from the backup: {string.Join(", ", toldRestored)}.";
        damageAlert = AlertBox.Open(Headline, lost + restored);
    }

    /// <summary>The player's words for what a stored key held.</summary>
    static string WhatHeld(string key) => key switch
    {
        "TournamentEntry" => "a setting",
        "isRVWatchedForFreeEntry" or "isRVWatchedForOvers" => "an entry ticket",
        _ when key.StartsWith("pointsspentfor", StringComparison.Ordinal) => "an entry ticket",
        "pointsinaday" => "the time of your daily bonus",
        "LoginDone" => "your login",
        // The overs at which a match shows its runs, kept under the match's own name.
        _ when key.EndsWith("-BC", StringComparison.Ordinal) => "the runs-per-over chart",
        _ when key.EndsWith("-Quick", StringComparison.Ordinal) || key.EndsWith("-Tournament", StringComparison.Ordinal)
            || key.StartsWith("CH-", StringComparison.Ordinal) || key.Contains("-CH-", StringComparison.Ordinal)
            => "an unfinished match",
        _ when key.Contains("Tournament", StringComparison.Ordinal) || key is "VODTeams" or "DEZTeams"
            || key.EndsWith("PointsTable", StringComparison.Ordinal) => ATournament,
        _ when key.EndsWith("PowerUps", StringComparison.Ordinal) => "your power-ups",
        "caps" => "your caps",
        "PowerUpPoints" or "localpts" or "isPtSynced" or "unansweredpts" => "your points",
        "Profiles" => "your career",
        "Achievements" or "AchievementsVar" or "NewSetFame" or "NewSetShame" or "powerUp9" => "your trophies",
        _ when key.EndsWith("teamlist", StringComparison.Ordinal) => "your teams",
        _ => "a setting",
    };
}
