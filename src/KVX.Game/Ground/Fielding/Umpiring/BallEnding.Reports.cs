namespace KVX.Ground.Fielding.Umpiring;

/// <summary>What the umpire sees as the wicket is broken: whether a batsman is out, which one, and at which end.</summary>
public readonly record struct RunOutCall(bool isOut, bool strikerOut, bool atBowlersEnd);

// What each ending reports. The endings say what happened in the middle, and the report is made here alone, from that and
// the delivery's record. Those that would stand on a fair ball go through Conclude, which allows for a no-ball or a free
// hit; the others are reported as they are.
public sealed partial class BallEnding
{
    int Runs => state.outcome.currentBallNoOfRuns;

    static int Striker => CONTROLLER.StrikerIndex;

    /// <summary>Nothing is scored off the ball: the keeper or the bowler has it, or an appeal is turned down.</summary>
    public void NoRun() => Conclude(BallReport.Legal());

    /// <summary>The ball is back in hand and the runs stand.</summary>
    public void RunsStand() => Conclude(BallReport.Legal(Runs));

    public void FourOrSix() => Conclude(BallReport.Legal(Runs).AsBoundary());

    public void Bowled() => Conclude(BallReport.Legal().WithWicket(Dismissal.Bowled, Striker));

    public void Lbw() => Conclude(BallReport.Legal().WithWicket(Dismissal.Lbw, Striker));

    public void Caught(int catcher) => Conclude(BallReport.Legal().WithWicket(Dismissal.Caught, Striker, catcher));

    public void CaughtBehind() => Conclude(BallReport.Legal(Runs).WithWicket(Dismissal.CaughtBehind, Striker));

    /// <summary>The joker gives a clean catch not out, and the runs taken while the ball was in the air stand.</summary>
    public void CatchTurnedDown() => Report(BallReport.Legal(Runs));

    /// <summary>The joker gives a bowled batsman not out.</summary>
    public void BowledTurnedDown() => Report(BallReport.Legal());

    public void LbwTurnedDownOnJokersNoBall() => Report(BallReport.JokersNoBallAfterAppeal());

    /// <summary>The keeper takes a wide; the joker's no-ball is scored as one here too.</summary>
    public void Wide() => Report(BallReport.Wide());

    /// <summary>What the square-leg umpire gives, or the third umpire will. At the stumps the joker's no-ball is scored as
    /// a wide.</summary>
    public BallReport StumpingVerdict(bool stumped)
    {
        var ball = joker.noBall ? BallReport.JokersNoBallAtTheStumps()
            : state.outcome.wideBall ? BallReport.Wide()
            : BallReport.Legal();
        bool isOut = stumped && !JokerProtectsBatsman;
        return isOut ? ball.WithWicket(Dismissal.Stumped, Striker) : ball;
    }

    public void NotStumped() => Report(StumpingVerdict(stumped: false));

    /// <summary>A free hit is no protection against a run-out.</summary>
    public void RunOut(RunOutCall call) => Report(RunOutOf(call, BallReport.Legal(Runs)));

    /// <summary>Not out, with the runs that count; the ball is replayed before it is scored.</summary>
    public void NotRunOut(int runs) => replay.ShowThenReport(BallReport.Legal(runs));

    /// <summary>What the third umpire will give, fixed on the live ball as it is referred.</summary>
    public BallReport RunOutVerdict(RunOutCall call, int runsIfNotOut) =>
        call.isOut ? RunOutOf(call, BallReport.Legal(Runs)) : BallReport.Legal(runsIfNotOut);

    /// <summary>A run-out appeal off a front-foot no-ball, to be signalled before it is scored.</summary>
    public BallReport RunOutOffANoBall(RunOutCall call) =>
        call.isOut ? RunOutOf(call, BallReport.NoBall(Runs)) : BallReport.NoBall(Runs);

    /// <summary>A four or a six off a front-foot no-ball, once its banner is over and the no-ball stands.</summary>
    public void FourOrSixOffANoBall(int runs) => Send(BallReport.NoBall(runs).AsBoundary());

    /// <summary>Wides or byes that beat the keeper to the rope.</summary>
    public void ExtrasToTheRope() => Send(state.outcome.wideBall ? BallReport.Wide(Runs) : BallReport.Byes(Runs));

    /// <summary>A front-foot no-ball that beats the keeper to the rope is scored as wides, all its runs extras and no ball
    /// faced, once its replay is over.</summary>
    public void NoBallToTheRope(int extras) => replay.ShowThenReport(BallReport.Wide(extras));

    /// <summary>The catcher's number says at which end a run-out was given, and only on a fair ball.</summary>
    static BallReport RunOutOf(RunOutCall call, BallReport ball)
    {
        int batsman = call.strikerOut ? CONTROLLER.StrikerIndex : CONTROLLER.NonStrikerIndex;
        return ball.WithWicket(Dismissal.RunOut, batsman, catcher: call.atBowlersEnd && ball.validBall ? 1 : 0);
    }
}
