using KVX.Art.Actors;
using KVX.Art.Clips.Bowling;
using KVX.Art.Measurements;
using KVX.Engine.Animation;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>The bowler, from the top of his mark until he has let the ball go. His run-up's events set the pace.</summary>
public sealed class Bowler
{
    const float batsmanWaitSeconds = 0.2f, bowlerWaitSeconds = 0.5f;

    readonly IDeliveryState state;
    readonly IFieldPlayers players;
    readonly IDeliveryParts play;
    readonly IRulings rulings;
    readonly IGroundShow show;
    readonly IDeliveryEvents events;
    readonly IBattingButtons buttons;
    readonly IScoreStrip strip;
    readonly IFieldMap map;
    readonly ICaptions captions;
    readonly IMatchQuestions questions;
    float currentBallStartTime, bowlerRunupStartTime;

    public Bowler(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings, IGroundShow show,
        IDeliveryEvents events, IBattingButtons buttons, IScoreStrip strip, IFieldMap map, ICaptions captions,
        IMatchQuestions questions)
    {
        (this.state, this.players, this.play, this.rulings, this.show) = (state, players, play, rulings, show);
        (this.events, this.buttons) = (events, buttons);
        (this.strip, this.map, this.captions, this.questions) = (strip, map, captions, questions);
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

    public float RunUpSeconds => Time.Now - bowlerRunupStartTime;

    bool UserBatsLive => CONTROLLER.UserBats && state.isLive;

    public void TakeTheBall()
    {
        currentBowlerHand = Sides.Parse(CONTROLLER.BowlerHand);
        int type = CONTROLLER.BowlerType;
        if (type == 0) currentBowlerType = BowlerKind.Fast;
        if (type is 1 or 2)
            (currentBowlerType, currentBowlerSpinType) = (BowlerKind.Spin, currentBowlerHand == Side.Left ? 3 - type : type);
    }

    public void Reset()
    {
        foreach (var actor in (ReadOnlySpan<BowlerActor>)[fastBowler, spinBowler])
        {
            actor.Visible = actor.HoldsBall = actor == body;
            actor.Play("BowlerIdle");
        }
        body.Position = currentBowlerType == BowlerKind.Fast ? BowlingMarks.FastBowler : BowlingMarks.SpinBowler;
        body.Mirrored = currentBowlerHand == Side.Left;

        // Another figure takes over in his follow-through, and must not gain a cap or lose his sleeves.
        players.fielder10.body.Skin.Mesh = body.Skin.Mesh;
    }

    public void ShowBowler(bool showStatus) => body.Visible = showStatus;

    /// <summary>Gets the follow-through over with, so that he can field.</summary>
    public void Hurry() => runUp.Speed = 3;

    /// <summary>Starts the delivery that the bowling controls chose, or on a replay the live ball's again.</summary>
    public void StartBowling(DeliveryInput input)
    {
        bool live = !questions.IsShowingAReplay && state.isLive;
        if (live) show.pause.OfferCountDown(true);
        events.RunUpStarted(live);

        if (state.isLive) state.saved.savedDelivery = input;
        play.delivery.ReadInputs(input);
        if (input.IsNoBall) rulings.noBalls.Overstep(input.Overstep);
        players.fielders.AiFieldScan();
        players.fielders.getSlipFielders();
        rulings.joker.StartBall();

        players.ball.ReturnToHand();
        play.bowlerSide.SetBowlerSide();
        show.presentation.ActivateStadiumAndSkybox(false);
        show.coverage.CancelZoom();
        currentBallStartTime = Time.Now;
        state.MoveOn(GroundAction.BatsmanGetsReady);
    }

    public void BatsmanWaiting()
    {
        if (Time.Now <= currentBallStartTime + batsmanWaitSeconds) return;
        players.striker.GetReady();
        players.keeper.body.Play(currentBowlerType == BowlerKind.Fast ? "getReady" : "getReadyForSpin");
        state.MoveOn(GroundAction.BowlerWaits);
    }

    public void BowlerWaiting()
    {
        bool replaysFireBall = state.replayMode && PowerUpController.FireBallActive;
        bool heldByPowerUp = CONTROLLER.gameMode == "DEZ" && show.hold.IsHeld && !replaysFireBall;
        if (heldByPowerUp || Time.Now <= currentBallStartTime + bowlerWaitSeconds) return;

        // The run-up starts from his idle pose and travels, so a long fade would drag his feet along the ground.
        body.CrossFade(RunUp.ClipName).Speed = state.replayMode && PowerUpController.DuzadezururActive ? 0 : 1;
        players.striker.FreeToMoveAcross();
        bowlerRunupStartTime = Time.Now;
        if (state.isLive)
        {
            play.bowlingSpot.FindNewBowlingSpot();
            strip.ShowBowlerToBatsman();
        }
        state.MoveOn(GroundAction.RunUp);
        if (UserBatsLive) buttons.EnableMovement(true);
    }

    void OnRunUpEvent(string name)
    {
        switch (name)
        {
            case RunUp.TriggerCameraZoom: show.coverage.ZoomCameraToPitch(); break;
            case RunUp.FreezeTheBowlingSpot: FreezeTheBowlingSpot(); break;
            case RunUp.ReleaseTheBall: ReleaseTheBall(); break;
            case RunUp.HideBowler:
                players.fielder10.ShowFielder10(true, false);
                ShowBowler(false);
                break;
        }
    }

    void FreezeTheBowlingSpot()
    {
        play.bowlingSpot.FreezeForTheRelease();
        players.runners.BackUp();
        players.striker.Focus();
        if (state.isLive) play.battingInput.CloseSteps();

        if (UserBatsLive) buttons.EnableMovement(false);
        else map.HidePowerButton();
        if (state.replayMode && !rulings.noBalls.overStepBall) show.replay.camera.Follow();
    }

    void ReleaseTheBall()
    {
        rulings.noBalls.Bowled();
        if (rulings.noBalls.overStepBall)
        {
            players.umpires.mainUmpire.Play("noBall");
            show.sounds.Commentate("NoBall/noball");
            if (state.replayMode) show.replay.camera.Follow();
        }
        captions.HideCaption();

        play.contacts.ActivateColliders(true);
        show.powerUps.ReleaseTheBall();
        play.delivery.Release();
        body.HoldsBall = false;
        show.coverage.ZoomCameraToBatsman();

        if (state is { battingBy: PlayedBy.Computer, isLive: true }) play.battingInput.GetComputerBattingKeyInput();
        state.MoveOn(GroundAction.Delivered);
        if (UserBatsLive) buttons.EnableShotSelection(true);
    }
}
