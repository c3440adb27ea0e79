namespace KVX.Screens;

/// <summary>The hints of an innings' first balls, one at a time. Each names the mouse's way and the keys'.</summary>
public sealed class Tutorial : Page
{
    const float Width = 292, Left = 20, AboveTheButtons = 208, AboveTheMeters = 306;

    // The ball takes under a second to arrive, so the shot's hint is shown ahead, in the place where it will be.
    readonly Box posHolder = Column(PositionHint(), ShotHint("Then your shot")).Gap(4)
        .At(Anchor.BottomLeft, Left, AboveTheButtons).Enters(Entrance.FromLeft).Hidden();
    readonly Box shotHolder = ShotHint("Play your shot now").Border(Palette.Gold, 2.5f)
        .At(Anchor.BottomLeft, Left, AboveTheButtons).Hidden();
    readonly Box bowlingHolder = BowlingHint().At(Anchor.BottomLeft, Left, AboveTheMeters).Enters(Entrance.FromLeft).Hidden();

    public static Tutorial? instance => Scene.Current.Find<Tutorial>();

    public void ShowMe() => Show();

    public void HideMe() => Hide();

    public void hideTutorial() => posHolder.Visible = shotHolder.Visible = bowlingHolder.Visible = false;

    public void showPositionHolder() => posHolder.Visible = true;

    public void showShotHolder() => shotHolder.Visible = true;

    public void showBowlingHolder() => bowlingHolder.Visible = true;

    protected override void OnCreate() => ShowMe();

    protected override Widget Build() => Overlay(posHolder, shotHolder, bowlingHolder);

    static Box PositionHint() => Hint(
        "gesture-swipe-horizontal", "Take your position",
        Line([Word("Line up with the marker: drag, or"), .. Keys("arrow-left", "arrow-right")]));

    static Box ShotHint(string title) => Hint(
        "gesture-swipe", title,
        Word($"{InGold("Once it is bowled")}, swipe where you want to hit,"),
        Line([Word("or hold"), .. AllArrows(), Word("and press"), KeyHint("S"), Word("at halfway.")]),
        Word("Down drives straight. Up only blocks."));

    static Box BowlingHint() => Hint(
        "target", "Choose your spot",
        Word("Drag to move the marker on the pitch,"),
        Line([Word("or steer with"), .. AllArrows(), Word("and fix it with"), KeyHint("S")]));

    static Box Hint(string icon, string title, params Widget[] lines) =>
        Column([Row(Icon(icon, 24).Tint(Palette.Gold), Heading(title).FontSize(21)).Gap(6), .. lines])
            .Gap(1).Width(Width).AlignItems(Align.Start).Pad(10, 6, 6, 8)
            .Background(Palette.PanelSurface with { Fill = Palette.Night.WithAlpha(0.9f) });

    static Box Line(IEnumerable<Widget> parts) => Row(parts).Gap(3);

    static Label Word(string text) => Text(text).FontSize(16);

    static IEnumerable<Widget> AllArrows() => Keys("arrow-left", "arrow-up", "arrow-down", "arrow-right");

    static IEnumerable<Widget> Keys(params string[] icons) =>
        icons.Select(icon => Icon(icon, 18).Pad(2).Rounded(4).Border(Palette.White.WithAlpha(0.7f), 1.2f));
}
