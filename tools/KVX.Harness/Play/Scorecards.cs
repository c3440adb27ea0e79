/*
 * Turns a game state into plain text, joined by newlines: a heading with the innings, counted from
 * one, and the bowler, then for each team a totals line followed by one line for each player.
 */
namespace KVX.Harness.Play;

/// <summary>Writes out everything that a match's cards show.</summary>
static class Scorecards
{
    public static string Of(GameState state) => string.Join('\n', [
        $"Innings {state.currentInnings + 1}: {state.Striker.PlayerName} and {state.NonStriker.PlayerName}",
        $"Bowler: {state.Bowler.PlayerName}",
        .. Of(state.MyTeam),
        .. Of(state.OpponentTeam),
    ]);

    static IEnumerable<string> Of(TeamInfo team) => team.PlayerList.Select(Of).Prepend(
        $"{team.teamName} {team.currentMatchScores}/{team.currentMatchWickets} "
        + $"in {team.currentMatchBalls}, extras {team.currentMatchExtras}");

    static string Of(PlayerInfo player)
    {
        var (bat, ball) = (player.BatsmanList, player.BowlerList);
        // Bowling reads balls, maidens, runs, wickets, with balls not turned into overs: 12-0-15-1
        // is twelve balls for fifteen runs.
        return $"{player.PlayerName} {bat.Status} {bat.RunsScored}({bat.BallsPlayed}) {bat.Fours}x4 {bat.Sixes}x6, "
            + $"{ball.BallsBowled}-{ball.Maiden}-{ball.RunsGiven}-{ball.Wicket}";
    }
}
