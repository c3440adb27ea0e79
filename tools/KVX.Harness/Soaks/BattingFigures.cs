using KVX.Ground;
using KVX.Harness.Play;

namespace KVX.Harness.Soaks;

/// <summary>How one side batted over a soak.</summary>
public sealed class BattingFigures(IReadOnlyList<LoggedBall> balls)
{
    public int Balls => balls.Count(ball => ball.Report.validBall);

    public double RunsPerOver => Ratio(6 * balls.Sum(ball => ball.Total), Balls);

    public double BallsPerWicket => Ratio(Balls, balls.Count(ball => ball.Report.isWicket));

    public Dictionary<string, int> Dismissals => new()
    {
        ["bowled"] = Out(Dismissal.Bowled),
        ["lbw"] = Out(Dismissal.Lbw),
        ["caught"] = Out(Dismissal.Caught),
        ["run_out"] = Out(Dismissal.RunOut),
        ["caught_behind"] = Out(Dismissal.CaughtBehind),
        ["stumped"] = Out(Dismissal.Stumped),
    };

    /// <summary>The names of what happened on a ball.</summary>
    public static IEnumerable<string> EventsOf(LoggedBall ball)
    {
        if (ball.FreeHit) yield return "free hit";
        if (ball.Report.isWicket) yield return $"{ball.Report.wicketType}";
        yield return ball.Report switch
        {
            { canCountBall: false } => "wide",
            { validBall: false } => "no-ball",
            { extraRun: > 0 } => "byes",
            { isBoundary: true } => ball.Report.runsScored == 6 ? "six" : "four",
            _ => $"ran {ball.Report.runsScored}",
        };
    }

    static double Ratio(int amount, int per) => Math.Round((double)amount / Math.Max(per, 1), 2);

    int Out(Dismissal how) => balls.Count(ball => ball.Report.wicketType == how);
}
