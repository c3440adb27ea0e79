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
        new("low", "speedometer", "Smooth on any machine"),
        new("medium", "scale-balance", "Speed and looks in balance"),
        new("high", "shimmer", "The sharpest picture"),
    ];

    static readonly Choice[] Difficulties =
    [
        new("easy", "signal-cellular-1", "Time to find your feet"),
        new("medium", "signal-cellular-2", "An even contest"),
        new("hard", "signal-cellular-3", "They punish every mistake"),
    ];

    public static SettingsPage? instance => Scene.Current.Find<SettingsPage>();

    /// <summary>The web edition's last page before a match. Its settings come from the game script.</summary>
    static bool LeadsToMatch => Edition.IsWeb && !SideTrip.IsInMatch;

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
        if (!SideTrip.IsInMatch && !Edition.IsWeb) LoadPlayerPrefs.GetSettingsList();
        base.OnCreate();
        AdIntegrate.instance?.hideTheBannerAd();
    }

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
        Option("Music", "The crowd, the bat and the other sounds of a match.", "music", CONTROLLER.BGMusicVal, on =>
        {
            CONTROLLER.BGMusicVal = on;
            ApplySound();
        }),
        Option("Commentary", "A voice that calls the play.", "microphone", CONTROLLER.CommentaryVal, on =>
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
        Option(
                "Confidence meter", "Batsmen must play themselves in before the big shots come off.", "gauge",
                CONTROLLER.ConfidenceVal, on => CONTROLLER.ConfidenceVal = on)
            .EnabledWhen(() => CanSetTerms),
        Note("These two cannot be changed during a match.").TextCentre());

    static Box Presentation() => Panel(
        Option(
            "Replays", "See boundaries and wickets again.", "replay",
            CONTROLLER.canShowReplay ? 1 : 0, on => CONTROLLER.canShowReplay = on == 1),
        Option(
            "Tutorial", "Hints on the screen as you bat and bowl.", "school",
            CONTROLLER.tutorialToggle, on => CONTROLLER.tutorialToggle = on),
        Option(
            "Ball simulation", "The flight of each delivery, between overs.", "chart-bell-curve",
            CONTROLLER.BallSimulationToggle, on => CONTROLLER.BallSimulationToggle = on),
        Option(
            "Wagon wheel", "Where the runs have gone, between overs.", "ship-wheel",
            CONTROLLER.wagonWheelToggle, on => CONTROLLER.wagonWheelToggle = on),
        Option(
            "Infographic", "A chart of the runs in every over.", "chart-bar",
            CONTROLLER.infographicToggle, on => CONTROLLER.infographicToggle = on)).Gap(8);

    static void ApplySound()
    {
        CONTROLLER.sndController?.BGMusicToggle();
        CONTROLLER.sndController?.CommentaryToggle();
    }

    /// <summary>A switch for a setting that is 1 or 0.</summary>
    static Toggle Option(string name, string detail, string icon, int value, Action<int> changed)
    {
        var toggle = Switch(name, value == 1, on => changed(on ? 1 : 0));
        var (caption, track) = (toggle.Children[0], toggle.Children[1]);
        toggle.SetChildren(Icon(icon, 30).Tint(Palette.Gold), Column(caption.Grow(0), Note(detail)).Gap(0).Grow(), track);
        return toggle.Gap(16).Pad(20, 10).Background(Palette.CardSurface).MinHeight(68);
    }

    static Box Choices(string name, Choice[] choices, string current, Action<string> chosen)
    {
        var cards = choices.Select(choice =>
            ToggleCard(Centred(Icon(choice.Icon, 56), Heading(choice.Value), Note(choice.Detail).Tint(Palette.White)).Gap(4))
                .Grow().Stretch());
        var bar = new ChoiceBar(cards, i => chosen(choices[i].Value), Array.FindIndex(choices, each => each.Value == current));
        return Column(Overline(name), bar.Gap(12).Grow()).Gap(8).Grow();
    }

    sealed record Choice(string Value, string Icon, string Detail);
}
