using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Match;

namespace KVX.Screens;

/// <summary>The hints of an innings' first balls, one at a time. Each names the mouse's way and the keys'.</summary>
public sealed class Tutorial : Page
{
    const float Width = 292, Left = 20, AboveTheButtons = 208, AboveTheMeters = 306;

    // The tall stack of the run-up's hints sits as low as the power button lets it, to keep clear of the purse.
    const float JustAboveTheButtons = 200;

    // How a batsman calls a ball: by how far from his stumps it pitches, and how far outside his middle stump it passes.
    const float FullWithin = 3.5f, ShortFrom = 6, OnTheStumps = Pitch.StumpSpacing + 2 * Pitch.BallRadius, WideOfOff = 0.9f;

    // The ball takes under a second to arrive, so the shot's hint is shown ahead, in the place where it will be.
    readonly Box posHolder = Column(PositionHint(), ShotHint("Then your shot"), RunHint()).Gap(1)
        .At(Anchor.BottomLeft, Left, JustAboveTheButtons).Enters(Entrance.FromLeft).Hidden();
    readonly Box shotHolder = ShotHint("Play your shot now", ThisBall()).Border(Palette.Gold, 2.5f)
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
        Platforms.SideDragIcon, "Take your position",
        Line([Word("Line up with the marker: drag, or"), .. Keys("arrow-left", "arrow-right")]));

    // In a cricketer's words, since each stroke reaches only balls on its own line.
    static Box ShotHint(string title, params Widget[] after) => Hint(
        Platforms.SwipeIcon, title,
        [
            Line([Word("Hold the arrows and press"), KeyHint("S"), Word("at halfway,")]),
            Word($"or {Platforms.Swipe} the same way. Choose by the ball:"),
            .. Strokes.Select(stroke => Stroke(stroke.Words, stroke.Keys)),
            .. after,
        ]);

    /// <summary>
    /// What to play, in the words that <see cref="DescribeBall"/> calls the ball by: every length and line that it can
    /// name has its row, where a ball wide outside off is also outside off.
    /// </summary>
    public static readonly IReadOnlyList<(string Words, Func<bool, IEnumerable<Widget>> Keys)> Strokes =
    [
        ("Full or a good length, outside off: drive", OffSide(Down: true)),
        ("A good length, wide outside off: leave it", _ => []),
        ("Full, at the stumps: drive straight", _ => Keys("arrow-down")),
        ("A good length, at the stumps: block", _ => [KeyHint("S")]),
        ("On your pads: play it to leg", LegSide()),
        ("Short, outside off: cut", OffSide()),
        ("Short, at the stumps: pull", LegSide()),
    ];

    static Box RunHint() => Hint(
        "run-fast", "Then call your runs",
        Line([Word("Past the fielders? Press"), KeyHint("D"), Word("or Run;")]),
        Line([Word("nobody goes without it."), KeyHint("C"), Word("turns back.")]));

    /// <summary>Where this ball is passing, in the same words as the strokes, so that a miss can be seen to be the line.</summary>
    static Label ThisBall() =>
        Word("").Showing(() => GroundController.instance is { } ground ? $"{InGold("This ball:")} {BallAsSeen(ground)}" : "");

    /// <param name="outsideOff">How far the ball passes on the off side of the middle stump; on the leg side it is negative.</param>
    /// <param name="fromTheStumps">How far from the batsman's stumps it pitches.</param>
    public static string DescribeBall(float outsideOff, float fromTheStumps)
    {
        string length = fromTheStumps switch { < FullWithin => "full", > ShortFrom => "short", _ => "a good length" };
        string line = outsideOff switch
        {
            > WideOfOff => "wide outside off",
            > OnTheStumps => "outside off",
            >= -OnTheStumps => "at the stumps",
            _ => "on your pads",
        };
        return $"{length}, {line}";
    }

    static string BallAsSeen(GroundController ground) => DescribeBall(
        -ground.delivery.ballSpotAtCreaseLine.X * ground.striker.currentBatsmanHand.Mirror(),
        Pitch.StumpsZ - ground.bowlingSpot.Position.Z);

    static bool LeftHanded => GroundController.instance?.striker.currentBatsmanHand == Side.Left;

    // On the screen the off side is to the left of a right-hander and to the right of a left-hander.
    static Func<bool, IEnumerable<Widget>> OffSide(bool Down = false) =>
        leftHanded => Keys([.. Down ? ["arrow-down"] : Array.Empty<string>(), leftHanded ? "arrow-right" : "arrow-left"]);

    static Func<bool, IEnumerable<Widget>> LegSide() => leftHanded => Keys(leftHanded ? "arrow-left" : "arrow-right");

    static Box Stroke(string words, Func<bool, IEnumerable<Widget>> keys) => Column(
        Line([.. keys(false), Word(words)]).ShownWhen(() => !LeftHanded),
        Line([.. keys(true), Word(words)]).ShownWhen(() => LeftHanded));

    static Box BowlingHint() => Hint(
        "target", "Choose your spot",
        Word("Drag to move the marker on the pitch,"),
        Line([Word("or steer with"), .. AllArrows(), Word("and fix it with"), KeyHint("S")]));

    static Box Hint(string icon, string title, params IEnumerable<Widget> lines) =>
        Column([Row(Icon(icon, 24).Tint(Palette.Gold), Heading(title).FontSize(21)).Gap(6), .. lines])
            .Gap(0).Width(Width).AlignItems(Align.Start).Pad(8, 6, 5, 8)
            .Background(Palette.PanelSurface with { Fill = Palette.Night.WithAlpha(0.9f) });

    static Box Line(IEnumerable<Widget> parts) => Row(parts).Gap(3);

    static Label Word(string text) => Text(text).FontSize(16);

    static IEnumerable<Widget> AllArrows() => Keys("arrow-left", "arrow-up", "arrow-down", "arrow-right");

    static IEnumerable<Widget> Keys(params string[] icons) =>
        icons.Select(icon => Icon(icon, 18).Pad(2).Rounded(4).Border(Palette.White.WithAlpha(0.7f), 1.2f));
}
