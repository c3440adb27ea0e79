/*
 * Builds the body of the controls page for one kind of device. Keyboard and Pointer each supply
 * three lists of steps, and Sheet sets them side by side under the matching drawings from
 * ControlDiagrams. The small helpers at the end make the cue in front of each step: key caps,
 * gesture icons or round buttons. Nothing is stored, so ControlPage asks for a new sheet at each
 * change of device.
 */
namespace KVX.Menus.Help;

/// <summary>What the controls page says for each device: a diagram and a few steps to bat, run and bowl.</summary>
static class ControlSheets
{
    /// <summary>
    /// Two arrow caps fit the cue column: each is an 18 icon with 5 of padding either side, 28 in
    /// all, and 28 + 4 + 28 = 60.
    /// </summary>
    const float CueWidth = 64, KeySide = 28;

    /// <summary>
    /// ControlPage also falls back to this sheet for a device name it does not know.
    /// </summary>
    public static Widget Keyboard() => Sheet(
        [
            Step(Keys("arrow-left-bold", "arrow-right-bold"), $"{InGold("Step across")} during the run-up."),
            Step(Keys("arrow-all"), $"{InGold("Hold")} one arrow, or two for a diagonal, to aim."),
            Step(Letter("S"), $"{InGold("Play the shot")} as the target on the pitch turns gold."),
            Step(Letter("A"), $"Hold it as well to {InGold("loft")} the ball."),
        ],
        [
            Step(Letter("D"), $"{InGold("Run")} once you have hit the ball."),
            Step(Letter("D"), $"Again as you reach the crease for {InGold("another")}."),
            Step(Letter("C"), $"{InGold("Go back")} if the throw will beat you."),
            Step(Letter("Esc"), $"{InGold("Pause")}. S skips a replay."),
        ],
        [
            Step(Keys("arrow-left-bold", "arrow-right-bold"), $"Pick your {InGold("side")} of the wicket."),
            Step(Letter("A"), $"Choose a fast bowler's {InGold("swing")}."),
            Step(Letter("S"), $"Set the {InGold("pace")}, then a spinner's {InGold("turn")}."),
            Step(Keys("arrow-all"), $"Move the {InGold("spot")} in the run-up. S fixes it."),
        ]);

    /// <summary>
    /// Mouse and touch share the same twelve steps, and isTouch changes only the verbs and some
    /// icons. A new step must therefore read well with both sets of words.
    /// </summary>
    public static Widget Pointer(bool isTouch)
    {
        // Capitalised because it opens its sentences, while swipe below stands in mid-sentence and
        // is not.
        var (click, clickIcon) = isTouch ? ("Tap", "gesture-tap") : ("Click", "cursor-default-click");
        var (swipe, swipeIcon, sideIcon) =
            isTouch ? ("swipe", "gesture-swipe", "gesture-swipe-horizontal") : ("drag", "cursor-default-gesture", "cursor-move");
        return Sheet(
            [
                Step(Gesture(sideIcon), $"{InGold("Drag")} sideways in the run-up to step across."),
                Step(Round("lightning-bolt"), $"Light the bolt first to {InGold("loft")} the ball."),
                Step(Gesture(swipeIcon), $"Once it is bowled, {InGold(swipe)} the way you want to hit."),
                Step(Gesture(clickIcon), $"{click} without moving to {InGold("block")}."),
            ],
            [
                Step(Round("run-fast"), $"{InGold("Run")} once you have hit the ball."),
                Step(Round("run-fast"), $"Again as you reach the crease for {InGold("another")}."),
                Step(Round("hand-back-left"), $"{InGold("Go back")} if the throw will beat you."),
                Step(Keys("pause"), $"{InGold("Pause")}, at the top right."),
            ],
            [
                Step(Gesture("swap-horizontal"), $"{click} Change for a fast bowler's {InGold("swing")}."),
                Step(Gesture(clickIcon), $"{click} the field to set the {InGold("pace")}."),
                Step(Gesture(clickIcon), $"Once more for a spinner's {InGold("turn")}."),
                Step(Gesture("cursor-move"), $"{InGold("Drag")} in the run-up to move the spot."),
            ]);
    }

    /// <summary>
    /// The note for left-handers goes ahead of the batting steps only, so that column has one more
    /// line than the others. Stretching gives all three the same height.
    /// </summary>
    static Box Sheet(Widget[] batting, Widget[] running, Widget[] bowling) => Row(
            Skill("Bat", ControlDiagrams.Shots, [TurnedRound(), .. batting]).Grow(1.35f),
            Skill("Run", ControlDiagrams.Running, running).Grow(),
            Skill("Bowl", ControlDiagrams.Bowling, bowling).Grow(1.1f))
        .AlignItems(Align.Stretch);

    // The drawing is a right-hander's; the arrows and the drags point the way the ball goes, so for a left-hander the off
    // and leg sides change places on the screen.
    static Widget TurnedRound() =>
        Body("For a right-hander. A left-hander's left and right turn round.").FontSize(14).Tint(Palette.Muted);

    /// <summary>
    /// The drawing alone grows in height, taking what the heading and the steps leave over. More
    /// steps mean a smaller diagram.
    /// </summary>
    static Box Skill(string name, Action<IPainter, Rect> diagram, Widget[] steps) =>
        Panel([Heading(name), Drawing(diagram).Grow(), .. steps]).Gap(6).Pad(16, 12);

    /// <summary>
    /// The fixed cue width starts every text at the same left edge. The fixed height keeps the
    /// steps level across the three columns as long as each list has the same number, now four.
    /// </summary>
    static Box Step(Widget cue, string text) =>
        Row(Row(cue).Width(CueWidth).Justify(Align.Centre), Body(text).FontSize(16).Grow()).Gap(8).Height(44);

    static Box Keys(params string[] icons) => Row(icons.Select(icon => KeyCap(Icon(icon, 18)))).Gap(4);

    /// <summary>
    /// The minimum width keeps a single letter's cap square, while "Esc" may widen its own.
    /// </summary>
    static Box Letter(string key) => KeyCap(Text(key).Capitals().FontSize(18)).MinWidth(KeySide);

    /// <summary>
    /// The dark tint is for the face, which would otherwise be hard to read on the pale cap.
    /// </summary>
    static Box KeyCap(Widget face) =>
        Row(face).Justify(Align.Centre).Height(KeySide).Pad(5, 0).Background(new Brush(Palette.White, Palette.Muted), 6)
            .Tint(Palette.Night);

    /// <summary>
    /// Drawn without a cap, so a gesture is not taken for a key.
    /// </summary>
    static Glyph Gesture(string icon) => Icon(icon, 32).Tint(Palette.Cyan);

    static Box Round(string icon) =>
        Stack(Icon(icon, 20).At(Anchor.Centre)).Sized(36).Background(Palette.Night, Corners.Round).Border(Palette.Gold, 1.5f)
            .Tint(Palette.Gold);
}
