using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Fielding.Wickets;

/// <summary>What the keeper is doing.</summary>
public enum KeeperStatus { None, CatchAttempt, CatchEnd, CatchMissed, StumpingAttempt, BowledEnd, UpToTheStumps }

/// <summary>Takes the delivery behind the stumps, or runs up to them for the throw.</summary>
public sealed class WicketKeeper
{
    const float LevelWithHim = 0.5f;

    readonly GroundController ground;
    KeeperTake? take;
    StumpsPost post;

    public WicketKeeper(GroundController ground)
    {
        this.ground = ground;
        receiver = new(ground, body, WicketEnd.Keepers);
    }

    public KeeperActor body { get; } = Scene.Spawn(new KeeperActor(), "WicketKeeper");

    public ThrowReceiver receiver { get; }

    public KeeperStatus wicketKeeperStatus { get; set; }

    /// <summary>How far from him the ball's line passes.</summary>
    public float wicketKeeperOppositeLength => MathF.Abs(take?.Offset ?? 0);

    /// <summary>An edge is carrying to him, and the fielders leave it alone.</summary>
    public bool canKeeperCollectBall { get; set; }

    /// <summary>He stays where he is, because the shot is being shown frozen.</summary>
    public bool StopKeeper { get; set; }

    Ball ball => ground.ball;
    bool Spinner => ground.bowler.currentBowlerType == BowlerKind.Spin;

    public void Reset()
    {
        StandStill();
        take = null;
        canKeeperCollectBall = body.HoldsBall = false;
        body.Yaw = 180;
        body.Position = (ground.bowler.currentBowlerType, ground.striker.currentBatsmanHand) switch
        {
            (BowlerKind.Fast, Side.Right) => FieldingMarks.WicketKeeperInitPos4RHBFast,
            (BowlerKind.Fast, Side.Left) => FieldingMarks.WicketKeeperInitPos4LHBFast,
            (_, Side.Right) => FieldingMarks.WicketKeeperInitPos4RHBSpin,
            _ => FieldingMarks.WicketKeeperInitPos4LHBSpin,
        };
    }

    public void StandStill()
    {
        wicketKeeperStatus = KeeperStatus.None;
        receiver.Reset();
        body.Owner.StopTweens();
        body.Play("idle");
    }

    /// <summary>Reads the ball's line and chooses how to take it.</summary>
    public void ActivateWicketKeeper()
    {
        ground.pause.CanShowCountDown = false;
        bool low = Spinner && ground.bowlingSpot.Position.FlatDistanceTo(body.Position) < 6;
        float offset = KeeperTake.OffsetOf(ball.Position, ball.flight.ballAngle, body.Position);
        take = KeeperTake.For(offset, ground.outcome.edgeCatch, low, PowerUpController.FireBallActive);

        // The record holds his last choice, which after an edge is not the one that he made when the ball pitched.
        if (ground.isLive) ground.saved.fielding.savedTake = take;
        else if (ground.saved.savedLaunch.edgeCatch == ground.outcome.edgeCatch) take = ground.saved.fielding.savedTake ?? take;
    }

    public void GoForTheEdge()
    {
        wicketKeeperStatus = KeeperStatus.None;
        ActivateWicketKeeper();
    }

    public void ChooseSideOfStumps(float ballAngle) => post = StumpsPost.ForKeeper(ballAngle, ground.bowler.currentBowlerType);

    public void MoveWicketKeeperToStumps()
    {
        wicketKeeperStatus = KeeperStatus.UpToTheStumps;
        receiver.RunTo(post);
    }

    public void WicketKeeperPreBattingActions()
    {
        if (wicketKeeperStatus is not (KeeperStatus.None or KeeperStatus.CatchAttempt)) return;
        if (ball.ballStatus == BallStatus.Bowled)
        {
            wicketKeeperStatus = KeeperStatus.BowledEnd;
            if (ground.noBalls.overStepBall || !ground.freeHits.line) body.Play("appealFast");
            ground.ending.Begin(new KeeperEndings(ground).Bowled());
        }
        else if (take is { } chosen && ball.ballStatus != BallStatus.OnPads)
        {
            GoFor(chosen);
        }
    }

    public void WicketKeeperPostBattingActions()
    {
        if (StopKeeper) return;
        ground.profiles?.PositionWicketKeeperProfile(body);

        // A shot that was shown frozen left him standing where he was.
        if (receiver.IsAway && wicketKeeperStatus is KeeperStatus.None or KeeperStatus.CatchAttempt) MoveWicketKeeperToStumps();
        receiver.Step();
    }

    void GoFor(KeeperTake chosen)
    {
        bool arrived = ball.Position.Z > body.Position.Z - LevelWithHim;
        bool isNear = body.Position.FlatDistanceTo(ball.Position) < ball.TravelIn(chosen.CatchingFrame);
        if (wicketKeeperStatus == KeeperStatus.None && (isNear || arrived)) StartTheTake(chosen);
        if (!arrived) return;

        if (chosen.IsInReach || PowerUpController.Super11Active) Hold(chosen);
        else Miss();
    }

    void StartTheTake(KeeperTake chosen)
    {
        wicketKeeperStatus = KeeperStatus.CatchAttempt;
        body.CrossFade(chosen.Clip, 0.1f).AtSpeed(Spinner ? 1.5f : 1);

        // He faces the bowler, so his right is -x.
        var line = body.Position - chosen.Offset * Vector3.UnitX;
        if (chosen.IsStraightAtHim) body.Owner.MoveTo(line, 0.2f);
        else if (!chosen.IsInReach && PowerUpController.Super11Active) body.Owner.MoveTo((body.Position + line) / 2, 0.3f);
    }

    void Hold(KeeperTake chosen)
    {
        wicketKeeperStatus = KeeperStatus.CatchEnd;
        ball.HandTo(body);
        if (ground.outcome.edgeCatch)
        {
            if (!ground.outcome.slipShot) ground.sounds.Commentate(FieldingCommentary.KeepersCatch());
            ground.fielders.makeFieldersToCelebrate(null);
        }

        if (StumpingAppeal.IsOn(ground, chosen))
        {
            ground.ending.Begin(new StumpingAppeal(ground).Play());
            return;
        }
        if (ground.isLive && !ground.outcome.wideBall) Commentate(chosen);
        ground.ending.Begin(new KeeperEndings(ground).Taken());
    }

    void Miss()
    {
        (wicketKeeperStatus, ground.outcome.canBe4or6) = (KeeperStatus.CatchMissed, 4);
        if (ground.outcome.edgeCatch)
        {
            canKeeperCollectBall = false;
            ground.fielders.SetActiveFielders();
        }

        // In a replay the replay camera draws over it, and the next ball parks it again.
        var cameras = ground.cameras;
        (cameras.leftSideCamera.FieldOfView, cameras.mainCamera.Enabled) = (35, false);
        cameras.TurnOn(cameras.leftSideCamera);
    }

    void Commentate(KeeperTake chosen)
    {
        if (PowerUpController.FireBallActive || PowerUpController.GooglyBallActive) return;
        CONTROLLER.commentaryFlagBeatenTheBatsman = true;

        var delivery = ground.delivery;
        string? line = (ground.outcome.edgeCatch, ground.noBalls) switch
        {
            (true, { overStepBall: false }) when !ground.freeHits.line => FieldingCommentary.Catch(chosen.IsDivingCatch),
            (false, _) when ground.match.Innings.runsScoredInOver >= 1 =>
                FieldingCommentary.Beaten(delivery.swingingBall, delivery.ballSpotLength, delivery.ballSpotAtStump.X),
            _ => null,
        };
        if (line is not null) ground.sounds.Commentate(line);
    }
}
