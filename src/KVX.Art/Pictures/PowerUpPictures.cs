/*
 * Paints one texture for each power-up when the class is initialised. Every property hands Picture
 * a field colour and a drawing action; Picture lays the background, runs the action inside a
 * rounded frame, and strokes the border last. Within an action, order is depth, as later shapes
 * cover earlier ones. Ball is shared by the pictures that show a cricket ball.
 */
using KVX.Art.Painting;
using SkiaSharp;

namespace KVX.Art.Pictures;

/// <summary>A square picture of each power-up, drawn on a field that runs from -64 to 64 each way.</summary>
public static class PowerUpPictures
{
    const uint Night = 0x0A1428, White = 0xF9FAFC, Gold = 0xFFC933, Leather = 0xD42A35, Ice = 0xD9F6FF;
    /// <summary>
    /// The frame stops at 62 so that its 2.5 wide border, reaching 63.25, still fits in the field
    /// of 64.
    /// </summary>
    const string Frame = "M-46 -62H46Q62 -62 62 -46V46Q62 62 46 62H-46Q-62 62 -62 46V-46Q-62 -62 -46 -62Z";

    public static Texture AstroBat { get; } = Picture(0x3B3FD0, s =>
    {
        s.Star(White, -42, -40, 7, 4, 0.25f).Star(White, -10, -48, 4, 4, 0.25f).Star(White, 46, 22, 6, 4, 0.25f);
        // The disc's centre is below the field, so the clip leaves only its cap, from y = 34 down.
        s.Disc(0x1FA5D8, 44, 84, 50).Fill(Colour.Hex(Gold, 0.45f), "M16 -42L42 -16L-26 26Z").Fill(Gold, "M22 -36L36 -22L-14 14Z");
        s.Line(Night, 19, "M-42 -6L-14 30").Line(0xF0D29A, 15, "M-42 -6L-14 30").Line(Leather, 6, "M-9 36L4 53");
        s.Blush(Colour.Hex(Gold), 30, -30, 34, 34);
        Ball(s, 30, -30, 18, 0xFFE14D);
    });

    public static Texture Duzadezurur { get; } = Picture(0x4B2A78, s =>
    {
        const string Head = "M-34 -14Q-36 -48 0 -48Q36 -48 34 -14L30 22Q26 46 0 46Q-26 46 -30 22Z";
        // The outline goes under the fill, so only its outer 3 units show.
        s.Blush(Colour.Hex(0x8CFF5A, 0.7f), 0, 0, 66, 66).Line(Night, 6, Head).Fill(0x86C440, Head);
        s.Fill(0xF28AA8, "M4 -48Q34 -47 34 -22L24 -28L18 -22L12 -32L4 -32Z");
        s.Line(Night, 2, "M-26 -28L-6 -36M-22 -35L-19 -26M-13 -38L-10 -30");
        s.Disc(Night, -14, -6, 13).Disc(0xFFF4B8, -14, -6, 10.5f).Disc(Leather, -12, -5, 3.5f);
        s.Disc(Night, 16, -4, 9).Disc(0xFFF4B8, 16, -4, 6.5f).Disc(Leather, 17, -6, 2.2f).Fill(Night, "M1 5L6 14H-4Z");
        s.Fill(Night, "M-18 24Q0 17 19 21L15 36Q0 33 -15 37Z").Rect(White, -11, 21, 6, 8).Rect(White, 5, 20, 6, 7);
    });

    public static Texture JokersCall { get; } = Picture(0xC62E86, s =>
    {
        s.Disc(Night, 0, 22, 31).Disc(White, 0, 22, 28).Fill(Gold, "M-14 4Q-14 -30 0 -48Q14 -30 14 4Z");
        s.Fill(0x2F7DF0, "M2 4Q-12 -56 -52 -16Q-32 -22 -28 4Z").Fill(0x1FB58A, "M-2 4Q12 -56 52 -16Q32 -22 28 4Z");
        // The band comes after the three hat panels and covers their lower ends, which all lie on
        // y = 4.
        s.Line(Gold, 8, "M-27 4H27").Disc(White, 0, -50, 6).Disc(Leather, 0, 26, 5.5f).Line(Leather, 4, "M-15 33Q0 48 15 33");
        s.Mirrored(() => s.Disc(Gold, 51, -13, 6.5f).Star(Night, 12, 18, 7, 4, 0.45f));
    });

    public static Texture VeteransCall { get; } = Picture(0xC98412, s =>
    {
        s.Disc(Night, 0, 12, 34).Disc(0xE8B184, 0, 12, 31)
            .Fill(White, "M-30 16Q-28 54 0 57Q28 54 30 16Q18 32 0 30Q-18 32 -30 16Z");
        // The cap is painted over the face and hides its top, so the face can be a plain disc.
        s.Fill(0x14603F, "M-33 -6Q-36 -44 0 -44Q36 -44 33 -6Z").Oval(0x0C4530, 0, -7, 43, 8).Star(Gold, 0, -28, 10);
        s.Mirrored(() => s.Disc(Night, 12, 11, 3.2f).Line(White, 4.5f, "M6 5L20 3")
            .Fill(0xC5D0DE, "M0 23Q14 17 27 31Q10 37 0 29Z"));
        s.Star(White, -47, -38, 9, 4, 0.25f).Star(White, 48, 36, 7, 4, 0.25f);
    });

    public static Texture Super11 { get; } = Picture(0x1F6FE8, s =>
    {
        const string Wing = "M20 -26L59 -42Q58 -26 46 -20L55 -20Q52 -6 40 -3L47 -1Q42 10 20 12Z";
        s.Mirrored(() => s.Fill(0xFF6A14, "M6 26H26Q28 44 16 61Q4 44 6 26Z")
            .Fill(0xFFF0A0, "M11 26H21Q22 38 16 49Q10 38 11 26Z"));
        // The wings' inner ends, at x = 20, lie within the badge's radius of 33 and are hidden
        // when it is painted next.
        s.Mirrored(() => s.Line(Night, 4, Wing).Fill(Ice, Wing).Line(0xC5D0DE, 17, "M16 0V24"));
        s.Disc(Night, 0, -10, 33).Disc(Gold, 0, -10, 30).Disc(0x14306E, 0, -10, 24).Text(White, "11", 0, -10, 30, 28);
    });

    public static Texture TwisterBall { get; } = Picture(0x0F8F8A, s =>
    {
        s.Oval(Colour.Hex(0xE3C792, 0.8f), -6, 54, 34, 7);
        // Rings run from the narrow foot up, so each wider one overlaps the one beneath: turn 7
        // has radius 7 at y = 47, and turn 0 has radius 49 at y = -30.
        for (int turn = 7; turn >= 0; turn--)
        {
            float x = 7 * MathF.Sin(turn * 0.8f), y = -30 + turn * 11, radius = 49 - turn * 6;
            s.Oval(0x4D7F94, x, y + 3, radius, 4 + radius / 6).Oval(Ice, x, y, radius, 3 + radius / 6);
        }
        // A dark mouth inside the top ring; the ball must follow it to appear to sit in the
        // funnel.
        s.Oval(0x2C5568, 0, -31, 37, 6.5f);
        Ball(s, 4, -39, 16, Leather);
    });

    public static Texture PsychOut { get; } = Picture(0x1591CF, s =>
    {
        s.Fill(0x7ED6F7, "M0 -52L44 -32V32L0 54L-44 32V-32Z").Icon(0x14508A, "human-handsup", 0, 8, 70);
        // These translucent faces go over the figure, which makes it look frozen inside the block.
        s.Fill(Colour.Hex(White, 0.8f), "M0 -52L44 -32L0 -14L-44 -32Z").Fill(Colour.Hex(Ice, 0.35f), "M-44 -32L0 -14V54L-44 32Z");
        s.Line(White, 2.5f, "M0 -52L44 -32V32L0 54L-44 32V-32Z").Line(White, 3, "M-36 -8L-26 -16M-36 6L-20 -8");
        s.Disc(0x14508A, 40, 40, 18).Icon(White, "snowflake", 40, 40, 30);
    });

    public static Texture BallOPhobia { get; } = Picture(0x7A3FE0, s =>
    {
        s.Oval(Colour.Hex(Night, 0.55f), 0, 54, 62, 10).Blush(Colour.Hex(0xFF5A2A), 14, -12, 60, 60);
        // The ball is the face. The eyes, mouth and teeth below are placed for this centre and
        // radius, so they must be changed along with it.
        Ball(s, 14, -12, 40, Leather);
        s.Fill(Gold, "M-14 -28L8 -16Q-8 -6 -14 -28ZM40 -28L18 -16Q34 -6 40 -28Z").Fill(Night, "M-12 0Q13 10 38 0Q14 34 -12 0Z");
        s.Fill(White, "M-7 2L-2 11L2 4ZM24 4L28 11L33 2Z").Icon(White, "run-fast", -40, 37, 34);
    });

    public static Texture FireBall { get; } = Picture(0x8A1A1A, s =>
    {
        const string Flame = "M-26 22Q-44 -8 -8 -34Q-10 -22 -4 -20Q8 -50 36 -62Q24 -42 30 -38Q48 -52 68 -68Q58 -44 42 -26"
            + "Q50 -26 62 -32Q46 -4 26 4Q32 8 40 6Q6 44 -26 22Z";
        s.Blush(Colour.Hex(0xFF7A1A), -10, 12, 70, 70);
        // Largest first, or the outer flame would hide the inner ones. Each is scaled about (-16,
        // 18), so the tip at (68, -68) lands near (57, -55) at 1.08 and near (29, -27) at 0.66.
        foreach (var (ink, size) in ((uint, float)[])[(0xFF6A14, 1.08f), (0xFFB020, 0.88f), (0xFFF0A0, 0.66f)])
            using (s.Moved(-16, 18, size, size)) s.Fill(ink, Flame).Disc(ink, 0, 0, 34);
        Ball(s, -18, 20, 24, Leather);
    });

    /// <summary>
    /// The action may draw past the edges, since the clip trims it, and needs to paint no
    /// background of its own.
    /// </summary>
    static Texture Picture(uint field, Action<Sketch> draw) => Sketch.Texture(256, 256, new SKRect(-64, -64, 64, 64), s =>
    {
        var colour = Colour.Hex(field);
        using (s.Clip(Frame))
        {
            // The rays' radius of 150 exceeds the 91 or so from the centre to a corner, so their
            // tips are never seen.
            s.Flood(colour).Star(Colour.White.WithAlpha(0.1f), 0, 0, 150, 14, 0.16f).Fade(colour.Darker(0.6f), 70, -30);
            draw(s);
        }
        // Stroked after the clip has ended, or the outer half of the line would be cut away.
        s.Line(colour.Lighter(0.45f), 2.5f, Frame);
    });

    /// <summary>
    /// The ball is drawn with radius 10 and scaled, so its seam thickens with it: at radius 40 the
    /// 0.6 line becomes 2.4 wide.
    /// </summary>
    static void Ball(Sketch s, float x, float y, float radius, uint leather)
    {
        using (s.Moved(x, y, radius / 10, radius / 10))
        {
            // The lighter disc is shifted up and left but stays within the dark one, leaving a rim
            // that is thickest at the lower right.
            s.Disc(Colour.Hex(leather).Darker(0.4f), 0, 0, 10).Disc(leather, -0.5f, -0.6f, 9);
            s.Line(White, 0.6f, "M-7.5 -6Q-3 -8 1.5 -9.4M-8.6 -4.4Q-2 -7.4 4 -8.6")
                .Blush(Colour.White.WithAlpha(0.5f), -3, -3, 5, 5);
        }
    }
}
