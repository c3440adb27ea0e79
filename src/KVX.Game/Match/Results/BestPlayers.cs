namespace KVX.Match.Results;

/// <summary>The best batsmen and bowlers of a match, and its man of the match.</summary>
public static class BestPlayers
{
    public const int Places = 3;

    const int RunsPerPoint = 5, PointsPerWicket = 3;

    // From the weakest claim to the strongest, between players with equal points.
    enum Role { Bowler, Batsman, AllRounder }

    public static IEnumerable<PlayerInfo> TopBatsmen(TeamInfo team) => team.PlayerList
        .Where(player => player.BatsmanList.RunsScored > 0)
        .OrderBy(player => (-player.BatsmanList.RunsScored, player.BatsmanList.BallsPlayed)).Take(Places);

    public static IEnumerable<PlayerInfo> TopBowlers(TeamInfo team) => team.PlayerList
        .Where(player => player.BowlerList.Wicket > 0)
        .OrderBy(player => (-player.BowlerList.Wicket, player.BowlerList.RunsGiven)).Take(Places);

    public static int GetPoints(PlayerInfo? player) =>
        player is null ? 0 : player.BatsmanList.RunsScored / RunsPerPoint + player.BowlerList.Wicket * PointsPerWicket;

    public static PlayerInfo? GetManOfTheMatch(TeamInfo team) => team.PlayerList
        .Where(player => GetPoints(player) > 0)
        .OrderByDescending(player => (GetPoints(player), RoleOf(player), -CostOf(player))).FirstOrDefault();

    /// <summary>The award goes to the winning side, and after a tie to the better of the two sides' best.</summary>
    public static string DecideManOfTheMatch(Verdict verdict)
    {
        var (mine, theirs) = (CONTROLLER.MyTeam, CONTROLLER.OpponentTeam);
        var team = verdict switch
        {
            Verdict.Won => mine,
            Verdict.Lost => theirs,
            _ => GetPoints(GetManOfTheMatch(mine)) >= GetPoints(GetManOfTheMatch(theirs)) ? mine : theirs,
        };
        return GetManOfTheMatch(team) is { } best ? $"Man of the Match: {best.PlayerName} ({team.teamName})" : "";
    }

    static Role RoleOf(PlayerInfo player) =>
        player.BatsmanList.RunsScored == 0 ? Role.Bowler : player.BowlerList.Wicket == 0 ? Role.Batsman : Role.AllRounder;

    static int CostOf(PlayerInfo player) =>
        RoleOf(player) == Role.Bowler ? player.BowlerList.RunsGiven : player.BatsmanList.BallsPlayed;
}
