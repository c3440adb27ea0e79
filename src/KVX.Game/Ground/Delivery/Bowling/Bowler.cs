using KVX.Art.Actors;
using KVX.Art.Clips.Bowling;
using KVX.Art.Measurements;
using KVX.Engine.Animation;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>The bowler, from the top of his mark until he has let the ball go. His run-up's events set the pace.</summary>
public sealed class Bowler
{
    const float batsmanWaitSeconds = 0.2f, bowlerWaitSeconds = 0.5f;

    readonly GroundController ground;
    float currentBallStartTime, bowlerRunupStartTime;

    public Bowler(GroundController ground)
    {
        this.ground = ground;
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

    bool UserBatsLive => CONTROLLER.UserBats && ground.isLive;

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
        ground.fielder10.body.Skin.Mesh = body.Skin.Mesh;
    }

    public void ShowBowler(bool showStatus) => body.Visible = showStatus;

    /// <summary>Gets the follow-through over with, so that he can field.</summary>
    public void Hurry() => runUp.Speed = 3;

    /// <summary>Starts the delivery that the bowling controls chose, or on a replay the live ball's again.</summary>
    public void StartBowling(DeliveryInput input)
    {
        bool live = !CONTROLLER.ReplayShowing && ground.isLive;
        if (live) ground.pause.CanShowCountDown = true;
        ground.match.RunUpStarted(live);

        if (ground.isLive) ground.saved.savedDelivery = input;
        ground.delivery.ReadInputs(input);
        if (input.IsNoBall) ground.noBalls.Overstep(input.Overstep);
        ground.fielders.AiFieldScan();
        ground.fielders.getSlipFielders();
        ground.joker.StartBall();

        ground.ball.ReturnToHand();
        ground.bowlerSide.SetBowlerSide();
        ground.presentation.ActivateStadiumAndSkybox(false);
        ground.coverage.CancelZoom();
        currentBallStartTime = Time.Now;
        ground.action = GroundAction.BatsmanGetsReady;
    }

    public void BatsmanWaiting()
    {
        if (Time.Now <= currentBallStartTime + batsmanWaitSeconds) return;
        ground.striker.GetReady();
        ground.keeper.body.Play(currentBowlerType == BowlerKind.Fast ? "getReady" : "getReadyForSpin");
        ground.action = GroundAction.BowlerWaits;
    }

    public void BowlerWaiting()
    {
        bool replaysFireBall = ground.replayMode && PowerUpController.FireBallActive;
        bool heldByPowerUp = CONTROLLER is { gameMode: "DEZ", powerUpIntroIsPlaying: true } && !replaysFireBall;
        if (heldByPowerUp || Time.Now <= currentBallStartTime + bowlerWaitSeconds) return;

        // The run-up starts from his idle pose and travels, so a long fade would drag his feet along the ground.
        body.CrossFade(RunUp.ClipName).Speed = ground.replayMode && PowerUpController.DuzadezururActive ? 0 : 1;
        ground.striker.batsmanCanMoveLeftRight = true;
        bowlerRunupStartTime = Time.Now;
        if (ground.isLive)
        {
            ground.bowlingSpot.FindNewBowlingSpot();
            ground.screens.ShowBowlerToBatsman();
        }
        ground.action = GroundAction.RunUp;
        if (UserBatsLive) ground.match.EnableMovement(true);
    }

    void OnRunUpEvent(string name)
    {
        switch (name)
        {
            case RunUp.TriggerCameraZoom: ground.coverage.ZoomCameraToPitch(); break;
            case RunUp.FreezeTheBowlingSpot: FreezeTheBowlingSpot(); break;
            case RunUp.ReleaseTheBall: ReleaseTheBall(); break;
            case RunUp.HideBowler:
                ground.fielder10.ShowFielder10(true, false);
                ShowBowler(false);
                break;
        }
    }

    void FreezeTheBowlingSpot()
    {
        ground.bowlingSpot.FreezeForTheRelease();
        ground.runners.BackUp();
        ground.striker.Focus();
        if (ground.isLive) ground.battingInput.CloseSteps();

        if (UserBatsLive) ground.match.EnableMovement(false);
        else ground.screens.HidePowerButton();
        if (ground.replayMode && !ground.noBalls.overStepBall) ground.replay.camera.Follow();
    }

    void ReleaseTheBall()
    {
        CONTROLLER.isRewardedVideoForNoball = false;
        if (ground.noBalls.overStepBall)
        {
            ground.umpires.mainUmpire.Play("noBall");
            ground.sounds.Commentate("NoBall/noball");
            if (ground.replayMode) ground.replay.camera.Follow();
        }
        ground.screens.HideCaption();

        ground.contacts.ActivateColliders(true);
        ground.powerUps.ReleaseTheBall();
        ground.delivery.Release();
        body.HoldsBall = false;
        ground.coverage.ZoomCameraToBatsman();

        if (ground is { battingBy: PlayedBy.Computer, isLive: true }) ground.battingInput.GetComputerBattingKeyInput();
        ground.action = GroundAction.Delivered;
        if (UserBatsLive) ground.match.EnableShotSelection(true);
    }
}
