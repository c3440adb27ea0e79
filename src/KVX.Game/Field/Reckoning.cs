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

    /// <param name="currentBall">The legal balls of the over, minus one.</param>
    public static bool IsOverComplete(int currentBall) => currentBall >= BallsInOver - 1;

    /// <summary>Runs an over, 0 before a ball has been bowled.</summary>
    public static double RunRate(int runs, int balls) => Rate(runs, balls, BallsInOver);

    /// <summary>The run rate that the match keeps: cut off, not rounded, after two decimals.</summary>
    public static float KeptRunRate(int runs, int balls) => balls == 0 ? 0 : runs * BallsInOver * 100 / balls / 100f;

    /// <summary>Runs a hundred balls, 0 before a ball has been faced.</summary>
    public static double StrikeRate(int runs, int balls) => Rate(runs, balls, 100);

    /// <summary>The strike rate with its fraction dropped, counted in whole numbers so that 21 off 5 is 420, not 419.</summary>
    public static int WholeStrikeRate(int runs, int balls) => balls == 0 ? 0 : 100 * runs / balls;

    // Multiplied first, so that 40 off 120 is a rate of exactly 2.
    static double Rate(int runs, int balls, int per) => balls == 0 ? 0 : (double)runs * per / balls;
}
