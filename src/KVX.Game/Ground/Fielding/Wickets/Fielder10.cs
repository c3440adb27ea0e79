/*
 * Carries the bowler from the end of his run-up to the end of the ball, as a state machine that
 * ActivateBowler steps. When the run-up is all but over this figure replaces the one that ran in,
 * and TakeOver either starts a leg-before decision or leaves him Idle. From Idle he fetches a
 * blocked ball himself or goes to the stumps, where his ThrowReceiver does the rest. Paths that
 * end the ball here hand a sequence to BallEnding and leave fielder10Action at a value the switch
 * ignores, so later calls start no second ending.
 */
using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Presentation;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Fielding.Wickets;

/// <summary>What the bowler is doing after his follow-through.</summary>
public enum Fielder10Action { None, Idle, Run, PickupAttempt, BackingUp, LbwAppeal }

/// <summary>The bowler once he has bowled: he appeals, fields a ball that was blocked, or gets behind his stumps.</summary>
public sealed class Fielder10
{
    const string Pickup = "lowCatch";
    const float InHandFrame = 16, StoopingDistance = 2, HandOverSeconds = 0.16f;

    readonly IDeliveryState state;
    readonly Ball ball;
    readonly Bowler bowler;
    readonly ShotPlay shot;
    readonly Fielders fielders;
    readonly NoBalls noBalls;
    readonly JokerUmpire joker;
    readonly GroundSounds sounds;
    readonly Func<WicketKeeper> keeper;
    readonly Func<Umpires> umpires;
    readonly Func<BallEnding> ending;
    readonly Func<MatchCameras> cameras;
    readonly Func<GroundPresentation> presentation;
    readonly Func<IPlayerProfiles?> profiles;

    /// <param name="receiverAt">Makes his part in a return at his end of the pitch.</param>
    public Fielder10(IDeliveryState state, Ball ball, Bowler bowler, ShotPlay shot, Fielders fielders, NoBalls noBalls, JokerUmpire joker,
        GroundSounds sounds, Func<WicketKeeper> keeper, Func<Umpires> umpires, Func<BallEnding> ending, Func<MatchCameras> cameras,
        Func<GroundPresentation> presentation, Func<IPlayerProfiles?> profiles,
        Func<FieldingActor, WicketEnd, ThrowReceiver> receiverAt)
    {
        (this.state, this.ball, this.bowler, this.shot, this.fielders, this.noBalls, this.joker, this.sounds) =
            (state, ball, bowler, shot, fielders, noBalls, joker, sounds);
        (this.keeper, this.umpires, this.ending, this.cameras, this.presentation, this.profiles) =
            (keeper, umpires, ending, cameras, presentation, profiles);
        // The body already exists here, because property initialisers run before the constructor's
        // own statements.
        receiver = receiverAt(body, WicketEnd.Bowlers);
    }

    public FielderActor body { get; } = Scene.Spawn(new FielderActor(), "Fielder10");

    public ThrowReceiver receiver { get; }

    public Fielder10Action fielder10Action { get; private set; }

    /// <summary>He has taken over from the figure that ran in.</summary>
    public bool canActivateBowler { get; private set; }

    /// <summary>He takes over no longer, as when an appeal is taken up.</summary>
    public void StopTakingOver() => canActivateBowler = false;

    /// <summary>
    /// A ball on the pads is his unless leg-before is being appealed for; a struck ball is his only
    /// off a defensive stroke. Any other status gives false.
    /// </summary>
    bool BallIsHisToFetch => ball.ballStatus == BallStatus.OnPads
        ? !state.outcome.lbwAppeal
        : ball.ballStatus == BallStatus.ShotSuccess && shot.shotPlayed.IsDefensive();

    /// <summary>His place is set afterwards, with the bowler's side.</summary>
    public void Reset()
    {
        canActivateBowler = false;
        StandStill();
        body.Yaw = 0;
        ShowFielder10(false, false);
    }

    /// <summary>
    /// Puts the receiver back to Away as well, so its Step does nothing until the next RunTo.
    /// Visibility and canActivateBowler are left alone; Reset clears those.
    /// </summary>
    public void StandStill()
    {
        fielder10Action = Fielder10Action.None;
        receiver.Reset();
        body.Owner.StopTweens();
        body.Play("idle");
    }

    public void Appeal(float speed = 1) => body.Play("appeal").AtSpeed(speed);

    /// <summary>
    /// Showing him while canActivateBowler is false also runs TakeOver, which can begin an appeal.
    /// Hiding him has no such effect, which is why Reset can clear the flag first.
    /// </summary>
    public void ShowFielder10(bool fielder10Status, bool ball10Status)
    {
        (body.Visible, body.HoldsBall) = (fielder10Status, ball10Status);
        if (fielder10Status && !canActivateBowler) TakeOver();
    }

    public void ActivateBowler()
    {
        if (!canActivateBowler && IsTimeToTakeOver())
        {
            ShowFielder10(true, false);
            bowler.ShowBowler(false);
        }
        profiles()?.PositionBowlerProfile(body);

        // The order of the cases matters: a defensive stroke must be tried before the general
        // ShotSuccess case, and a ball already picked up before the plain Run case, or he would
        // back up to a block and chase a ball in another's hands.
        switch (fielder10Action)
        {
            case Fielder10Action.Idle when BallIsHisToFetch: StartFetching(); break;
            case Fielder10Action.Idle when ball.ballStatus == BallStatus.ShotSuccess: BackUp(); break;
            // A fielder has beaten him to the ball: were he to run on and pick it up from that fielder's hands, both would
            // end the ball. He goes back to his stumps for the throw instead.
            case Fielder10Action.Run or Fielder10Action.PickupAttempt when fielders.ballPickedByFielder: BackUp(); break;
            case Fielder10Action.Run: Fetch(); break;
            case Fielder10Action.PickupAttempt when body[Pickup].IsPast(InHandFrame): PickUp(); break;
            case Fielder10Action.BackingUp: receiver.Step(); break;
        }
    }

    /// <summary>
    /// The hand-over comes 0.16 seconds before the run-up clip ends, so a clip of 2 seconds gives
    /// way after 1.84. A ball on the pads with Z below 6 brings it forward, whatever the clip has
    /// reached.
    /// </summary>
    bool IsTimeToTakeOver()
    {
        var runUp = bowler.runUp;
        bool followedThrough = !runUp.IsPlaying || runUp.Time > runUp.Length - HandOverSeconds;
        return followedThrough || (ball.ballStatus == BallStatus.OnPads && ball.Position.Z < 6);
    }

    void TakeOver()
    {
        (canActivateBowler, fielder10Action) = (true, Fielder10Action.Idle);
        profiles()?.ShowBowlerProfile();

        bool bowled = ball.ballStatus == BallStatus.Bowled;
        // This has to come before lbwAppeal is read below, so that the free hit is taken into
        // account. On a free hit he does not appeal for a bowled ball either.
        if (state.freeHits.line) state.outcome.Appeal(false);
        else if (bowled) Appeal(0.75f);

        if (state.outcome.lbwAppeal)
        {
            fielder10Action = Fielder10Action.LbwAppeal;
            body.Play("lbwAppeal");
            ending().Begin(new LbwDecision(state, fielders, umpires(), noBalls, joker, ending(), cameras(),
                presentation(), sounds).Play());
        }
        else if (PowerUpController.BadCallActive && !bowled && keeper().wicketKeeperStatus != KeeperStatus.StumpingAttempt)
        {
            joker.CallNoBall();
        }
    }

    /// <summary>
    /// He is shifted one unit along Z before RunTo, which works out his speed from where he then
    /// stands. A heading of 90 with a spinner, for example, picks the straight-ball post, to be
    /// reached in 0.4 seconds.
    /// </summary>
    void BackUp()
    {
        fielder10Action = Fielder10Action.BackingUp;
        body.Position += Vector3.UnitZ;
        float heading = Pitch.Stump2Spot.HeadingTo(fielders.pursuit.expectedPickup);
        receiver.RunTo(StumpsPost.ForBowler(heading, bowler.currentBowlerType));
    }

    void StartFetching()
    {
        fielder10Action = Fielder10Action.Run;
        body.CrossFade("run");
    }

    /// <summary>
    /// Aims afresh at the ball's present position on each call, since it may still be rolling.
    /// Within 2 units he stops running and stoops, with the clip at five times its speed until
    /// frame 16 has passed.
    /// </summary>
    void Fetch()
    {
        body.RunTowards(ball.Position, fielders.pursuit.fielderSpeed);
        if (body.Position.FlatDistanceTo(ball.Position) >= StoopingDistance) return;
        fielder10Action = Fielder10Action.PickupAttempt;
        body.CrossFade(Pickup, 0.1f).AtSpeed(5);
    }

    void PickUp()
    {
        // None matches no case of the switch, so the ball is picked up and ended once.
        fielder10Action = Fielder10Action.None;
        body[Pickup].Speed = 1;
        ball.HandTo(body);
        fielders.StopTheFielders();
        ending().Begin(WalkBack());
    }

    /// <summary>
    /// Runs as the ball's ending, outside the switch. It waits for the pickup clip to finish,
    /// because the idle clip would otherwise cut it short, and only then reports no run.
    /// </summary>
    IEnumerable<Wait> WalkBack()
    {
        yield return Wait.Until(() => !body[Pickup].IsPlaying);
        body.TurnTo(body.Position.HeadingTo(Pitch.Stump1Spot) + 90, 0.2f);
        body.Play("idle");
        yield return BallEnding.Stay(-0.5f);
        ending().NoRun();
    }
}
