using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation;
using KVX.Ground.Replays;

namespace KVX.Ground;

/// <summary>Conducts the match on the field: owns everyone on it, and says who acts on each tick of a delivery.</summary>
public sealed partial class GroundController : Component, IDeliveryState, IGroundSteps, IPowerUpsOnTheField, IEndingReplay
{
    readonly Action[] deliverySteps, hitSteps;

    /// <param name="sound">The game's sound, which the ground's own sounds play through; none in a silent run.</param>
    /// <param name="powerUpSound">The power-ups' sounds, likewise.</param>
    /// <param name="match">The match that this ground plays for, told of everything that happens on it.</param>
    /// <param name="screens">The match's screens, on which the ground shows what happens on it.</param>
    /// <param name="commands">What the player asks for in each tick.</param>
    public GroundController(SoundController? sound, PowerUpSoundController? powerUpSound, IFieldEvents match,
        IFieldScreens screens, IPlayerCommands commands)
    {
        ArgumentNullException.ThrowIfNull(match);
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(commands);
        (this.match, this.screens) = (match, screens);
        PowerUpController.ResetPowerUpsActivity();

        // Each part is handed the parts that it works with, and the concerns of the ground, the match and its screens that it
        // uses, one interface to a concern. A part made before another that it uses is handed a way to it (Later).
        IDeliveryState state = this;
        IGroundSteps steps = this;
        IDeliveryEvents events = match;
        IBattingButtons buttons = match;
        IBannersAndReviews banners = match;
        IScenesBetweenBalls scenes = match;
        IMatchQuestions questions = match;
        IScoreStrip strip = screens;
        IFieldMap map = screens;
        IFade fade = screens;
        IBatsmanCard card = screens;
        ICaptions captions = screens;
        IRunButtons runButtons = screens;
        IPowerUpShop shop = screens;
        sounds = new(state, questions, sound, powerUpSound);
        hold = new(scenes);

        stump1.Owner.Position = Pitch.Stump1Spot;
        (stump2.Owner.Position, stump2.Owner.EulerAngles) = (Pitch.Stump2Spot, new(0, 180, 0));

        ball = new(state, Later(g => g.bowler), Later(g => g.boundary));
        bowler = new(state, ball, sounds, hold, Later(g => g.bowlerSide), Later(g => g.bowlingSpot), Later(g => g.delivery),
            Later(g => g.striker), Later(g => g.battingInput), Later(g => g.contacts), Later(g => g.noBalls), Later(g => g.joker),
            Later(g => g.fielders), Later(g => g.fielder10), Later(g => g.keeper), Later(g => g.runners), Later(g => g.umpires),
            Later(g => g.coverage), Later(g => g.replay), Later(g => g.presentation), Later(g => g.powerUps), Later(g => g.pause),
            events, buttons, strip, map, captions, questions);
        bowlerSide = new(state, bowler, Later(g => g.runners.runner), Later(g => g.fielder10), Later(g => g.delivery), steps, events,
            questions, strip, map, fade, commands);
        bowlingSpot = new(state, ball, bowlerSide, Later(g => g.striker), sounds, hold, Later(g => g.powerUps), scenes, strip, commands);
        delivery = new(state, ball, bowler, bowlingSpot, Later(g => g.contacts), Later(g => g.striker), Later(g => g.keeper), events);
        striker = new(state, ball);
        battingInput = new(state, ball, bowler, delivery, striker, hold, Later(g => g.fielders), Later(g => g.runners),
            Later(g => g.ultraSlow), buttons, runButtons, commands);
        shot = new(state, ball, bowler, bowlingSpot, delivery, striker, battingInput, sounds, Later(g => g.fielders), Later(g => g.runners),
            Later(g => g.thirdUmpire), Later(g => g.pause), buttons, runButtons);
        missReading = new(state, ball, bowler, striker, bowlingSpot, delivery, battingInput, shot, commands);
        contacts = new(state, ball, bowler, bowlingSpot, striker, shot, stump1, sounds, Later(g => g.wicket), Later(g => g.hit),
            Later(g => g.fielders), Later(g => g.keeper), Later(g => g.umpires), Later(g => g.replay), Later(g => g.ultraSlow),
            Later(g => g.presentation), Later(g => g.pause), Later(g => g.profiles), events);
        wicket = new(state, ball, bowler, bowlingSpot, delivery, striker, contacts, stump1, sounds, Later(g => g.noBalls), Later(g => g.joker),
            Later(g => g.fielders), Later(g => g.fielder10), Later(g => g.keeper), Later(g => g.runners), Later(g => g.umpires),
            Later(g => g.coverage), Later(g => g.replay));
        hit = new(state, ball, striker, bowlingSpot, shot, sounds, Later(g => g.fielders), Later(g => g.keeper), Later(g => g.runners),
            Later(g => g.ultraSlow), Later(g => g.powerUps));
        boundary = new(state, ball, striker, shot, bowlerSide, Later(g => g.noBalls), Later(g => g.ending), Later(g => g.fielders), Later(g => g.runners), Later(g => g.keeper),
            Later(g => g.umpires), Later(g => g.cameras), sounds, Later(g => g.presentation), events, banners);
        freeHits.NewGround();
        noBalls = new(state, ball, bowler, Later(g => g.fielder10), Later(g => g.umpires), Later(g => g.cameras), sounds, steps, banners,
            questions);
        joker = new(state, delivery, Later(g => g.umpires), Later(g => g.cameras), Later(g => g.presentation), Later(g => g.powerUps), steps, banners, scenes);
        fielders = new(state, ball, striker, bowler, hit, boundary, noBalls, joker, sounds, Later(g => g.fielder10), Later(g => g.keeper),
            Later(g => g.runners), Later(g => g.umpires), Later(g => g.ending), Later(g => g.replay), Later(g => g.powerUps),
            Later(g => g.profiles), Later(g => g.presentation.shadows));
        fielder10 = new(state, ball, bowler, shot, fielders, noBalls, joker, sounds, Later(g => g.keeper), Later(g => g.umpires),
            Later(g => g.ending), Later(g => g.cameras), Later(g => g.presentation), Later(g => g.profiles), ReceiverAt);
        keeper = new(state, ball, bowler, bowlerSide, bowlingSpot, delivery, striker, shot, stump1, noBalls, joker, fielders, sounds,
            Later(g => g.umpires), Later(g => g.thirdUmpire), Later(g => g.ending), Later(g => g.cameras), Later(g => g.pause),
            Later(g => g.profiles), events, questions, ReceiverAt);
        runners = new(state, ball, striker, bowlerSide, shot, hit, boundary, fielders, Later(g => g.umpires), Later(g => g.cameras),
            Later(g => g.ultraSlow), buttons, questions, runButtons);
        umpires = new(fielders.staging, sounds, Later(g => g.cameras), Later(g => g.powerUps.jokersCallCommentary));
        thirdUmpire = new(state, sounds, Later(g => g.replay), Later(g => g.cameras), Later(g => g.presentation), Later(g => g.ending), banners);
        ending = new(state, noBalls, joker, thirdUmpire, this, steps, Tell);
        cameras = new(state, ball, delivery, striker, boundary, fielders, Later(g => g.powerUps));
        coverage = new(state, cameras, ball, bowler, bowlerSide, bowlingSpot, striker, shot, contacts, fielders, keeper,
            Later(g => g.presentation), Later(g => g.profiles), events, questions, captions);
        replay = new(state, cameras, ball, bowler, bowlerSide, shot, striker, boundary, noBalls, fielders, fielder10, keeper, thirdUmpire,
            ending, sounds, Later(g => g.presentation), Later(g => g.powerUps), Later(g => g.profiles), steps, banners,
            mode => replayMode = mode);
        ultraSlow = new(state, cameras, ball, bowler, striker, shot, contacts, hit, fielders, keeper, umpires, sounds,
            Later(g => g.presentation), steps);
        presentation = new(state, ball, bowler, striker, runners, fielders, fielder10, keeper, umpires, joker, thirdUmpire, cameras, sounds,
            Later(g => g.profiles), steps, events, banners, scenes, questions, map, card, this);
        powerUps = new(state, ball, bowler, striker, runners, fielders, fielder10, keeper, umpires, joker, stump1, cameras, sounds, hold,
            presentation, steps, banners, scenes, shop);
        (deliverySteps, hitSteps) = (DeliverySteps(), HitSteps());
    }

    /// <summary>A way to a part made after the one that it is handed to, which that part follows only once play begins.</summary>
    Func<T> Later<T>(Func<GroundController, T> part) => () => part(this);

    /// <summary>The keeper's or the bowler's part in a return, made with each of them.</summary>
    ThrowReceiver ReceiverAt(FieldingActor body, WicketEnd end) => new(this, ball, striker, fielders, stump1, stump2, noBalls, joker,
        sounds, Later(g => g.runners), Later(g => g.umpires), Later(g => g.thirdUmpire), Later(g => g.ending), Later(g => g.replay),
        body, end);

    /// <summary>Raised for every delivery, just before the scorer is told.</summary>
    public event Action<BallReport>? BallReported;

    /// <summary>The match that this ground plays for, told of everything that happens on it.</summary>
    public IFieldEvents match { get; }

    /// <summary>The match's screens, on which the ground shows what happens on it.</summary>
    public IFieldScreens screens { get; }

    /// <summary>The labels over the players, in the editions that have them.</summary>
    public IPlayerProfiles? profiles { get; private set; }

    /// <summary>Hands the ground the labels that it places over its players, once.</summary>
    public void LabelPlayersWith(IPlayerProfiles labels)
    {
        if (profiles is not null) throw new InvalidOperationException("The ground already labels its players.");
        profiles = labels;
    }

    public Ball ball { get; }
    public Bowler bowler { get; }
    public BowlerSide bowlerSide { get; }
    public BowlingSpot bowlingSpot { get; }
    public BowledBall delivery { get; }
    public Striker striker { get; }
    public BattingInput battingInput { get; }
    public ShotPlay shot { get; }
    public MissReading missReading { get; }
    public Contacts contacts { get; }
    public WicketThreat wicket { get; }
    public HitBall hit { get; }
    public Boundary boundary { get; }
    public FreeHits freeHits { get; } = CONTROLLER.freeHits;

    public NoBalls noBalls { get; }
    public JokerUmpire joker { get; }
    public Fielders fielders { get; }
    public Fielder10 fielder10 { get; }
    public WicketKeeper keeper { get; }
    public Runners runners { get; }
    public Umpires umpires { get; }
    public ThirdUmpire thirdUmpire { get; }
    public BallEnding ending { get; }
    public MatchCameras cameras { get; }
    public BallCoverage coverage { get; }
    public Replay replay { get; }
    public GroundSounds sounds { get; }
    public PlayHold hold { get; }
    public UltraSlowShot ultraSlow { get; }
    public GroundPresentation presentation { get; }
    public PowerUpEffects powerUps { get; }

    // The presentation is made before the power-ups, and its scenes reach them through the ground.
    void IPowerUpsOnTheField.ClearDEZPowerUps() => powerUps.ClearDEZPowerUps();
    void IPowerUpsOnTheField.PrepareBatsmanExit(Actor walker) => powerUps.PrepareBatsmanExit(walker);
    void IPowerUpsOnTheField.PassBurnsOn(Actor figure) => powerUps.PassBurnsOn(figure);
    void IPowerUpsOnTheField.TurnOffCameras() => powerUps.TurnOffCameras();
    void IPowerUpsOnTheField.DeleteIceCube() => powerUps.DeleteIceCube();

    // The ending is made before the replay, and reaches it through the ground.
    void IEndingReplay.ShowThenReport(BallReport report) => replay.ShowThenReport(report);
    void IEndingReplay.HideReplay() => replay.HideReplay();

    /// <summary>The striker's stumps, and those at the bowler's end.</summary>
    public StumpsActor stump1 { get; } = Scene.Spawn(new StumpsActor(), "Stump1");
    public StumpsActor stump2 { get; } = Scene.Spawn(new StumpsActor(), "Stump2");

    public DeliveryOutcome outcome { get; } = new();
    public WagonWheelRecord wagonWheel { get; } = new();
    public BallSimulationRecord ballSimulation { get; } = new();

    /// <summary>What the live ball drew and read, for its replay. Every live ball gets a new one.</summary>
    public ReplayRecord saved { get; private set; } = new();

    public GroundAction action { get; private set; }

    public void MoveOn(GroundAction next) => action = next;

    public void IntroPlayed() => playIntro = false;

    /// <summary>This delivery has been bowled before; take draws and input from <see cref="saved"/>, and score nothing.</summary>
    public bool replayMode { get; set; }

    public bool isLive => !replayMode;

    /// <summary>The scorer has been told of this ball, although it may still be rolling.</summary>
    public bool IsBallDead => isLive && saved.wasReported;

    /// <summary>When the ball's ending began its present wait.</summary>
    public float stayStartTime { get; private set; }

    public void BeginStay() => stayStartTime = Time.Now;

    /// <summary>Whether the present wait has lasted these seconds and the pause between balls.</summary>
    public bool HasStayed(float seconds) => Time.Now > stayStartTime + seconds + Pitch.TimeBetweenBalls;

    /// <summary>Ends the delivery with exactly this report, as an ending would.</summary>
    public void Report(BallReport report) => ending.Send(report);

    /// <summary>Tells the scorer how the delivery ended. Each live ball comes here exactly once, from its ending. The match
    /// takes the ball in, and runs the flow to the next ball, once the step of the ground that ended it has returned to the
    /// world's loop, in the same tick and before anything else runs.</summary>
    internal void Tell(BallReport report)
    {
        saved.wasReported = true;
        // A six off the astro ball is not followed down, so the wagon wheel marks where the ball is as the six is given.
        if (report is { validBall: true, runsScored: 6 } && PowerUpController.AstroBallActive) boundary.GetAstroBallSixPosition();
        BallReported?.Invoke(report);
        var figures = new BallFigures(bowlerSide.Current, bowler.currentBowlerHand, ballSimulation.Figures, wagonWheel.Figures);
        World.Current.FollowUp(() => match.BallReported(report, figures));
    }

    public void OnceTold(Action action) => World.Current.FollowUp(action);

    protected override void OnStart()
    {
        presentation.Start();
        ResetAll();
        contacts.ActivateColliders(false);
    }

    protected override void Update()
    {
        if (!CONTROLLER.GameIsOnFocus) return;
        GetInputs();
        StepState();
        missReading.Watch();
        presentation.shadows.UpdateShadow();
        replay.camera.ReplayCameraMovement();
    }

    void GetInputs()
    {
        battingInput.GetBattingInput();
        shot.LookForTrigger();
        bowlerSide.ReadKeys();
        powerUps.CheckTheBall();
    }

    void StepState()
    {
        switch (action)
        {
            case GroundAction.CameraToBowler or GroundAction.BatsmanGetsReady or GroundAction.BowlerWaits or GroundAction.RunUp:
                StepBeforeTheRelease();
                break;
            case GroundAction.Delivered: RunAll(deliverySteps); break;
            case GroundAction.Hit: RunAll(hitSteps); break;
            case GroundAction.UltraSlowShot: cameras.RotateUltraMotionCamera(ultraSlow.dummyBall.Position); break;
            case GroundAction.Celebration: cameras.RotateUltraMotionCameraBatsmanCelebration(); break;
            case GroundAction.Fireworks: fielders.moveFielders(); break;
        }
    }

    void StepBeforeTheRelease()
    {
        powerUps.PowerUpLoop();
        switch (action)
        {
            case GroundAction.CameraToBowler: coverage.ZoomCameraToBowler(); break;
            case GroundAction.BatsmanGetsReady: bowler.BatsmanWaiting(); break;
            case GroundAction.BowlerWaits: bowler.BowlerWaiting(); break;
            case GroundAction.RunUp:
                bowlingSpot.enableBowlingSpot();
                bowlingSpot.UserChangingBowlingSpot();
                noBalls.checkForLineNoBall();
                noBalls.convertToValidBall();
                break;
        }
    }

    // The match hears of an ending only once this update has returned, so no step here can meet a ball that the match has
    // already moved on from.
    static void RunAll(Action[] steps)
    {
        foreach (var step in steps) step();
    }

    Action[] DeliverySteps() =>
    [
        keeper.WicketKeeperPreBattingActions,
        delivery.BowlingBallMovement,
        shot.FindBatsmanCanMakeShot,
        bowlingSpot.MarkTheMomentToPlay,
        shot.ExecuteTheShot,
        wicket.checkForBowled,
        runners.RunnerActions,
        fielder10.ActivateBowler,
        .. FollowingSteps(),
    ];

    Action[] HitSteps() =>
    [
        KeepWicketAfterTheShot,
        hit.BattingBallMovement,
        fielders.ActivateFielders,
        fielder10.ActivateBowler,
        runners.LookForRunByComputerBatsman,
        shot.CommentaryForShotMade,
        ball.ThrowingBallMovement,
        runners.RunnerActions,
        .. FollowingSteps(),
    ];

    Action[] FollowingSteps() =>
    [
        coverage.LookForMainCameraTopDownView,
        boundary.ScanForBoundaryOrSix,
        coverage.UpdateSideCameras,
    ];

    void KeepWicketAfterTheShot()
    {
        if (keeper.canKeeperCollectBall) keeper.WicketKeeperPreBattingActions();
        else keeper.WicketKeeperPostBattingActions();
    }
}
