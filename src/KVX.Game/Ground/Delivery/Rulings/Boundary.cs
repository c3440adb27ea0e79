/*
 * Watches the ball's distance from the centre and ends the delivery once it is over the rope. Each
 * scan does three things in order: it scores the first crossing, bounces the ball off the boards
 * or back from the stands, and steps a small chain of timed endings. The chain is held in
 * boundaryAction, where each stage waits its time and then either hands over to the ball's ending
 * or sets the next stage. A replay goes through the same crossing and fence but finishes with
 * EndReplay. Reset must run before each ball, since the flags here are only ever set during it.
 */
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Presentation;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>Ends a ball that reaches the rope: fours, sixes, and wides and byes that beat the keeper.</summary>
public sealed class Boundary(IDeliveryState state, Ball ball, Striker striker, ShotPlay shot, BowlerSide bowlerSide,
    Func<NoBalls> noBallCalls, Func<BallEnding> ending, Func<Fielders> fielders, Func<Runners> runners, Func<WicketKeeper> keeper,
    Func<Umpires> umpires, Func<MatchCameras> cameras, GroundSounds sounds, Func<GroundPresentation> presentation,
    IDeliveryEvents events, IBannersAndReviews banners)
{
    const float DeepInTheStands = Pitch.RopeRadius + 15;
    /// <summary>
    /// One for the wide or no-ball and four for the boundary.
    /// </summary>
    const int WideToTheRope = 5;

    Ending boundaryAction;
    /// <summary>
    /// Both stay set until Reset: a ball that once cleared the fence is not stopped by the boards
    /// as it drops, and a ball rebounds only once.
    /// </summary>
    bool ballOverTheFence, ballBoundaryReflection;
    /// <summary>
    /// Kept from the announcement on, because the umpire's signal and the banner's callback both
    /// need it later.
    /// </summary>
    int runsScoredInLineNoBall;

    /// <summary>
    /// Boundary leads to LineNoBallBoundary after an overstep. WideAndBoundary leads to
    /// UmpireNoBallAction after an overstep, otherwise to WaitForWideSignal. None means that
    /// nothing is pending.
    /// </summary>
    enum Ending { None, Boundary, LineNoBallBoundary, WideAndBoundary, UmpireNoBallAction, WaitForWideSignal }

    public bool ballOnboundaryLine { get; private set; }

    DeliveryOutcome outcome => state.outcome;
    NoBalls noBalls => noBallCalls();

    public void Reset()
    {
        boundaryAction = Ending.None;
        // The boards are cleared with the rest for every ball, not only when a ball crosses the rope: one that is dead or
        // thrown as it reaches them would otherwise pass through where the last ball bounced back.
        ballOnboundaryLine = ballOverTheFence = ballBoundaryReflection = false;
    }

    public void ScanForBoundaryOrSix()
    {
        float distance = ball.Position.DistanceFromCentre();
        // A throw that runs over the rope is no stroke of the batsman's, and a ball in a fielder's hand is dead to it.
        bool inPlay = !ball.pauseTheBall && ball.ballStatus is not (BallStatus.Bowled or BallStatus.Throw);
        // The ballOnboundaryLine test limits the score to one per ball, though the ball stays
        // beyond the rope for many frames.
        bool canScore = inPlay && !state.IsBallDead && !ballOnboundaryLine && !fielders().super11flying;
        if (distance > Pitch.RopeRadius && canScore) CrossTheRope();
        MeetTheFence(distance);
        StepEnding();
    }

    /// <summary>Scores a boundary off a front-foot no-ball. The banner calls this when it ends.</summary>
    public void updateBoundaryBall()
    {
        int runs = runsScoredInLineNoBall;
        bool freeHit = noBalls.GrantsFreeHit(runs + BallReport.NoBallRun);
        // The runs are copied to a local first, so the delayed call does not depend on the field's
        // later value.
        noBalls.UnlessUndone(freeHit ? 4 : 2, () => ending().FourOrSixOffANoBall(runs));
    }

    /// <summary>
    /// Sets the point directly and not through AddLanding, so TotalBounce does not go up.
    /// </summary>
    public void GetAstroBallSixPosition() => state.wagonWheel.FirstBouncePoint = WagonWheelRecord.Mark(ball.Position);

    void CrossTheRope()
    {
        ballOnboundaryLine = true;
        boundaryAction = Ending.Boundary;
        runners().StopRunning();
        // Starts the stay that StepEnding measures its waits against.
        state.BeginStay();
        cameras().showPreviewCamera(false);

        if (state.isLive)
        {
            state.saved.savedBoundaryRuns = outcome.canBe4or6;
            outcome.RunsStand(outcome.canBe4or6);
            sounds.PlayLive("Boundary");
            // A four is greeted only off a successful shot, so byes and wides get no batting
            // commentary; a six has no such test.
            if (outcome.canBe4or6 == 6) BoundaryCall.Six(state, ball, striker, sounds, presentation(), events);
            else if (ball.ballStatus == BallStatus.ShotSuccess) BoundaryCall.Four(state, ball, striker, fielders(), shot, sounds, presentation());
        }
        // A ball that beat the keeper swaps the ending set above for the extras one, and its runs
        // replace those already standing: 4 if it is no wide, 5 for a wide that was not edged.
        if (keeper().wicketKeeperStatus != KeeperStatus.CatchMissed) return;

        sounds.PlayLive("Beaten");
        if (!outcome.wideBall) outcome.RunsStand(4);
        else if (!outcome.edgeCatch) outcome.RunsStand(WideToTheRope);
        boundaryAction = Ending.WideAndBoundary;
    }

    void MeetTheFence(float distance)
    {
        if (ballBoundaryReflection || distance <= Pitch.BoardsRadius) return;
        // Height counts when the ball first gets beyond the boards: if it is no higher than the
        // fence then, it rebounds at once.
        ballOverTheFence |= ball.Position.Y > Pitch.FenceHeight;
        if (!ballOverTheFence)
        {
            BallRebouncesFromBoundary();
        }
        else if (distance > DeepInTheStands)
        {
            // An astro ball flies on, but it is still marked as done below.
            if (!PowerUpController.AstroBallActive) ball.Rebound(ball.flight.ballAngle, speedKept: 0.2f);
            ballBoundaryReflection = true;
        }
    }

    void BallRebouncesFromBoundary()
    {
        // A replay flies the same ball again, so the live ball's record stands.
        if (state.isLive) state.wagonWheel.FinalPoint = WagonWheelRecord.Mark(ball.Position);
        ball.Rebound(ball.RandomReboundHeading(), speedKept: 0.2f);
        ballBoundaryReflection = true;
    }

    void StepEnding()
    {
        if (boundaryAction == Ending.None || !state.HasStayed(SecondsToWait())) return;
        var reached = boundaryAction;
        // Cleared before the switch, because several cases set the next stage; clearing it
        // afterwards would wipe that out.
        boundaryAction = Ending.None;
        switch (reached)
        {
            // This case stands first so that a replay, whatever its stage, signals and scores
            // nothing.
            case var _ when state.replayMode: ending().EndReplay(); break;
            case Ending.Boundary when noBalls.overStepBall: AnnounceBoundaryOffNoBall(); break;
            case Ending.Boundary: ending().FourOrSix(); break;
            case Ending.LineNoBallBoundary: SignalNoBallAfterBoundary(); break;
            case Ending.WideAndBoundary: SignalExtras(); break;
            case Ending.UmpireNoBallAction: ending().NoBallToTheRope(WideToTheRope); break;
            case Ending.WaitForWideSignal: ending().ExtrasToTheRope(); break;
        }
    }

    /// <summary>
    /// The order of the arms matters: a boundary off an overstep during a free hit waits 0.5, not
    /// 1.5. A plain live boundary falls through to 2.
    /// </summary>
    float SecondsToWait() => boundaryAction switch
    {
        Ending.Boundary when noBalls.overStepBall || state.replayMode => 0.5f,
        Ending.Boundary when state.freeHits.line => 1.5f,
        Ending.LineNoBallBoundary => 2.5f,
        Ending.WideAndBoundary => 0.2f,
        Ending.UmpireNoBallAction => noBalls.noBallActionWaitTime,
        _ => 2,
    };

    void AnnounceBoundaryOffNoBall()
    {
        runsScoredInLineNoBall = outcome.currentBallNoOfRuns;
        boundaryAction = Ending.LineNoBallBoundary;
        banners.ShowBanner(runsScoredInLineNoBall == 6 ? Banner.Six : Banner.Four);
    }

    void SignalNoBallAfterBoundary()
    {
        banners.BannerEndsTheBall();
        noBalls.showMainUmpireForNoBallAction();
        noBalls.SignalNoBall(runsScoredInLineNoBall + BallReport.NoBallRun, offerDelay: 0);
    }

    void SignalExtras()
    {
        noBalls.showMainUmpireForNoBallAction();
        sounds.PlayLive("Beaten");
        // An overstep outranks a wide, so the wide or bye signal below is skipped.
        if (noBalls.overStepBall)
        {
            boundaryAction = Ending.UmpireNoBallAction;
            noBalls.SignalNoBall(WideToTheRope);
            return;
        }

        boundaryAction = Ending.WaitForWideSignal;
        if (state.freeHits.line) cameras().umpireCamera.Owner.Position = new(0, 2, -13);
        cameras().DriftUmpireCamera();
        umpires().mainUmpire.Play(outcome.wideBall ? "wide" : "Byes");
        // Byes use up the free hit; a wide leaves it standing.
        if (state.freeHits.line && !outcome.wideBall) noBalls.EndFreeHit();
        bowlerSide.ComputerStartsFromTheLeft();
    }
}
