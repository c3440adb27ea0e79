/*
 * Draws the animated banner in four layers: rays, ribbon, headline and confetti, each over the one
 * before. The bound callback reads the age and sets the opacity and the headline's scale; the
 * paint methods then work from the same age field. Nothing else is carried between frames, so
 * restarting the clock replays the banner.
 */
namespace KVX.Screens;

/// <summary>A word that bursts onto a slanted ribbon, amid rays and confetti. It is a function of its age alone.</summary>
sealed class BannerView : Box
{
    /// <summary>
    /// AnimationScreen waits this long before it hides the banner, so the fade-out must end by
    /// then.
    /// </summary>
    public const float Seconds = 2;

    const float InSeconds = 0.5f, OutSeconds = 0.5f;
    const float RibbonHeight = 148, Tilt = -4, Lift = 36;
    const int Rays = 18, Confetti = 90, Streaks = 14;

    readonly Colour colour;
    float age;

    public BannerView(string word, string icon, Colour colour, Func<float> readAge) : base(Flow.Stack)
    {
        this.colour = colour;
        var headline = Row(Icon(icon, 92).Tint(Palette.Gold), Title(word).FontSize(128).Shadowed().Pad(12, 0)).At(0, Lift + 2);
        Add(Drawing(PaintRays), Drawing(PaintRibbon).With(ribbon => ribbon.Rotation = Tilt), headline, Drawing(PaintConfetti));
        headline.Rotation = Tilt;
        this.Bind(_ =>
        {
            age = readAge();
            // Full until 1.5 seconds, half at 1.75 and gone at 2.
            Opacity = Math.Clamp((Seconds - age) / OutSeconds, 0, 1);
            headline.Opacity = Arrival;
            // The word goes on growing by 5% of its size a second after the burst, and the small
            // addend keeps the scale off zero at the start.
            headline.Scale = Ease.OutBack.At(age / InSeconds) * (1 + 0.05f * age) + 0.001f;
        });
    }

    float Arrival => Ease.OutQuart.At(age / InSeconds);

    // The same number for the same piece on every frame, from 0 to 1.
    static float Scatter(int piece, int purpose) => MathF.Abs(MathF.Sin(piece * 12.9898f + purpose * 78.233f) * 437.585f) % 1;

    static Vector2 Towards(float degrees) => new(Angles.Cos(degrees), Angles.Sin(degrees));

    void PaintRays(IPainter painter, Rect area)
    {
        var centre = area.Centre + new Vector2(0, Lift);
        var light = colour.Lighter(0.8f).WithAlpha(0.13f);
        painter.Fill(area, Palette.Night.WithAlpha(0.25f * Arrival));
        for (int ray = 0; ray < Rays; ray++)
        {
            // Rays start 360 / 18 = 20 degrees apart and are 9 wide, which leaves gaps of 11, and
            // the whole fan turns 14 degrees a second.
            float heading = 360f / Rays * ray + 14 * age, reach = area.Width * Arrival;
            painter.Polygon([centre, centre + reach * Towards(heading), centre + reach * Towards(heading + 9)], light);
        }
    }

    void PaintRibbon(IPainter painter, Rect area)
    {
        var whole = Rect.Around(area.Centre + new Vector2(0, Lift), new Vector2(area.Width * 1.1f, RibbonHeight));
        var ribbon = whole with { Width = whole.Width * Arrival };
        painter.Shadow(ribbon, Colour.Black.WithAlpha(0.5f), 28);
        painter.Fill(ribbon, new Brush(colour.Lighter(0.08f), Colour.Lerp(colour, Palette.Night, 0.5f)));

        // The gold edges come from the other side.
        var edge = new Rect(whole.Right - ribbon.Width, whole.Top + 12, ribbon.Width, 6);
        painter.Fill(edge, Palette.GoldFill);
        painter.Fill(edge with { Top = whole.Bottom - 6 }, Palette.GoldFill);

        for (int streak = 0; streak < Streaks; streak++)
        {
            // Each streak crosses at its own speed, 0.5 to 1.5 ribbon widths a second, and % 1
            // sends it back to the start: 0.8 + 0.5 * 1 = 1.3 becomes 0.3. Arrival keeps its
            // starting point within the part already unrolled.
            float along = (Scatter(streak, 1) + age * (0.5f + Scatter(streak, 2))) % 1 * Arrival;
            var line = new Rect(whole.Left + along * whole.Width, whole.Top - 8 - streak * 10, 90 + 160 * Scatter(streak, 3), 3);
            painter.Fill(line, new Brush(Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.3f), 1), Corners.Round);
        }
    }

    void PaintConfetti(IPainter painter, Rect area)
    {
        ReadOnlySpan<Colour> colours = [Palette.Gold, Palette.White, colour.Lighter(0.35f)];
        // Fast at first and then slowing: about half the way after 0.2 seconds and 97% after one.
        float flown = 1 - MathF.Exp(-3.5f * age);
        for (int piece = 0; piece < Confetti; piece++)
        {
            var burst = Towards(360 * Scatter(piece, 4)) * new Vector2(540, 290) * (0.5f + 0.5f * Scatter(piece, 5));
            var at = area.Centre + burst * flown + new Vector2(0, Lift - 26 * age * age);
            // Half the length of the piece, nothing at first and then up to 7, turning at up to
            // 250 degrees a second either way.
            var half = Towards(360 * Scatter(piece, 6) + 500 * age * (Scatter(piece, 7) - 0.5f)) * 7 * flown;
            // The width swings between 2 and 6, so a piece seems to flip as it flies.
            painter.Line(at - half, at + half, 2 + 4 * MathF.Abs(MathF.Sin(piece + 7 * age)), colours[piece % colours.Length]);
        }
    }
}
