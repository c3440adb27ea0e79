/*
 * Checks two squads before play and stores what it finds on the teams themselves. ValidateTeam
 * runs the captain, keeper and bowler checks in turn, your team before the opponent in each, and
 * stops at the first message. The captain and keeper indices and the bowling orders are therefore
 * complete for both sides only when it returns null. The other methods sort a player into a role,
 * shorten long names and vet typed ones.
 */
namespace KVX.Setup.Squads;

/// <summary>What a player is in the side for.</summary>
public enum Role { Bat, Allround, Bowl, Keeper }

/// <summary>What makes a squad fit to play.</summary>
public static class SquadRules
{
    public const int LongestName = 12, CutName = 10, FewestBowlers = 5, MostBowlers = 8;

    /// <summary>
    /// Rows count from zero, so a player who bowls is an all-rounder in row 6 and a bowler in row
    /// 7.
    /// </summary>
    const int FirstTailEnder = 7;

    public static bool Bowls(PlayerInfo player) => player.BowlerList.bowlingRank != "";

    /// <summary>
    /// The keeper flag is tested first, so a keeper with a bowling ranking is still a keeper.
    /// </summary>
    public static Role RoleOf(PlayerInfo player, int row) =>
        player.isKeeper ? Role.Keeper : !Bowls(player) ? Role.Bat : row < FirstTailEnder ? Role.Allround : Role.Bowl;

    /// <summary>
    /// A name of 12 characters stays whole, while one of 13 is cut to its first 10.
    /// </summary>
    public static void ShortenNames(TeamInfo team)
    {
        foreach (var player in team.PlayerList.Where(player => player.PlayerName.Length > LongestName))
            player.PlayerName = player.PlayerName[..CutName];
    }

    /// <summary>The first fault in the two squads, or null. It also notes captains, keepers and bowling orders.</summary>
    public static string? ValidateTeam(TeamInfo mine, TeamInfo theirs) =>
        NoteCaptain(mine, "your team", "Please choose your team captain")
        ?? NoteCaptain(theirs, "opponent team", "Please choose opponenet team captain")
        ?? NoteKeeper(mine, "your team")
        ?? NoteKeeper(theirs, "opponent team")
        ?? NumberBowlers(mine, "your team")
        ?? NumberBowlers(theirs, "opponent team");

    /// <summary>Why a typed name cannot be used, or null.</summary>
    public static string? RefuseName(string name, string whenEmpty) =>
        RefuseCharacters(name) ?? (string.IsNullOrWhiteSpace(name) ? whenEmpty : null);

    /// <summary>Refuses a text with anything but letters, digits and blanks.</summary>
    static string? RefuseCharacters(string text) =>
        text.All(letter => char.IsLetterOrDigit(letter) || letter == ' ') ? null : "Special characters are not allowed";

    static string? NoteCaptain(TeamInfo team, string whose, string whenMissing)
    {
        int[] rows = RowsOf(team, player => player.isCaptain);
        if (rows is not [int captain]) return rows is [] ? whenMissing : $"There should be only one captain in {whose}";
        team.CaptainIndex = captain;
        return null;
    }

    static string? NoteKeeper(TeamInfo team, string whose)
    {
        int[] rows = RowsOf(team, player => player.isKeeper);
        if (rows is []) return $"Please choose {whose} wicket keeper";
        if (rows is not [int keeper]) return $"There should be only one wicket keeper in {whose}";
        team.KeeperIndex = keeper;
        return null;
    }

    /// <summary>
    /// Orders run from 1 down the list and are written before the count is judged, so a side with 4
    /// or 9 bowlers is refused but already numbered. Players who do not bowl keep the order they
    /// had.
    /// </summary>
    static string? NumberBowlers(TeamInfo team, string whose)
    {
        int bowlers = 0;
        foreach (var player in team.PlayerList.Where(Bowls)) player.BowlerList.bowlingOrder = ++bowlers;
        return bowlers is >= FewestBowlers and <= MostBowlers
            ? null
            : $"There should be minimum {FewestBowlers} and maximum {MostBowlers} bowlers in {whose}";
    }

    static int[] RowsOf(TeamInfo team, Func<PlayerInfo, bool> isOne) =>
        [.. Enumerable.Range(0, team.PlayerList.Length).Where(row => isOne(team.PlayerList[row]))];
}
