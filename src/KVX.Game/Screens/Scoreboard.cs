using KVX.Ground;
using KVX.Match;
using KVX.Match.Rules;

namespace KVX.Screens;

/// <summary>The score strip, with the message above it, the points and caps, the pause button and the confidence meter.</summary>
public sealed class Scoreboard : Page
{
    // The strip's names and figures stand out in pure yellow, not the theme's gold.
    static readonly Colour Yellow = new(1, 1, 0, 1);
    static readonly Vector2 CounterShake = new(5, 5);
    const float CounterShakeSeconds = 1;

    readonly Box PointsPanel =
        Chip(Icons.Points, Text().Showing(() => CONTROLLER.PowerUpPoints, points => $"{points}")).Named("Points");
    readonly Box CapsPanel = Chip(Icons.Caps, Text().Showing(() => UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps,
        caps => $"{caps}")).Named("Caps");
    readonly Button pauseBtn = IconButton("pause", pauseGame).Named("Pause").Hidden();
    readonly Label StripTxt = Text().FontSize(19).TextCentre().Named("Strip").Hidden();
    readonly Label TargetTxt = Text().Hidden();
    readonly Label freeHitTxt = Heading("Free hit").Named("Free hit");
    readonly ConfidenceMeter confidenceLevel = new ConfidenceMeter().Named("Confidence meter");
    bool canShowTargetBg;
    GroundController? ground;
    PowerUpChoice? powerUps;

    public static Scoreboard? instance => Scene.Current.Find<Scoreboard>();

    public OpponentCard Opponent { get; } = new();

    /// <summary>Hands the strip the ground that its meter and its offer of power-ups watch, and the match's choice of
    /// power-up.</summary>
    public void Follow(GroundController played, PowerUpChoice choice)
    {
        (ground, powerUps) = (played, choice);
        confidenceLevel.Follow(played);
    }

    public void Hide(bool hide)
    {
        SetShown(!hide);
        HidePause(hide);
    }

    public void HidePause(bool hide) => pauseBtn.Visible = !hide && IsShown;

    public void HideConfidence(bool hide) => confidenceLevel.IsWanted = !hide;

    /// <summary>Names the two teams. Once the message is showing, true does not take it away again.</summary>
    public void HideStrip(bool flag)
    {
        StripTxt.Text = $"{CONTROLLER.BattingTeam.abbrevation} Vs {CONTROLLER.BowlingTeam.abbrevation}";
        if (!flag) StripTxt.Visible = true;
    }

    public void UpdateStripText(string text) => StripTxt.Text = text;

    public void BowlerToBatsman() =>
        UpdateStripText($"{InYellow(CONTROLLER.Bowler.PlayerName)} to {InYellow(CONTROLLER.Striker.PlayerName)}");

    public void LastSixDistance(int metres) => UpdateStripText($"Last Six Distance {InYellow($"{metres}m")}");

    static string InYellow(object text) => Marks.Tint(text, Yellow);

    public void TargetToWin()
    {
        UpdateStripText($"Need {InYellow(InningsRules.RunsNeeded)} from {InYellow(InningsRules.BallsLeft)} balls");
    }

    /// <summary>A received challenge has a target even in its first innings: one more than the challenger made.</summary>
    public void ShowTargetScreen(bool show)
    {
        canShowTargetBg = show || InningsRules.IsAnsweringChallenge;
        TargetTxt.Text = $"Target {CONTROLLER.TargetToChase + (show ? 0 : 1)}";
    }

    /// <summary>Rings the counters for points and caps just earned.</summary>
    public void RingCounters(int pointsEarned, int capsEarned)
    {
        if (capsEarned > 0) Collect(CapsPanel, "Sound/CapsCollect");
        if (pointsEarned > 0) Collect(PointsPanel, "Sound/PointsCollect");
    }

    bool canShowPowerUps() => !PowerUpController.AnyActive && powerUps?.HasChosen != true;

    /// <summary>Offers the power-ups only before the ball is bowled, and only one a ball.</summary>
    /// <remarks>Any power-up in force, or one chosen for this ball, sends the chooser back, not only one of the list of
    /// the side that batted first: judged by that list, the user's own power-up in the other innings would leave the
    /// chooser in front while it is in force.</remarks>
    public void HidePowerUps(bool hide)
    {
        if (CONTROLLER.gameMode != "DEZ") return;
        bool isTime = ground is { PowersOnOffer: true }
            && GameModel.instance?.isGamePaused != true;
        if (hide || !isTime || !canShowPowerUps() || powerUps is not { } choice) ChoosePowerup.instance?.Hide();
        else (ChoosePowerup.instance ?? Scene.Spawn(new ChoosePowerup(choice), parent: Owner.Parent)).Show();
    }

    protected override void OnCreate()
    {
        Owner.Add(new AnimateFreeHit(freeHitTxt, () => ShowsFreeHit));
        Owner.Add(Opponent);
    }

    protected override Widget Build() => Overlay(
        confidenceLevel,
        Row(PointsPanel, CapsPanel).Gap(8).At(Anchor.TopLeft, 20, -14),
        pauseBtn.At(Anchor.TopRight, -20, -12),
        Opponent.View,
        ScoreStrip.Layout(
            StripTxt,
            TargetTxt.ShownWhen(() => canShowTargetBg && !ShowsFreeHit),
            Stack(freeHitTxt).ShownWhen(() => ShowsFreeHit)));

    static bool ShowsFreeHit => CONTROLLER.freeHits.lineAnnounced;

    static void pauseGame()
    {
        if (GameModel.instance is { CanPauseGame: true } match) match.Pause.AskForPause();
    }

    void Collect(Widget panel, string sound)
    {
        if (IsShown) panel.Shake(CounterShake, CounterShakeSeconds);
        GameModel.instance?.Sounds.PlayCollectionSound(sound);
    }
}
