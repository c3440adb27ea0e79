using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Fielding.Wickets;

/// <summary>What the keeper is doing.</summary>
public enum KeeperStatus
{
    None, CatchAttempt, CatchEnd, CatchMissed, BowledEnd, UpToTheStumps,
    StumpingAttempt, StumpingAppeal, ShowWideSignalBeforeStumpingResult, WaitForStumpingResult, WaitFor3rdUmpireResult,
    Show3rdUmpireResult, BadCallStumpingResult, LoopEnd,
}

/// <summary>Takes the delivery behind the stumps, or runs up to them for the throw.</summary>
public sealed class WicketKeeper
{
    const float LevelWithHim = 0.5f;

    readonly IDeliveryState state;
    readonly Ball ball;
    readonly Bowler bowler;
    readonly BowlerSide bowlerSide;
    readonly BowlingSpot bowlingSpot;
    readonly BowledBall delivery;
    readonly Striker striker;
    readonly ShotPlay shot;
    readonly StumpsActor stump1;
    readonly NoBalls noBalls;
    readonly JokerUmpire joker;
    readonly Fielders fielders;
    readonly GroundSounds sounds;
    readonly Func<Umpires> umpires;
    readonly Func<ThirdUmpire> thirdUmpire;
    readonly Func<BallEnding> ending;
    readonly Func<MatchCameras> cameras;
    readonly Func<GroundPause> pause;
    readonly Func<IPlayerProfiles?> profiles;
    readonly IDeliveryEvents events;
    readonly IMatchQuestions questions;
    KeeperTake? take;
    StumpsPost post;

    /// <param name="receiverAt">Makes his part in a return at his end of the pitch.</param>
    public WicketKeeper(IDeliveryState state, Ball ball, Bowler bowler, BowlerSide bowlerSide, BowlingSpot bowlingSpot,
        BowledBall delivery, Striker striker, ShotPlay shot, StumpsActor stump1, NoBalls noBalls, JokerUmpire joker, Fielders fielders,
        GroundSounds sounds, Func<Umpires> umpires, Func<ThirdUmpire> thirdUmpire, Func<BallEnding> ending, Func<MatchCameras> cameras,
        Func<GroundPause> pause, Func<IPlayerProfiles?> profiles, IDeliveryEvents events, IMatchQuestions questions,
        Func<FieldingActor, WicketEnd, ThrowReceiver> receiverAt)
    {
        (this.state, this.ball, this.bowler, this.bowlerSide, this.bowlingSpot, this.delivery, this.striker, this.shot) =
            (state, ball, bowler, bowlerSide, bowlingSpot, delivery, striker, shot);
        (this.stump1, this.noBalls, this.joker, this.fielders, this.sounds) = (stump1, noBalls, joker, fielders, sounds);
        (this.umpires, this.thirdUmpire, this.ending, this.cameras, this.pause, this.profiles) =
            (umpires, thirdUmpire, ending, cameras, pause, profiles);
        (this.events, this.questions) = (events, questions);
        receiver = receiverAt(body, WicketEnd.Keepers);
    }

    public KeeperActor body { get; } = Scene.Spawn(new KeeperActor(), "WicketKeeper");

    public ThrowReceiver receiver { get; }

    public KeeperStatus wicketKeeperStatus { get; private set; }

    /// <summary>How far from him the ball's line passes.</summary>
    public float wicketKeeperOppositeLength => MathF.Abs(take?.Offset ?? 0);

    /// <summary>An edge is carrying to him, and the fielders leave it alone.</summary>
    public bool canKeeperCollectBall { get; private set; }

    /// <summary>He stays where he is, because the shot is being shown frozen.</summary>
    public bool StopKeeper { get; private set; }

    public void HoldStill(bool still) => StopKeeper = still;

    /// <summary>An edge carries to him, and the fielders leave it alone.</summary>
    public void EdgeCarries() => canKeeperCollectBall = true;

    /// <summary>An appeal takes his part over, as a stumping does.</summary>
    public void Does(KeeperStatus next) => wicketKeeperStatus = next;

    /// <summary>How a ball that comes through to him ends: beaten, wide, caught behind or bowled.</summary>
    internal KeeperEndings Endings() => new(state, ball, delivery, bowlerSide, umpires(), noBalls, joker, ending(), cameras(), sounds);

    bool Spinner => bowler.currentBowlerType == BowlerKind.Spin;

    public void Reset()
    {
        StandStill();
        take = null;
        canKeeperCollectBall = body.HoldsBall = false;
        body.Yaw = 180;
        body.Position = (bowler.currentBowlerType, striker.currentBatsmanHand) switch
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
        pause().OfferCountDown(false);
        bool low = Spinner && bowlingSpot.Position.FlatDistanceTo(body.Position) < 6;
        float offset = KeeperTake.OffsetOf(ball.Position, ball.flight.ballAngle, body.Position);
        take = KeeperTake.For(offset, state.outcome.edgeCatch, low, PowerUpController.FireBallActive);

        // The record holds his last choice, which after an edge is not the one that he made when the ball pitched.
        if (state.isLive) state.saved.fielding.savedTake = take;
        else if (state.saved.savedLaunch.edgeCatch == state.outcome.edgeCatch) take = state.saved.fielding.savedTake ?? take;
    }

    public void GoForTheEdge()
    {
        wicketKeeperStatus = KeeperStatus.None;
        ActivateWicketKeeper();
    }

    public void ChooseSideOfStumps(float ballAngle) => post = StumpsPost.ForKeeper(ballAngle, bowler.currentBowlerType);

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
            if (noBalls.overStepBall || !state.freeHits.line) body.Play("appealFast");
            ending().Begin(Endings().Bowled());
        }
        else if (take is { } chosen && ball.ballStatus != BallStatus.OnPads)
        {
            GoFor(chosen);
        }
    }

    public void WicketKeeperPostBattingActions()
    {
        if (StopKeeper) return;
        profiles()?.PositionWicketKeeperProfile(body);

        // A shot that was shown frozen left him standing where he was.
        if (receiver.IsAway && wicketKeeperStatus is KeeperStatus.None or KeeperStatus.CatchAttempt) MoveWicketKeeperToStumps();
        receiver.Step();
    }

    void GoFor(KeeperTake chosen)
    {
        // A ball that has come level with him in one step, past the whole window of his take, is still his to take: on a
        // slow frame it would otherwise pass a keeper who stood waiting for it.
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
        if (state.outcome.edgeCatch)
        {
            if (!state.outcome.slipShot) sounds.Commentate(FieldingCommentary.KeepersCatch());
            fielders.makeFieldersToCelebrate(null);
        }

        if (StumpingAppeal.IsOn(state, bowler, shot, chosen))
        {
            ending().Begin(new StumpingAppeal(state, this, striker, shot, fielders, umpires(), stump1, thirdUmpire(), ending(), cameras(),
                sounds).Play());
            return;
        }
        if (state.isLive && !state.outcome.wideBall) Commentate(chosen);
        ending().Begin(Endings().Taken());
    }

    void Miss()
    {
        wicketKeeperStatus = KeeperStatus.CatchMissed;
        state.outcome.NoSix();
        if (state.outcome.edgeCatch)
        {
            canKeeperCollectBall = false;
            fielders.SetActiveFielders();
        }

        // In a replay the replay camera draws over it, and the next ball parks it again.
        var onShow = cameras();
        (onShow.leftSideCamera.FieldOfView, onShow.mainCamera.Enabled) = (35, false);
        onShow.TurnOn(onShow.leftSideCamera);
    }

    void Commentate(KeeperTake chosen)
    {
        if (PowerUpController.FireBallActive || PowerUpController.GooglyBallActive) return;
        events.BatsmanBeaten();

        string? line = (state.outcome.edgeCatch, noBalls) switch
        {
            (true, { overStepBall: false }) when !state.freeHits.line => FieldingCommentary.Catch(chosen.IsDivingCatch),
            (false, _) when questions.Innings.runsScoredInOver >= 1 =>
                FieldingCommentary.Beaten(delivery.swingingBall, delivery.ballSpotLength, delivery.ballSpotAtStump.X),
            _ => null,
        };
        if (line is not null) sounds.Commentate(line);
    }
}
