using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>Ends a ball that reaches the rope: fours, sixes, and wides and byes that beat the keeper.</summary>
public sealed class Boundary(GroundController ground)
{
    const float DeepInTheStands = Pitch.RopeRadius + 15;
    const int WideToTheRope = 5;

    Ending boundaryAction;
    bool ballOverTheFence, ballBoundaryReflection;
    int runsScoredInLineNoBall;

    enum Ending { None, Boundary, LineNoBallBoundary, WideAndBoundary, UmpireNoBallAction, WaitForWideSignal }

    public bool ballOnboundaryLine { get; private set; }

    Ball ball => ground.ball;
    DeliveryOutcome outcome => ground.outcome;
    NoBalls noBalls => ground.noBalls;

    public void Reset()
    {
        boundaryAction = Ending.None;
        ballOnboundaryLine = ballOverTheFence = ballBoundaryReflection = false;
    }

    public void ScanForBoundaryOrSix()
    {
        float distance = ball.Position.DistanceFromCentre();
        bool inPlay = !ball.pauseTheBall && ball.ballStatus is not (BallStatus.Bowled or BallStatus.Throw);
        bool canScore = inPlay && !ground.IsBallDead && !ballOnboundaryLine && !ground.fielders.super11flying;
        if (distance > Pitch.RopeRadius && canScore) CrossTheRope();
        MeetTheFence(distance);
        StepEnding();
    }

    /// <summary>Scores a boundary off a front-foot no-ball. The banner calls this when it ends.</summary>
    public void updateBoundaryBall()
    {
        int runs = runsScoredInLineNoBall;
        bool freeHit = NoBalls.GrantsFreeHit(runs + BallReport.NoBallRun);
        noBalls.UnlessUndone(freeHit ? 4 : 2, () => ground.ending.Send(BallReport.NoBall(runs).AsBoundary()));
    }

    public void GetAstroBallSixPosition() => ground.wagonWheel.FirstBouncePoint = WagonWheelRecord.Mark(ball.Position);

    void CrossTheRope()
    {
        ballOnboundaryLine = true;
        boundaryAction = Ending.Boundary;
        ground.runners.StopRunning();
        ground.BeginStay();
        ground.cameras.showPreviewCamera(false);

        if (ground.isLive)
        {
            outcome.currentBallNoOfRuns = ground.saved.savedBoundaryRuns = outcome.canBe4or6;
            ground.sounds.PlayLive("Boundary");
            if (outcome.canBe4or6 == 6) BoundaryCall.Six(ground);
            else if (ball.ballStatus == BallStatus.ShotSuccess) BoundaryCall.Four(ground);
        }
        if (ground.keeper.wicketKeeperStatus != KeeperStatus.CatchMissed) return;

        ground.sounds.PlayLive("Beaten");
        if (!outcome.wideBall) outcome.currentBallNoOfRuns = 4;
        else if (!outcome.edgeCatch) outcome.currentBallNoOfRuns = WideToTheRope;
        boundaryAction = Ending.WideAndBoundary;
    }

    void MeetTheFence(float distance)
    {
        if (ballBoundaryReflection || distance <= Pitch.BoardsRadius) return;
        ballOverTheFence |= ball.Position.Y > Pitch.FenceHeight;
        if (!ballOverTheFence)
        {
            BallRebouncesFromBoundary();
        }
        else if (distance > DeepInTheStands)
        {
            if (!PowerUpController.AstroBallActive) ball.Rebound(ball.flight.ballAngle, speedKept: 0.2f);
            ballBoundaryReflection = true;
        }
    }

    void BallRebouncesFromBoundary()
    {
        if (ground.isLive) ground.wagonWheel.FinalPoint = WagonWheelRecord.Mark(ball.Position);
        ball.Rebound(ball.RandomReboundHeading(), speedKept: 0.2f);
        ballBoundaryReflection = true;
    }

    void StepEnding()
    {
        if (boundaryAction == Ending.None || !ground.HasStayed(SecondsToWait())) return;
        var ending = boundaryAction;
        boundaryAction = Ending.None;
        switch (ending)
        {
            case var _ when ground.replayMode: ground.ending.EndReplay(); break;
            case Ending.Boundary when noBalls.overStepBall: AnnounceBoundaryOffNoBall(); break;
            case Ending.Boundary: ground.ending.Conclude(BallReport.Legal(outcome.currentBallNoOfRuns).AsBoundary()); break;
            case Ending.LineNoBallBoundary: SignalNoBallAfterBoundary(); break;
            case Ending.WideAndBoundary: SignalExtras(); break;
            case Ending.UmpireNoBallAction: ground.replay.ShowThenReport(BallReport.Wide(WideToTheRope)); break;
            case Ending.WaitForWideSignal: ScoreExtras(); break;
        }
    }

    float SecondsToWait() => boundaryAction switch
    {
        Ending.Boundary when noBalls.overStepBall || ground.replayMode => 0.5f,
        Ending.Boundary when ground.freeHits.line => 1.5f,
        Ending.LineNoBallBoundary => 2.5f,
        Ending.WideAndBoundary => 0.2f,
        Ending.UmpireNoBallAction => noBalls.noBallActionWaitTime,
        _ => 2,
    };

    void AnnounceBoundaryOffNoBall()
    {
        runsScoredInLineNoBall = outcome.currentBallNoOfRuns;
        boundaryAction = Ending.LineNoBallBoundary;
        ground.match.ShowBanner(runsScoredInLineNoBall == 6 ? Banner.Six : Banner.Four);
    }

    void SignalNoBallAfterBoundary()
    {
        ground.match.BannerEndsTheBall();
        noBalls.showMainUmpireForNoBallAction();
        noBalls.SignalNoBall(runsScoredInLineNoBall + BallReport.NoBallRun, offerDelay: 0);
    }

    void SignalExtras()
    {
        noBalls.showMainUmpireForNoBallAction();
        ground.sounds.PlayLive("Beaten");
        if (noBalls.overStepBall)
        {
            boundaryAction = Ending.UmpireNoBallAction;
            noBalls.SignalNoBall(WideToTheRope);
            return;
        }

        boundaryAction = Ending.WaitForWideSignal;
        if (ground.freeHits.line) ground.cameras.umpireCamera.Owner.Position = new(0, 2, -13);
        ground.cameras.DriftUmpireCamera();
        ground.umpires.mainUmpire.Play(outcome.wideBall ? "wide" : "Byes");
        if (ground.freeHits.line && !outcome.wideBall) noBalls.EndFreeHit();
        if (ground.bowlingBy == PlayedBy.Computer) ground.bowlerSide.Current = Side.Left;
    }

    void ScoreExtras()
    {
        int extras = outcome.currentBallNoOfRuns;
        ground.ending.Send(outcome.wideBall ? BallReport.Wide(extras) : BallReport.Byes(extras));
    }
}
