/*
 * Builds the bowling panel and its hints, and paints the two meters from the state of the
 * controls. The painters read the speed, needle angle, swing and running stage each time they
 * draw, and keep nothing of their own. Input goes back by one path here, the Change button, which
 * calls ChangeSwing. Both meters take their scale from the constants and angles of
 * BowlingControls, so the picture agrees with the delivery that is bowled.
 */
using static KVX.Screens.BowlingControls;

namespace KVX.Screens;

/// <summary>The look of the bowling panel: a speed column beside a dial for swing or turn.</summary>
static class BowlingLayout
{
    const float Left = 24, Bottom = 104, PanelWidth = 204, PanelHeight = 194;
    /// <summary>
    /// 180 / 20 gives 9 segments, one for each step of speed in SpeedAt.
    /// </summary>
    const int Segments = speedBarHeight / HeightPerSpeed;

    static readonly Colour Glass = Palette.Night.WithAlpha(0.96f);

    /// <summary>
    /// The hints keep to the left corner while the panel can change sides, because help is raised
    /// only when the user bowls. They start at 104 + 194 + 8 = 306, just above the panel.
    /// </summary>
    public static Widget For(BowlingControls controls) => Overlay(
        Row(SpeedMeter(controls), Dial(controls)).Gap(10).Pad(12).Sized(PanelWidth, PanelHeight).AlignItems(Align.Stretch)
            .Background(Glass, Palette.PanelRadius).Border(Palette.Hairline, 1).Shadow(12)
            .Bind(Place).Enters(Entrance.Pop),
        Column(
                Hint("swap-horizontal", Palette.Cyan, "Choose your swing first")
                    .ShownWhen(() => controls.ShowsSwingHelp),
                Hint("alert", Palette.Wicket, "The red zone is a no-ball").ShownWhen(() => controls.ShowsHelp),
                Hint("cursor-default-click", Palette.Gold, "Click or press S to set the pace")
                    .ShownWhen(() => controls.ShowsHelp && controls.TakesClicks))
            .Gap(6).AlignItems(Align.Start).At(Anchor.BottomLeft, Left, Bottom + PanelHeight + 8));

    // The batsman's button has the left corner while the user bats.
    static void Place(Widget panel) => (panel.AlignX, panel.AlignY, panel.Offset) = CONTROLLER.UserBats
        ? (Align.End, Align.End, new Vector2(-Left, Bottom))
        : (Align.Start, Align.End, new Vector2(Left, Bottom));

    static Widget SpeedMeter(BowlingControls controls) => Column(
        Overline("Pace").TextCentre(),
        Drawing((painter, area) => PaintSpeed(painter, area, controls)).Width(44).Grow()).Gap(6);

    /// <summary>
    /// While the Change button is hidden a spacer stands in for it, so that the growing dial does
    /// not take up its room.
    /// </summary>
    static Widget Dial(BowlingControls controls) => Column(
        Overline(() => IsFastBowler ? "Swing" : "Turn").TextCentre(),
        Drawing((painter, area) => PaintDial(painter, area, controls)).Grow(),
        SmallButton("Change", controls.ChangeSwing).WithKey("A").Named("Swing")
            .ShownWhen(() => CanChooseSwing(controls)),
        Spacer(32).ShownWhen(() => !CanChooseSwing(controls))).Gap(6).Grow();

    static Widget Hint(string icon, Colour colour, string text) =>
        Row(Icon(icon, 18).Tint(colour), Text(text).FontSize(17)).Gap(6).Pad(10, 4).Background(Glass, Palette.ControlRadius);

    /// <summary>
    /// The same test as in ChangeSwingParameter, so the button goes once a press could no longer
    /// alter the swing.
    /// </summary>
    static bool CanChooseSwing(BowlingControls controls) => IsFastBowler && controls.action == Stage.Speed;

    static void PaintSpeed(IPainter painter, Rect area, BowlingControls controls)
    {
        float step = area.Height / Segments;
        for (int i = 0; i < Segments; i++)
        {
            // Only the last segment, 8 * 20 = 160, reaches the no-ball zone. A reading of 90
            // lights segments 0 to 4, which start at 0 to 80.
            bool noBall = i * HeightPerSpeed >= NoBallHeight, lit = i * HeightPerSpeed <= controls.SpeedReading;
            // The seven steps between segments 0 and 7 run from the good colour to gold. The float
            // divisor avoids whole-number division, which would leave all but the last of them at
            // the first colour.
            var colour = noBall ? Palette.Wicket : Colour.Lerp(Palette.Good, Palette.Gold, i / (Segments - 2f));
            // Heights are measured upwards from the bottom of the area. Bars widen from 22 to
            // 42.8, just inside the column's 44.
            var bar = Rect.Around(new(area.Centre.X, area.Bottom + (i + 0.5f) * step), new(22 + 2.6f * i, step - 3));
            painter.Fill(bar, colour.WithAlpha(lit ? 1 : noBall ? 0.6f : 0.25f), 3);
        }
        float y = area.Bottom + area.Height * controls.SpeedReading / speedBarHeight;
        PaintBall(painter, new(area.Centre.X, y), controls.action == Stage.Speed);
    }

    static void PaintDial(IPainter painter, Rect area, BowlingControls controls)
    {
        var pivot = new Vector2(area.Centre.X, area.Bottom + 18);
        float radius = MathF.Min(area.Height - 28, area.Width * 0.62f);
        // Angles count anticlockwise from upright, hence the negated sine: a positive angle points
        // left.
        Vector2 Tip(float anticlockwise, float length) =>
            pivot + new Vector2(-Angles.Sin(anticlockwise), Angles.Cos(anticlockwise)) * length;

        // Arcs are given as a start and a sweep, clockwise from upright. This one runs from -52 to
        // 48, a little beyond the needle's limits of 50 to the left and 45 to the right.
        painter.Arc(pivot, radius, radius, -52, 100, Palette.Raised);
        if (IsFastBowler)
        {
            for (int setting = 0; setting < SwingSettings; setting++)
            {
                bool chosen = setting == controls.swingValue;
                painter.Disc(Tip(SwingAngle(setting), radius + 4), chosen ? 5.5f : 3.5f, chosen ? Palette.Gold : Palette.Muted);
            }
        }
        else
        {
            // Marks the spinner's whole range. An end angle of 50 starts at -50 and sweeps 50 to
            // upright; one of -45 starts upright and sweeps 45 to the right.
            painter.Arc(pivot, radius + 6, 4, MathF.Min(0, -endAngle), MathF.Abs(endAngle), Palette.Cyan);
        }

        float angle = controls.NeedleAngle;
        painter.Arc(pivot, radius, radius, MathF.Min(0, -angle), MathF.Abs(angle), Palette.Gold.WithAlpha(0.35f));
        painter.Line(pivot, Tip(angle, radius - 10), 4, Palette.Gold);
        painter.Polygon([Tip(angle, radius - 1), Tip(angle + 8, radius - 16), Tip(angle - 8, radius - 16)], Palette.Gold);
        PaintBall(painter, pivot, controls.action == Stage.Angle);
    }

    /// <summary>
    /// The order of painting matters: the glow lies under a dark disc, which shows as a rim 1.5
    /// wide round the ball.
    /// </summary>
    static void PaintBall(IPainter painter, Vector2 centre, bool glowing)
    {
        const float radius = 10;
        if (glowing) painter.Shadow(Rect.Around(centre, new(2 * radius)), Palette.White.WithAlpha(0.7f), 10, Corners.Round);
        painter.Disc(centre, radius + 1.5f, Palette.Night);
        painter.Disc(centre, radius, new Brush(Colour.White, Palette.Muted.Lighter(0.5f)));
        foreach (float y in (ReadOnlySpan<float>)[-2, 2])
            painter.Line(centre + new Vector2(1 - radius, y), centre + new Vector2(radius - 1, y), 1.2f, Palette.Navy);
    }
}
