using KVX.Ground;
using KVX.Match.Flow;
using KVX.Match.Play;
using KVX.Match.Rules;
using KVX.Screens;
using KVX.Store;

namespace KVX.Match;

/// <summary>Conducts a match from its first card to its result. Each stage of it is the job of one of its parts.</summary>
public sealed class GameModel : Component
{
    /// <summary>Seconds of every fade between views.</summary>
    public const float fadeTime = 0.2f;

    const float BannerDelayAfterFocus = 0.25f;

    readonly MatchKeys keys;

    /// <param name="commands">What the player asks for in each tick.</param>
    /// <param name="makeGround">Makes the ground that this match plays on, handing it the match's ears and screens.</param>
    public GameModel(
        MatchScreens screens, IPlayerCommands commands, Func<IFieldEvents, IFieldScreens, GroundController> makeGround)
    {
        Screens = screens;
        Ground = makeGround(new FieldEvents(this), new FieldScreens(screens));
        screens.Follow(Ground);
        Opening = new(this);
        Flow = new(this);
        Ending = new(this);
        Shows = new(this);
        Walks = new(this);
        Bowling = new(this);
        Batting = new(this, commands);
        Scoring = new(this);
        Retry = new(this);
        Replays = new(this);
        Pause = new(this);
        Hints = new(screens.Tutorial);
        Sounds = new(this);
        Exit = new(this);
        keys = new(this, commands);
        screens.BattingControls.RunAsked += () => Batting.InitRun(true);
        screens.BattingControls.RunCancelled += Batting.CancelRun;
        screens.Target.Continued += Flow.StartTheChase;
    }

    public static GameModel? instance => Scene.Current.Find<GameModel>();

    public GroundController Ground { get; }
    public MatchScreens Screens { get; }

    public MatchOpening Opening { get; }
    public InningsFlow Flow { get; }
    public InningsEnding Ending { get; }
    public BreakShows Shows { get; }
    public BatsmanWalks Walks { get; }
    public BallStart Bowling { get; }
    public BattingGestures Batting { get; }
    public BallScoring Scoring { get; }
    public WicketRetry Retry { get; }
    public ReplayFlow Replays { get; }
    public MatchPause Pause { get; }
    public TutorialHints Hints { get; }
    public MatchSounds Sounds { get; }
    public MatchExit Exit { get; }

    /// <summary>Replaced at the start of each innings.</summary>
    public InningsState Innings { get; internal set; } = new();

    public MatchAction action { get; set; }
    public Skippable skipStatus { get; internal set; }
    public bool CanPauseGame { get; set; }
    public bool isGamePaused { get; internal set; }

    /// <summary>The match is being left.</summary>
    public bool gameQuit { get; internal set; }

    /// <summary>A challenge's result is on show, so no further ball starts.</summary>
    public bool ChallengeCompleted { get; internal set; }

    /// <summary>Set by the power-up pages while they are open.</summary>
    public bool SkipUpdate { get; set; }

    /// <summary>Set by the field editor while it is open.</summary>
    public bool isShowingManualField { get; set; }

    public static string ScoreStr => $"{CONTROLLER.BattingTeam.currentMatchScores}/{CONTROLLER.BattingTeam.currentMatchWickets}";
    public static string OversStr => Figures.OversFaced(CONTROLLER.BattingTeam);

    /// <summary>Takes the ground's report of a finished delivery. Nothing else changes the score.</summary>
    public void UpdateCurrentBall(BallReport ball, BallFigures figures) => Scoring.UpdateCurrentBall(ball, figures);

    public void HideUIMenu(bool hide) => Screens.HideUIMenu(hide);

    protected override void OnCreate() => Opening.ForgetLastMatch();

    protected override void OnStart() => StartRoutine(Opening.Begin());

    protected override void Update()
    {
        if (gameQuit || SkipUpdate || CONTROLLER.powerUpIntroIsPlaying || !CONTROLLER.GameIsOnFocus) return;
        if (action is MatchAction.GroundPreview or MatchAction.BatsmanIn or MatchAction.BatsmanOut)
            Ground.UpdateIntro();
        if (!isShowingManualField) keys.GetKeyBoardInput();
        Batting.ReadGestures();
        Pause.UpdatePauseButton();
    }

    protected override void LateUpdate() => Pause.PauseIfAsked();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) After(BannerDelayAfterFocus, () => AdIntegrate.instance?.showTheBannerAd());
        else AdIntegrate.instance?.hideTheBannerAd();
    }

    // Closing the window neither escapes a wicket nor throws away a result.
    protected override void OnQuit()
    {
        Retry.LetWicketStand();
        Ending.SettleIfDecided();
    }

    // The match may have been left from the pause menu.
    protected override void OnDestroy() => Time.Scale = 1;
}
