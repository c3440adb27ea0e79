/*
 * Takes the bowler through one delivery, from choosing the actor to letting go of the ball.
 * TakeTheBall and Reset prepare him, then StartBowling starts a clock and moves the state to
 * BatsmanGetsReady. BatsmanWaiting and BowlerWaiting each do nothing until their time has passed,
 * then move the state on, the second into the run-up. From there the events of the run-up clip
 * take over: they freeze the spot, release the ball and swap the bowler for fielder 10. Replays
 * take the same path, with steps that belong to the live ball guarded by state.isLive.
 */
using KVX.Art.Actors;
using KVX.Art.Clips.Bowling;
using KVX.Art.Measurements;
using KVX.Engine.Animation;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>The bowler, from the top of his mark until he has let the ball go. His run-up's events set the pace.</summary>
public sealed class Bowler
{
    /// <summary>
    /// Both waits count from the start of the ball, so the bowler sets off about 0.3 seconds after
    /// the batsman gets ready, not 0.5.
    /// </summary>
    const float batsmanWaitSeconds = 0.2f, bowlerWaitSeconds = 0.5f;

    readonly IDeliveryState state;
    readonly Ball ball;
    readonly GroundSounds sounds;
    readonly PlayHold hold;
    /// <summary>
    /// BowlerSide needs this bowler in its own constructor, so the way back to it has to be a
    /// function, called only once both exist.
    /// </summary>
    readonly Func<BowlerSide> bowlerSide;
    readonly Func<BowlingSpot> bowlingSpot;
    readonly Func<BowledBall> delivery;
    readonly Func<Striker> striker;
    readonly Func<BattingInput> battingInput;
    readonly Func<Contacts> contacts;
    readonly Func<NoBalls> noBalls;
    readonly Func<JokerUmpire> joker;
    readonly Func<Fielders> fielders;
    readonly Func<Fielder10> fielder10;
    readonly Func<WicketKeeper> keeper;
    readonly Func<Runners> runners;
    readonly Func<Umpires> umpires;
    readonly Func<BallCoverage> coverage;
    readonly Func<Replay> replay;
    readonly Func<GroundPresentation> presentation;
    readonly Func<PowerUpEffects> powerUps;
    readonly Func<GroundPause> pause;
    readonly IDeliveryEvents events;
    readonly IBattingButtons buttons;
    readonly IScoreStrip strip;
    readonly IFieldMap map;
    readonly ICaptions captions;
    readonly IMatchQuestions questions;
    /// <summary>
    /// Set by StartBowling and BowlerWaiting in turn. The first times the two waits, the second the
    /// run-up.
    /// </summary>
    float currentBallStartTime, bowlerRunupStartTime;

    /// <summary>He is made before all but the ball, and reaches the others, once play begins, through the ground.</summary>
    public Bowler(IDeliveryState state, Ball ball, GroundSounds sounds, PlayHold hold, Func<BowlerSide> bowlerSide,
        Func<BowlingSpot> bowlingSpot, Func<BowledBall> delivery, Func<Striker> striker, Func<BattingInput> battingInput,
        Func<Contacts> contacts, Func<NoBalls> noBalls, Func<JokerUmpire> joker, Func<Fielders> fielders, Func<Fielder10> fielder10,
        Func<WicketKeeper> keeper, Func<Runners> runners, Func<Umpires> umpires, Func<BallCoverage> coverage, Func<Replay> replay,
        Func<GroundPresentation> presentation, Func<PowerUpEffects> powerUps, Func<GroundPause> pause, IDeliveryEvents events,
        IBattingButtons buttons, IScoreStrip strip, IFieldMap map, ICaptions captions, IMatchQuestions questions)
    {
        (this.state, this.ball, this.sounds, this.hold) = (state, ball, sounds, hold);
        (this.bowlerSide, this.bowlingSpot, this.delivery, this.striker, this.battingInput, this.contacts) =
            (bowlerSide, bowlingSpot, delivery, striker, battingInput, contacts);
        (this.noBalls, this.joker, this.fielders, this.fielder10, this.keeper, this.runners, this.umpires) =
            (noBalls, joker, fielders, fielder10, keeper, runners, umpires);
        (this.coverage, this.replay, this.presentation, this.powerUps, this.pause) = (coverage, replay, presentation, powerUps, pause);
        (this.events, this.buttons) = (events, buttons);
        (this.strip, this.map, this.captions, this.questions) = (strip, map, captions, questions);
        // Both actors share one handler, which acts on the event's name alone and does not ask
        // which actor sent it.
        fastBowler.Animator.EventReached += OnRunUpEvent;
        spinBowler.Animator.EventReached += OnRunUpEvent;
    }

    public BowlerActor fastBowler { get; } = Scene.Spawn(new BowlerActor(spinner: false), "FastBowler");
    public BowlerActor spinBowler { get; } = Scene.Spawn(new BowlerActor(spinner: true), "SpinBowler");

    /// <summary>Whichever of the two bowls this ball.</summary>
    public BowlerActor body => currentBowlerType == BowlerKind.Fast ? fastBowler : spinBowler;

    public ClipState runUp => body[RunUp.ClipName];

    public BowlerKind currentBowlerType { get; private set; }
    public Side currentBowlerHand { get; private set; }

    /// <summary>1 turns the ball towards +x and 2 towards -x.</summary>
    public int currentBowlerSpinType { get; private set; } = 2;

    /// <summary>
    /// Means something only once BowlerWaiting has started the run-up. It goes on counting after
    /// the release.
    /// </summary>
    public float RunUpSeconds => Time.Now - bowlerRunupStartTime;

    /// <summary>
    /// False on a replay even when the user batted, so the batting buttons stay as they are.
    /// </summary>
    bool UserBatsLive => CONTROLLER.UserBats && state.isLive;

    /// <summary>
    /// Comes before Reset, which shows, places and mirrors the actor according to the kind and hand
    /// read here.
    /// </summary>
    public void TakeTheBall()
    {
        currentBowlerHand = Sides.Parse(CONTROLLER.BowlerHand);
        int type = CONTROLLER.BowlerType;
        if (type == 0) currentBowlerType = BowlerKind.Fast;
        // A left-armer turns the ball the other way: 3 - type makes 1 into 2 and 2 into 1. A fast
        // bowler leaves the last spin type in place.
        if (type is 1 or 2)
            (currentBowlerType, currentBowlerSpinType) = (BowlerKind.Spin, currentBowlerHand == Side.Left ? 3 - type : type);
    }

    public void Reset()
    {
        foreach (var actor in (ReadOnlySpan<BowlerActor>)[fastBowler, spinBowler])
        {
            // Shows the chosen bowler with the ball and hides the other, undoing what HideBowler
            // and the release did last time.
            actor.Visible = actor.HoldsBall = actor == body;
            actor.Play("BowlerIdle");
        }
        // Only a starting place across the pitch: SetBowlerSide later replaces x for the chosen
        // side and keeps the rest.
        body.Position = currentBowlerType == BowlerKind.Fast ? BowlingMarks.FastBowler : BowlingMarks.SpinBowler;
        body.Mirrored = currentBowlerHand == Side.Left;

        // Another figure takes over in his follow-through, and must not gain a cap or lose his sleeves.
        fielder10().body.Skin.Mesh = body.Skin.Mesh;
    }

    public void ShowBowler(bool showStatus) => body.Visible = showStatus;

    /// <summary>Gets the follow-through over with, so that he can field.</summary>
    public void Hurry() => runUp.Speed = 3;

    /// <summary>Starts the delivery that the bowling controls chose, or on a replay the live ball's again.</summary>
    public void StartBowling(DeliveryInput input)
    {
        // Stricter than state.isLive alone, since the match must not be showing a replay either.
        // Only the countdown and the RunUpStarted event use it.
        bool live = !questions.IsShowingAReplay && state.isLive;
        if (live) pause().OfferCountDown(true);
        events.RunUpStarted(live);

        // Saved for live balls only, so a replay cannot overwrite the delivery that it repeats.
        if (state.isLive) state.saved.savedDelivery = input;
        delivery().ReadInputs(input);
        if (input.IsNoBall) noBalls().Overstep(input.Overstep);
        fielders().AiFieldScan();
        fielders().getSlipFielders();
        joker().StartBall();

        ball.ReturnToHand();
        // A change of side that was only noted until now takes effect here, moving bowler,
        // non-striker and fielder 10 and setting the x of the release.
        bowlerSide().SetBowlerSide();
        presentation().ActivateStadiumAndSkybox(false);
        coverage().CancelZoom();
        // Starts the clock that both waits read.
        currentBallStartTime = Time.Now;
        state.MoveOn(GroundAction.BatsmanGetsReady);
    }

    public void BatsmanWaiting()
    {
        // Returns early until the wait is over. Moving the state on at the end keeps the poses
        // from being started again.
        if (Time.Now <= currentBallStartTime + batsmanWaitSeconds) return;
        striker().GetReady();
        keeper().body.Play(currentBowlerType == BowlerKind.Fast ? "getReady" : "getReadyForSpin");
        state.MoveOn(GroundAction.BowlerWaits);
    }

    public void BowlerWaiting()
    {
        // A replay with the fire ball ignores the hold, which would otherwise keep the bowler at
        // his mark.
        bool replaysFireBall = state.replayMode && PowerUpController.FireBallActive;
        bool heldByPowerUp = CONTROLLER.gameMode == "DEZ" && hold.IsHeld && !replaysFireBall;
        // The clock runs on during a hold, so once it is lifted after the half second he sets off
        // at the next call.
        if (heldByPowerUp || Time.Now <= currentBallStartTime + bowlerWaitSeconds) return;

        // The run-up starts from his idle pose and travels, so a long fade would drag his feet along the ground.
        body.CrossFade(RunUp.ClipName).Speed = state.replayMode && PowerUpController.DuzadezururActive ? 0 : 1;
        striker().FreeToMoveAcross();
        // The zero point of RunUpSeconds, taken as the clip starts.
        bowlerRunupStartTime = Time.Now;
        if (state.isLive)
        {
            // A replay skips this and so picks no new spot.
            bowlingSpot().FindNewBowlingSpot();
            strip.ShowBowlerToBatsman();
        }
        // The last step made by waiting on the clock. The state stays at RunUp until the clip's
        // release event.
        state.MoveOn(GroundAction.RunUp);
        if (UserBatsLive) buttons.EnableMovement(true);
    }

    /// <summary>
    /// The clip decides when each step comes, so a change to its speed moves the steps with it.
    /// Other names are ignored.
    /// </summary>
    void OnRunUpEvent(string name)
    {
        switch (name)
        {
            case RunUp.TriggerCameraZoom: coverage().ZoomCameraToPitch(); break;
            case RunUp.FreezeTheBowlingSpot: FreezeTheBowlingSpot(); break;
            case RunUp.ReleaseTheBall: ReleaseTheBall(); break;
            // Fielder 10 wears the mesh that Reset copied from this bowler, so the swap shows the
            // same man.
            case RunUp.HideBowler:
                fielder10().ShowFielder10(true, false);
                ShowBowler(false);
                break;
        }
    }

    void FreezeTheBowlingSpot()
    {
        bowlingSpot().FreezeForTheRelease();
        runners().BackUp();
        // Ends the side-steps that BowlerWaiting allowed.
        striker().Focus();
        if (state.isLive) battingInput().CloseSteps();

        // The else branch also runs on every replay, whoever batted.
        if (UserBatsLive) buttons.EnableMovement(false);
        else map.HidePowerButton();
        // On an overstepped ball the camera is left to ReleaseTheBall, which calls Follow after
        // the umpire's signal.
        if (state.replayMode && !noBalls().overStepBall) replay().camera.Follow();
    }

    void ReleaseTheBall()
    {
        noBalls().Bowled();
        if (noBalls().overStepBall)
        {
            umpires().mainUmpire.Play("noBall");
            sounds.Commentate("NoBall/noball");
            if (state.replayMode) replay().camera.Follow();
        }
        captions.HideCaption();

        // The contacts are switched on before the ball sets off.
        contacts().ActivateColliders(true);
        powerUps().ReleaseTheBall();
        delivery().Release();
        // The actor stops holding the ball as the delivery is released. Reset gives it back.
        body.HoldsBall = false;
        coverage().ZoomCameraToBatsman();

        // Must come before the move to Delivered, because ShotPlay looks for a shot only in that
        // state and builds its choice from these keys. A replay repeats the recorded shot instead.
        if (state is { battingBy: PlayedBy.Computer, isLive: true }) battingInput().GetComputerBattingKeyInput();
        state.MoveOn(GroundAction.Delivered);
        if (UserBatsLive) buttons.EnableShotSelection(true);
    }
}
