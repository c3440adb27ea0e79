using System.Globalization;
using KVX.Core.Teams;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;
using static KVX.Core.Preferences.StoredText;

namespace KVX.Core.Preferences;

/// <summary>Parses the stored texts of a tournament into the state. A damaged text changes nothing.</summary>
static class StoredTournament
{
    public const string EmptyTableRow = "0&0&0&0&0&0";

    /// <summary>Whether a stored points table shows a match played. One that does not read shows none.</summary>
    public static bool HasPlayed(string table) =>
        table.Split('|').Any(row => int.TryParse(row.Split('&')[0], CultureInfo.InvariantCulture, out var played) && played > 0);

    public static void ParseEntry(string text)
    {
        var fields = Fields(text, 2);
        var (team, overs) = (Index(fields[0], Leagues.TeamCount), Index(fields[1], CONTROLLER.Overs.Length));
        (CONTROLLER.myTeamIndex, CONTROLLER.VODMyTeamIndex, CONTROLLER.oversSelectedIndex) = (team, team, overs);
    }

    public static void ParseClubs(string text)
    {
        var clubs = Array.ConvertAll(Fields(text, CONTROLLER.PlayingVODTeams), club => Index(club, Leagues.TeamCount));
        if (clubs.Distinct().Count() < clubs.Length) throw new FormatException("A club plays in two places.");
        CONTROLLER.VODTeamList = clubs;
    }

    public static void ParsePointsTable(string text)
    {
        var rows = Fields(text, CONTROLLER.PlayingVODTeams);
        foreach (var row in rows.Select(PointSystem.Parse))
        {
            if (Math.Min(Math.Min(row.Played, row.Won), Math.Min(Math.Min(row.Lost, row.Tied), row.Points)) < 0)
                throw new FormatException("A count is below 0.");
            if (!float.IsFinite(row.Rate)) throw new FormatException("The rate is not a number.");
            // Every match is won, lost or tied, so a side never has more wins than matches either.
            if (row.Won + row.Lost + row.Tied != row.Played)
                throw new FormatException("Its wins, losses and ties do not add up to its matches.");
        }
        CONTROLLER.VODPointsTable = rows;
    }

    public static void ParseNationsStage(string text)
    {
        var c = CONTROLLER;
        var stage = Index(Fields(text, 1)[0], NationsTournament.FinalStage + 1);
        var fields = Fields(text, 4);
        var numbers = (Int(fields[1]), Int(fields[2]));
        if (stage == 0) LeagueResults(fields[3], played: Index(fields[2], Leagues.NationFixtures), won: numbers.Item1);
        else if (Bracket.Parse(stage, fields[3], usersSlot: numbers.Item1).OpponentsSlot != numbers.Item2)
            throw new FormatException("The opponent is not the one the draw pairs with the user's team.");

        if (stage == 0) ((c.previousWinCount, c.GroupMatchID), c.storedLeagueResult) = (numbers, fields[3]);
        else if (stage == 1) ((c.myTeamPosition, c.oppTeamPosition), c.QuaterFinalList) = (numbers, fields[3]);
        else if (stage == 2) ((c.myTeamPosition, c.oppTeamPosition), c.SemiFinalList) = (numbers, fields[3]);
        else ((c.myTeamPosition, c.oppTeamPosition), c.FinalList) = (numbers, fields[3]);
        c.TournamentStage = stage;
    }

    public static void ParseClubsStage(string text)
    {
        var stage = Index(Fields(text, 1)[0], ClubTournament.FinalStage + 1);
        switch (stage)
        {
            case 0:
                var fields = Fields(text, 3);
                var played = Index(fields[1], Leagues.ClubFixtures.Length + 1);
                LeagueResults(fields[2], played);
                (CONTROLLER.GroupMatchID, CONTROLLER.storedLeagueResult) = (played, fields[2]);
                break;
            case 1: ClubTournament.EnterKnockOuts(stage, Join(Fields(text, 4)[1..])); break;
            case 2: ClubTournament.EnterKnockOuts(stage, Fields(text, 2)[1]); break;
        }
        CONTROLLER.TournamentStage = stage;
    }

    /// <summary>
    /// The league's results: one for each match played, each followed by "&amp;"; the user's side won at most all of
    /// them. Any other text would show results of matches never played, or lose some that were.
    /// </summary>
    static void LeagueResults(string results, int played, int won = 0)
    {
        if (won < 0 || won > played) throw new FormatException("More wins than matches played.");
        var entries = results.Split('&');
        if (entries.Length != played + 1 || entries[^1] != "")
            throw new FormatException($"Its results are not one for each of the {played} matches played.");
    }
}
