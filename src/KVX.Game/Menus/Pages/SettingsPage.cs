using KVX.Core.Startup;
using KVX.Menus.Hub;
using KVX.Net.WebEdition;
using KVX.Store;

namespace KVX.Menus.Pages;

/// <summary>Sound, graphics, difficulty and presentation. Changes apply at once and are stored on closing.</summary>
public sealed class SettingsPage() : PassingPage(KeyRank.SettingsPage)
{
    static readonly Choice[] GraphicsLevels =
    [
        new("low", "speedometer"),
        new("medium", "scale-balance"),
        new("high", "shimmer"),
    ];

    static readonly Choice[] Difficulties =
    [
        new("easy", "signal-cellular-1"),
        new("medium", "signal-cellular-2"),
        new("hard", "signal-cellular-3"),
    ];

    public static SettingsPage? instance => Scene.Current.Find<SettingsPage>();

    /// <summary>The web edition's last page before a match. Its settings come from the game script.</summary>
    static bool LeadsToMatch => Edition.IsWeb && !SideTrip.IsInMatch;

    // An answered challenge is played at its sender's difficulty and confidence meter, which the game data brings; were
    // they open here, the chase could be made easier than the match it answers.
    static bool CanSetTerms => !SideTrip.IsInMatch && Edition.Visit != WebVisit.AnswerChallenge;

    static bool CanRate => CONTROLLER is
    {
        TargetPlatform: not ("standalone" or "web"), STORE: not ("samsung" or "gionee"), canShowReview: not "dontshow",
    };

    public override bool WantsContinueKey => LeadsToMatch;

    public override void BackKeySelected()
    {
        SavePlayerPrefs.SetSettingsList();
        HideMe();
        SideTrip.Return();
        AdIntegrate.instance?.showTheBannerAd();
    }

    public override void KeySSelected() => WebSetup.Continue(closeSettings: HideMe);

    protected override void OnCreate()
    {
        // The web edition stores no settings record and takes its settings from the game script: reloading the record
        // here would put the defaults back over the player's own.
        if (!SideTrip.IsInMatch && !Edition.IsWeb) LoadPlayerPrefs.GetSettingsList();
        base.OnCreate();
        AdIntegrate.instance?.hideTheBannerAd();
    }

    // Music, commentary and graphics already apply while the page is open, so closing the window on it must not lose them.
    protected override void OnQuit() => SavePlayerPrefs.SetSettingsList();

    protected override Widget Build()
    {
        var tabs = Tabs(["Sound and graphics", "Game", "Presentation"]);
        Box[] panels = [SoundAndGraphics(), Game(), Presentation()];
        return Frame(
                "Settings",
                Row(
                    tabs.Grow(),
                    SecondaryButton("Rate us", MakerLinks.RateThisApp, "star").Height(44).ShownWhen(() => CanRate),
                    LeadsToMatch ? PrimaryButton("Continue", KeySSelected).Height(44).WithKey("S") : null),
                Stack(panels.Select((panel, i) => panel.ShownWhen(() => tabs.Selected == i))).Grow())
            .Margins(140, 24);
    }

    static Box SoundAndGraphics() => Panel(
        Option("Music", "music", CONTROLLER.BGMusicVal, on =>
        {
            CONTROLLER.BGMusicVal = on;
            ApplySound();
        }),
        Option("Commentary", "microphone", CONTROLLER.CommentaryVal, on =>
        {
            CONTROLLER.CommentaryVal = on;
            ApplySound();
        }),
        Choices("Graphics", GraphicsLevels, CONTROLLER.graphicsLevel, level =>
        {
            CONTROLLER.graphicsLevel = level;
            GraphicsLevel.setGraphicsLevelManually();
        }));

    static Box Game() => Panel(
        Choices("Difficulty", Difficulties, CONTROLLER.difficultyMode, level => CONTROLLER.difficultyMode = level)
            .EnabledWhen(() => CanSetTerms),
        Option("Confidence meter", "gauge", CONTROLLER.ConfidenceVal, on => CONTROLLER.ConfidenceVal = on)
            .EnabledWhen(() => CanSetTerms));

    static Box Presentation() => Panel(
        Option("Replays", "replay", CONTROLLER.canShowReplay ? 1 : 0, on => CONTROLLER.canShowReplay = on == 1),
        Option("Tutorial", "school", CONTROLLER.tutorialToggle, on => CONTROLLER.tutorialToggle = on),
        Option("Ball simulation", "chart-bell-curve", CONTROLLER.BallSimulationToggle, on => CONTROLLER.BallSimulationToggle = on),
        Option("Wagon wheel", "ship-wheel", CONTROLLER.wagonWheelToggle, on => CONTROLLER.wagonWheelToggle = on),
        Option("Infographic", "chart-bar", CONTROLLER.infographicToggle, on => CONTROLLER.infographicToggle = on)).Gap(8);

    static void ApplySound()
    {
        CONTROLLER.sndController?.BGMusicToggle();
        CONTROLLER.sndController?.CommentaryToggle();
    }

    /// <summary>A switch for a setting that is 1 or 0.</summary>
    static Toggle Option(string name, string icon, int value, Action<int> changed)
    {
        var toggle = Switch(name, value == 1, on => changed(on ? 1 : 0));
        var (caption, track) = (toggle.Children[0], toggle.Children[1]);
        toggle.SetChildren(Icon(icon, 30).Tint(Palette.Gold), caption.Grow(), track);
        return toggle.Gap(16).Pad(20, 10).Background(Palette.CardSurface).MinHeight(68);
    }

    static Box Choices(string name, Choice[] choices, string current, Action<string> chosen)
    {
        var cards = choices.Select(choice =>
            ToggleCard(Centred(Icon(choice.Icon, 56), Heading(choice.Value)).Gap(4))
                .Grow().Stretch());
        var bar = new ChoiceBar(cards, i => chosen(choices[i].Value), Array.FindIndex(choices, each => each.Value == current));
        return Column(Overline(name), bar.Gap(12).Grow()).Gap(8).Grow();
    }

    sealed record Choice(string Value, string Icon);
}
