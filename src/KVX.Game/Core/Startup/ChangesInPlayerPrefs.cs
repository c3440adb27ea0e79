using KVX.Core.Teams;

namespace KVX.Core.Startup;

/// <summary>Brings what older builds stored up to this one.</summary>
public static class ChangesInPlayerPrefs
{
    const string VersionKey = "version", ReviewResetKey = "resetRate";
    const int LastBuildWithOldSaves = 87;

    static readonly string[] QuickMatchKeys = ["KVX-Quick", "VOD-Quick", "DEZ-Quick"];

    static readonly string[] ObsoleteKeys =
    [
        "TournamentStage", "WinCount", "GroupMatchID", "ResultStr", "MyTeamPosition", "OppTeamPosition", "List",
        "myTeamIndex", "oversSelectedIndex",
    ];

    public static void checkForChangesInPlayerPrefs()
    {
        if (!Prefs.HasKey(VersionKey))
        {
            if (Prefs.HasKey("teamlist")) checkForDefaultPlayerName();
            LoadPlayerPrefs.GetTeamList();
        }
        // A version that does not read is told, and keeps the quick matches: their reader checks them anyway.
        else if (StoredValue.TryReadInt(VersionKey, out var built, least: 0) && built <= LastBuildWithOldSaves)
        {
            Array.ForEach(QuickMatchKeys, Prefs.DeleteKey);
        }
        Prefs.SetInt(VersionKey, CONTROLLER.CURRENT_VERSION);
    }

    public static void ClearPreviousDatas() => Array.ForEach(ObsoleteKeys, Prefs.DeleteKey);

    /// <summary>Lets each new build ask for a review once more.</summary>
    public static void ResetRateApp()
    {
        if (StoredValue.TryReadInt(ReviewResetKey, out var reset, least: 0) && reset >= CONTROLLER.CURRENT_VERSION) return;
        Device.Review.Reset();
        Prefs.SetInt(ReviewResetKey, CONTROLLER.CURRENT_VERSION);
        Prefs.DeleteKey("askForReview");
    }

    /// <summary>Gives each "Player01" to "Player11" the built-in name of the same place in the same team.</summary>
    static void checkForDefaultPlayerName()
    {
        CONTROLLER.gameMode = "KVX";
        LoadPlayerPrefs.GetTeamList();
        foreach (var (team, names) in CONTROLLER.TeamList.Zip(Leagues.PlayerNames().Chunk(Leagues.SquadSize)))
        {
            foreach (var (place, player) in team.PlayerList.Index())
            {
                if (player.PlayerName == $"Player{place + 1:00}") player.PlayerName = names[place % names.Length];
            }
        }
        SavePlayerPrefs.SetTeamList();
    }
}
