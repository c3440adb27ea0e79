namespace KVX.Core.Preferences;

/// <summary>The stored keys whose names depend on the game's state. Null means that the current league has no such key.</summary>
public static class PrefKeys
{
    public const string ChallengeDetails = "challengeDetails";

    public static string? TeamList => OfLeague("teamlist");
    public static string? QuickPlayTeams => OfLeague("QuickPlayTeams");
    public static string? TournamentPlay => OfLeague("TournamentPlay");
    public static string? TournamentStage => OfLeague("TournamentStageList");
    public static string? ClubTeams => OfClubLeague("Teams");
    public static string? ClubPointsTable => OfClubLeague("PointsTable");
    public static string? ClubTournamentStage => OfClubLeague("TournamentStageList");
    /// <summary>The unfinished match of the league's tournament.</summary>
    public static string TournamentMatch => CONTROLLER.gameMode + "-Tournament";

    public static string? TournamentSixes => CONTROLLER.gameMode == "VOD" ? "TournamentSixes" : OfClubLeague("TournamentSixes");

    /// <summary>Holds the cached app-version document of this store and edition.</summary>
    public static string AppVersion => CONTROLLER.STORE + (CONTROLLER.isFreeVersion ? "-free" : "-paid");

    static string? OfLeague(string name) => CONTROLLER.gameMode == "KVX" ? name : OfClubLeague(name);

    static string? OfClubLeague(string name) => CONTROLLER.gameMode is "VOD" or "DEZ" ? CONTROLLER.gameMode + name : null;
}
