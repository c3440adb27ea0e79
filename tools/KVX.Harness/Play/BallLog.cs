using KVX.Ground;

namespace KVX.Harness.Play;

/// <summary>A ball as the scorer was told of it, with who faced it.</summary>
public readonly record struct LoggedBall(BallReport Report, bool UserBatted, Side Hand, bool FreeHit)
{
    public int Total => Report.runsScored + Report.extraRun;
}

/// <summary>Watches the ground from outside, and checks that every live delivery reaches the scorer exactly once.</summary>
public sealed class BallLog
{
    readonly List<LoggedBall> balls = [];
    GroundController? ground;
    bool wasInFlight, isFreeHit, wasUndone;
    int? reportsOfThisBall;

    public IReadOnlyList<LoggedBall> Balls => balls;

    public int Misreported { get; private set; }

    /// <summary>Call it after every tick, with the ground that the match is played on, if there is one.</summary>
    public void Watch(GroundController? current)
    {
        if (current is null) return;
        if (current != ground) Follow(current);
        wasUndone |= current.noBalls.takenBack;
        bool inFlight = current is { isLive: true, action: GroundAction.Delivered or GroundAction.Hit };
        if (inFlight && !wasInFlight && current.action == GroundAction.Delivered) BeginBall(current);
        wasInFlight = inFlight;
    }

    /// <summary>How many of the two sides have a total that is not the sum of the balls, from this one on.</summary>
    public int Disagreements(int firstBall = 0) => new[] { CONTROLLER.MyTeam, CONTROLLER.OpponentTeam }.Count(team =>
    {
        var innings = balls.Skip(firstBall).Where(ball => ball.UserBatted == (team == CONTROLLER.MyTeam)).ToList();
        var reported = (innings.Sum(ball => ball.Total), innings.Count(ball => ball.Report.validBall));
        return reported != (team.currentMatchScores, team.currentMatchBalls);
    });

    // A ball in flight when the game was closed is bowled again.
    void Follow(GroundController current)
    {
        (ground, reportsOfThisBall) = (current, null);
        current.BallReported += report => Record(current, report);
    }

    void BeginBall(GroundController current)
    {
        if (reportsOfThisBall == 0 && !wasUndone) Misreported++;
        (reportsOfThisBall, wasUndone, isFreeHit) = (0, false, current.freeHits.line);
    }

    void Record(GroundController current, BallReport report)
    {
        if (reportsOfThisBall != 0 || wasUndone) Misreported++;
        reportsOfThisBall++;
        balls.Add(new(report, CONTROLLER.UserBats, current.striker.currentBatsmanHand, isFreeHit));
    }
}
