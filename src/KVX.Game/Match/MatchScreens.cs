using KVX.Ground;
using KVX.Match.Play;
using KVX.Match.Results;
using KVX.Screens;
using KVX.Store;

namespace KVX.Match;

/// <summary>The screens of a match. They hang under one root, so that they can be put out of view together.</summary>
public sealed class MatchScreens
{
    readonly SceneObject root = new("GUIContainer");
    bool hiddenByGround, hiddenByShow, followsAGround;

    /// <param name="commands">What the player asks for in each tick, which the bowling and batting controls act on.</param>
    public MatchScreens(IPlayerCommands commands)
    {
        Scoreboard = Add<Scoreboard>();
        Preview = Add<PreviewScreen>();
        BowlingControls = Add(new BowlingControls(commands));
        BattingControls = Add(new BattingControls(commands));
        FreeHitMessage = Add<FreeHitValidation>();
        Tutorial = Add<Tutorial>();
        SixCounter = Add<TournamentSixPopup>();
        Banner = Add<AnimationScreen>();
        BatsmanOut = Add<BatsmanInfo>();
        BatsmanIn = Add<BatsmanRecord>();
        BattingCard = Add(new BattingScoreCard(BattingControls));
        BowlingCard = Add<BowlingScoreCard>();
        Target = Add<TargetScreen>();
        PauseMenu = Add<PauseGameScreen>();
        GameOver = Add<GameOverScreen>();
        Earnings = Add<MatchEarnings>();
        VideoOffer = Add<RewardedVideo>();
        Fade = Add<FadeView>();
    }

    public Scoreboard Scoreboard { get; }
    public PreviewScreen Preview { get; }
    public BowlingControls BowlingControls { get; }
    public BattingControls BattingControls { get; }
    public FreeHitValidation FreeHitMessage { get; }
    public Tutorial Tutorial { get; }
    public TournamentSixPopup SixCounter { get; }
    public AnimationScreen Banner { get; }
    public BatsmanInfo BatsmanOut { get; }
    public BatsmanRecord BatsmanIn { get; }
    public BattingScoreCard BattingCard { get; }
    public BowlingScoreCard BowlingCard { get; }
    public TargetScreen Target { get; }
    public PauseGameScreen PauseMenu { get; }
    public GameOverScreen GameOver { get; }
    public MatchEarnings Earnings { get; }
    public RewardedVideo VideoOffer { get; }
    public FadeView Fade { get; }

    /// <summary>Hands the match's ground, once it is made, to each screen that shows it or works it.</summary>
    public void Follow(GroundController ground)
    {
        if (followsAGround) throw new InvalidOperationException("The screens already follow a ground.");
        followsAGround = true;
        Scoreboard.Follow(ground, Preview.PowerUps);
        Preview.Follow(ground, FreeHitMessage);
        Preview.PowerUps.Follow(ground, BowlingControls, BattingControls);
        Tutorial.Follow(ground);
        Banner.Follow(ground);
    }

    /// <summary>These two stay in view during the shows between overs.</summary>
    public MatchCaptions Captions { get; } = Scene.Spawn<MatchCaptions>();
    public OnGroundText GroundText { get; } = Scene.Spawn<OnGroundText>();

    public void HideUIMenu(bool hide)
    {
        hiddenByGround = hide;
        Captions.Enabled = !hide;
        root.Active = !hiddenByGround && !hiddenByShow;
    }

    public void HideMenuWhileWagonAndBallSimulation(bool hide)
    {
        hiddenByShow = hide;
        root.Active = !hiddenByGround && !hiddenByShow;
    }

    /// <summary>Takes down the strip, the field map and both sets of controls.</summary>
    public void HidePlayScreens()
    {
        Scoreboard.HidePause(true);
        Scoreboard.Hide(true);
        Preview.Hide(true);
        BowlingControls.Hide(true);
        BattingControls.Hide(true);
    }

    /// <summary>Leaves the whole picture to a cut scene or a replay.</summary>
    public void ClearTheView()
    {
        HidePlayScreens();
        PauseMenu.Hide(true);
        Fade.Hide(true);
    }

    public void ShowStripAndMap()
    {
        Scoreboard.Hide(false);
        Preview.Hide(false);
    }

    public Wait FadeIn()
    {
        Fade.Hide(false);
        Fade.FadeIn(GameModel.fadeTime);
        return Wait.Seconds(GameModel.fadeTime);
    }

    public Wait FadeOut()
    {
        Fade.FadeOut(GameModel.fadeTime);
        return Wait.Seconds(GameModel.fadeTime);
    }

    T Add<T>() where T : Component, new() => Add(new T());

    T Add<T>(T screen) where T : Component => Scene.Spawn(screen, parent: root);
}
