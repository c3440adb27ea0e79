namespace KVX.Screens;

/// <summary>The hints of an innings' first balls, one at a time. Each names the mouse's way and the keys'.</summary>
public sealed class Tutorial : Page
{
    readonly Box posHolder = Hint(
        "gesture-swipe-horizontal", "Take your position", "Drag left or right", Keys("arrow-left", "arrow-right"));
    readonly Box shotHolder = Hint(
        "gesture-swipe", "Play your shot", "Swipe where you want to hit", [.. AllArrows(), Word("and"), KeyHint("S")]);
    readonly Box bowlingHolder = Hint(
        "target", "Choose your spot", "Drag the marker", [.. AllArrows(), Word("then"), KeyHint("S")]);

    public static Tutorial? instance => Scene.Current.Find<Tutorial>();

    public void ShowMe() => Show();

    public void HideMe() => Hide();

    public void hideTutorial() => posHolder.Visible = shotHolder.Visible = bowlingHolder.Visible = false;

    public void showPositionHolder() => posHolder.Visible = true;

    public void showShotHolder() => shotHolder.Visible = true;

    public void showBowlingHolder() => bowlingHolder.Visible = true;

    protected override void OnCreate() => ShowMe();

    protected override Widget Build() => Overlay(posHolder, shotHolder, bowlingHolder);

    static Box Hint(string icon, string title, string gesture, IEnumerable<Widget> keys) =>
        Row(
            Icon(icon, 40).Tint(Palette.Gold),
            Column(Heading(title).FontSize(22), Word(gesture), Row([Word("or press"), .. keys]).Gap(3)).Gap(0))
        .Gap(12).Pad(12, 6, 16, 8).Background(Palette.PanelSurface with { Fill = Palette.Night.WithAlpha(0.9f) })
        .At(Anchor.TopRight, -20, -210).Enters(Entrance.FromRight).Hidden();

    static Label Word(string text) => Text(text).FontSize(17).Tint(Palette.Muted).Pad(0, 0, 2, 0);

    static IEnumerable<Widget> AllArrows() => Keys("arrow-left", "arrow-up", "arrow-down", "arrow-right");

    static IEnumerable<Widget> Keys(params string[] icons) =>
        icons.Select(icon => Icon(icon, 20).Pad(3).Rounded(4).Border(Palette.White.WithAlpha(0.7f), 1.2f));
}
