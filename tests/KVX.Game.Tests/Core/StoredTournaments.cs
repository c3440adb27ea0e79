using KVX.Core.Startup;

namespace KVX.Game.Tests.Core;

/// <summary>What a profile holds of a club tournament at its seventh group match, with a match saved.</summary>
static class StoredTournaments
{
    public static void StoreClubTournament()
    {
        CONTROLLER.gameMode = "VOD";
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        Prefs.SetString("VODTeams", "9|8|7|6|5|4|3|2|1|0|");
        Prefs.SetString("VODPointsTable", string.Concat(Enumerable.Repeat("1&1&0&0&4&7.5|", 10)));
        Prefs.SetString("VODTournamentStageList", "0|7|a won&b won&c won&d won&e won&f won&g won&");
        Prefs.SetString("VODTournamentPlay", "3|2|");
        Prefs.SetInt("TournamentSixes", 14);
        Prefs.SetString("VOD-Tournament", "<SavedDetail />");
    }
}
