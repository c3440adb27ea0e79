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

    readonly IDeliveryState state;
    readonly IFieldPlayers players;
    readonly IDeliveryParts play;
    readonly IRulings rulings;
    readonly IGroundShow show;
    readonly IDeliveryEvents events;
    readonly IMatchQuestions questions;
    KeeperTake? take;
    StumpsPost post;

    public WicketKeeper(
        IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings, IGroundShow show,
        IDeliveryEvents events, IMatchQuestions questions)
    {
        (this.state, this.players, this.play, this.rulings, this.show, this.events, this.questions) =
            (state, players, play, rulings, show, events, questions);
        receiver = new(state, players, rulings, show, body, WicketEnd.Keepers);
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
    internal KeeperEndings Endings() => new(state, players.ball, play.delivery, play.bowlerSide, players.umpires,
        rulings.noBalls, rulings.joker, rulings.ending, show.cameras, show.sounds);

    Ball ball => players.ball;
    bool Spinner => players.bowler.currentBowlerType == BowlerKind.Spin;

    public void Reset()
    {
        StandStill();
        take = null;
        canKeeperCollectBall = body.HoldsBall = false;
        body.Yaw = 180;
        body.Position = (players.bowler.currentBowlerType, players.striker.currentBatsmanHand) switch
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
        show.pause.OfferCountDown(false);
        bool low = Spinner && play.bowlingSpot.Position.FlatDistanceTo(body.Position) < 6;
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

    public void ChooseSideOfStumps(float ballAngle) => post = StumpsPost.ForKeeper(ballAngle, players.bowler.currentBowlerType);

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
            if (rulings.noBalls.overStepBall || !state.freeHits.line) body.Play("appealFast");
            rulings.ending.Begin(Endings().Bowled());
        }
        else if (take is { } chosen && ball.ballStatus != BallStatus.OnPads)
        {
            GoFor(chosen);
        }
    }

    public void WicketKeeperPostBattingActions()
    {
        if (StopKeeper) return;
        show.profiles?.PositionWicketKeeperProfile(body);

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
            if (!state.outcome.slipShot) show.sounds.Commentate(FieldingCommentary.KeepersCatch());
            players.fielders.makeFieldersToCelebrate(null);
        }

        if (StumpingAppeal.IsOn(state, players.bowler, play.shot, chosen))
        {
            rulings.ending.Begin(new StumpingAppeal(state, this, players.striker, play.shot, players.fielders, players.umpires,
                players.stump1, rulings.thirdUmpire, rulings.ending, show.cameras, show.sounds).Play());
            return;
        }
        if (state.isLive && !state.outcome.wideBall) Commentate(chosen);
        rulings.ending.Begin(Endings().Taken());
    }

    void Miss()
    {
        wicketKeeperStatus = KeeperStatus.CatchMissed;
        state.outcome.NoSix();
        if (state.outcome.edgeCatch)
        {
            canKeeperCollectBall = false;
            players.fielders.SetActiveFielders();
        }

        // In a replay the replay camera draws over it, and the next ball parks it again.
        var cameras = show.cameras;
        (cameras.leftSideCamera.FieldOfView, cameras.mainCamera.Enabled) = (35, false);
        cameras.TurnOn(cameras.leftSideCamera);
    }

    void Commentate(KeeperTake chosen)
    {
        if (PowerUpController.FireBallActive || PowerUpController.GooglyBallActive) return;
        events.BatsmanBeaten();

        var delivery = play.delivery;
        string? line = (state.outcome.edgeCatch, rulings.noBalls) switch
        {
            (true, { overStepBall: false }) when !state.freeHits.line => FieldingCommentary.Catch(chosen.IsDivingCatch),
            (false, _) when questions.Innings.runsScoredInOver >= 1 =>
                FieldingCommentary.Beaten(delivery.swingingBall, delivery.ballSpotLength, delivery.ballSpotAtStump.X),
            _ => null,
        };
        if (line is not null) show.sounds.Commentate(line);
    }
}
