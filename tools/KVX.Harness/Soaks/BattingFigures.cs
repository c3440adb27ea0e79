using KVX.Ground;
using KVX.Harness.Play;

namespace KVX.Harness.Soaks;

/// <summary>How one side batted over a soak.</summary>
public sealed class BattingFigures(IReadOnlyList<LoggedBall> balls)
{
    public int Balls => balls.Count(ball => ball.Report.validBall);

    public double RunsPerOver => Ratio(6 * balls.Sum(ball => ball.Total), Balls);

    public double BallsPerWicket => Ratio(Balls, balls.Count(ball => ball.Report.isWicket));

    /// <summary>What became of the legal balls, as fractions of them. A wicket counts as one whatever was run.</summary>
    public Dictionary<string, double> Shares
    {
        get
        {
            var legal = balls.Where(ball => ball.Report.validBall).ToList();
            return Outcomes.ToDictionary(outcome => outcome, outcome =>
                Math.Round((double)legal.Count(ball => OutcomeOf(ball.Report) == outcome) / Math.Max(legal.Count, 1), 3));
        }
    }

    /// <summary>The fraction of wides that ran to the rope.</summary>
    public double WidesForFive
    {
        get
        {
            var wides = balls.Where(ball => !ball.Report.canCountBall).ToList();
            return Math.Round((double)wides.Count(ball => ball.Report.extraRun >= 5) / Math.Max(wides.Count, 1), 3);
        }
    }

    /// <summary>The names of <see cref="Shares"/>.</summary>
    public static readonly string[] Outcomes = ["dot", "one", "two", "three", "four", "six", "wicket"];

    /// <summary>Runs off the bat decide, so byes leave a dot; five or seven off the bat are too rare to name.</summary>
    public static string? OutcomeOf(BallReport ball) => ball switch
    {
        { isWicket: true } => "wicket",
        { runsScored: 0 } => "dot",
        { runsScored: 1 } => "one",
        { runsScored: 2 } => "two",
        { runsScored: 3 } => "three",
        { runsScored: 4 } => "four",
        { runsScored: 6 } => "six",
        _ => null,
    };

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

/// <summary>What real twenty-over internationals give: 1,521 matches and 332,807 legal balls.</summary>
public static class RealFigures
{
    public const double BallsPerWicket = 17.9, WidesForFive = 0.033;

    /// <summary>As <see cref="BattingFigures.Shares"/>; threes were not counted.</summary>
    public static readonly IReadOnlyDictionary<string, double?> Shares = new Dictionary<string, double?>
    {
        ["dot"] = 0.350,
        ["one"] = 0.368,
        ["two"] = 0.071,
        ["three"] = null,
        ["four"] = 0.099,
        ["six"] = 0.033,
        ["wicket"] = Math.Round(1 / BallsPerWicket, 3),
    };
}
