namespace KVX.Field;

/// <summary>The arithmetic of an innings, each sum in one place, as functions of plain figures.</summary>
public static class Reckoning
{
    public const int BallsInOver = 6;

    /// <summary>A whole side. The points table, the simulated sides and two cap and challenge rules count a side as
    /// bowled out at ten whatever the match's own number of wickets is.</summary>
    public const int FullSide = 10;

    /// <summary>The side cannot bat on: <paramref name="wicketsInInnings"/> is 10, or 1 in the one-wicket mode.</summary>
    public static bool IsAllOut(int wickets, int wicketsInInnings) => wickets >= wicketsInInnings;

    public static bool IsBowledOut(int wickets) => wickets >= FullSide;

    public static int BallsInInnings(int overs) => overs * BallsInOver;

    public static int BallsLeft(int overs, int balls) => BallsInInnings(overs) - balls;

    /// <summary>One more than the side batting first made.</summary>
    public static int Target(int firstInningsRuns) => firstInningsRuns + 1;

    /// <summary>Negative once the target has been passed.</summary>
    public static int RunsNeeded(int target, int runs) => target - runs;

    /// <summary>Legal balls of the over under way; 0 both before its first ball and after its last.</summary>
    public static int BallsOfOver(int balls) => balls % BallsInOver;

    /// <summary>The overs that these balls make up, whole.</summary>
    public static int WholeOvers(int balls) => balls / BallsInOver;

    /// <param name="currentBall">The legal balls of the over, minus one.</param>
    public static bool IsOverComplete(int currentBall) => currentBall >= BallsInOver - 1;

    /// <summary>Runs an over, 0 before a ball has been bowled.</summary>
    public static double RunRate(int runs, int balls) => Rate(runs, balls, BallsInOver);

    /// <summary>The run rate that the match keeps: cut off, not rounded, after two decimals. The captions round the
    /// unkept rate instead, so the two may differ in the last digit.</summary>
    public static float KeptRunRate(int runs, int balls) => balls == 0 ? 0 : runs * BallsInOver * 100 / balls / 100f;

    /// <summary>A bowler's runs an over, 0 before he has bowled a ball. The bowling card divides first, in single precision,
    /// so the last digit may differ from <see cref="RunRate"/>'s.</summary>
    public static float Economy(int runs, int balls) => balls == 0 ? 0 : (float)runs / balls * BallsInOver;

    /// <summary>The rate of the points table: a side bowled out is rated on all of its overs, and a side that faced no ball
    /// on its runs alone.</summary>
    public static float LeagueRunRate(int runs, int balls, int wickets, int overs)
    {
        int rated = IsBowledOut(wickets) ? BallsInInnings(overs) : balls;
        return rated <= 0 ? runs : (float)RunRate(runs, rated);
    }

    /// <summary>Runs a hundred balls, 0 before a ball has been faced.</summary>
    public static double StrikeRate(int runs, int balls) => Rate(runs, balls, 100);

    /// <summary>The strike rate with its fraction dropped, counted in whole numbers so that 21 off 5 is 420, not 419.</summary>
    public static int WholeStrikeRate(int runs, int balls) => balls == 0 ? 0 : 100 * runs / balls;

    /// <summary>The rounding of the scorecards and the points table: to the nearest hundredth, halves to the even
    /// neighbour, in single precision. The captions write their rates with two places of their own.</summary>
    public static float Hundredths(float rate) => MathF.Round(rate * 100) / 100;

    // Multiplied first, so that 40 off 120 is a rate of exactly 2.
    static double Rate(int runs, int balls, int per) => balls == 0 ? 0 : (double)runs * per / balls;
}
