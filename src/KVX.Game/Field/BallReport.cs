namespace KVX.Field;

/// <summary>How a batsman is out. The numbers are those kept in scorecards and sent with missions.</summary>
public enum Dismissal
{
    None = 0,
    Bowled = 1,
    Lbw = 2,
    Caught = 3,
    RunOut = 4,
    CaughtBehind = 5,
    Stumped = 6,
}

/// <summary>Everything the scorer is told about one finished delivery.</summary>
/// <param name="validBall">The ball counts towards the over.</param>
/// <param name="canCountBall">The ball counts among the striker's balls faced.</param>
public readonly record struct BallReport(bool validBall, bool canCountBall, int runsScored, int extraRun)
{
    /// <summary>What a no-ball costs the bowling side, on top of its runs.</summary>
    public const int NoBallRun = 1;

    /// <summary>Filled in by the ball's ending as it sends the report, as are <see cref="bowlerID"/> and <see cref="overStep"/>.</summary>
    public int batsmanID { get; init; }
    public int bowlerID { get; init; }

    /// <summary>The bowler overstepped: a no-ball, after which the next ball is a free hit.</summary>
    public bool overStep { get; init; }

    public Dismissal wicketType { get; init; }

    /// <summary>The catcher's number; for a run-out, 1 when it was given at the bowler's end.</summary>
    public int catcherID { get; init; }
    public int batsmanOut { get; init; }
    public bool isBoundary { get; init; }

    public bool isWicket => wicketType != Dismissal.None;

    public static BallReport Legal(int runs = 0) => new(true, true, runs, 0);
    public static BallReport NoBall(int runs = 0) => new(false, true, runs, NoBallRun);
    public static BallReport Wide(int extras = 1) => new(false, false, 0, extras);
    public static BallReport Byes(int extras) => new(true, true, 0, extras);

    public BallReport AsBoundary() => this with { isBoundary = true };

    public BallReport AsNoBall() => this with { validBall = false, extraRun = NoBallRun };

    /// <summary>The joker umpire's no-ball, as most endings score it: the runs, one extra, and the ball faced.</summary>
    public BallReport AsJokersNoBall() => AsNoBall();

    /// <summary>Turning a good leg-before appeal down on the joker's no-ball costs the fielding side five extras.</summary>
    public static BallReport JokersNoBallAfterAppeal() => NoBall() with { extraRun = JokersPenalty };

    /// <summary>At a stumping the joker's no-ball is scored as a wide: one extra, and no ball faced.</summary>
    public static BallReport JokersNoBallAtTheStumps() => Wide();

    const int JokersPenalty = 5;

    public BallReport WithWicket(Dismissal how, int batsman, int catcher = 0) =>
        this with { wicketType = how, batsmanOut = batsman, catcherID = catcher };
}
