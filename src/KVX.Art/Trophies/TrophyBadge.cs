/*
 * Paints two textures from one design when a badge is constructed. Draw lays the badge down from
 * back to front and takes its colours as arguments, so Locked differs from Unlocked only in those
 * and in the padlock it adds last. OutlineOf gives the SVG path that shapes both rim and field, in
 * units of View, whose origin is the badge's centre.
 */
using KVX.Art.Painting;
using SkiaSharp;

namespace KVX.Art.Trophies;

/// <summary>A trophy's badge, in its own colours and in the slate of one that is still to be earned.</summary>
public sealed class TrophyBadge(BadgeDesign design)
{
    const int Pixels = 224;
    const string RibbonTails = "M-61 34H-40V54H-61L-55 44ZM61 34H40V54H61L55 44Z", Ribbon = "M-46 28H46V50H-46Z";

    static readonly SKRect View = new(-64, -64, 64, 64);
    static readonly Colour Night = Colour.Hex(0x0A1428), Slate = Colour.Hex(0x2A3C5C), DullMetal = Colour.Hex(0x51648A);

    public BadgeDesign Design => design;

    public Texture Unlocked { get; } =
        Sketch.Texture(Pixels, Pixels, View, s => Draw(s, design, design.Field, ColourOf(design.Metal), Colour.White));

    public Texture Locked { get; } = Sketch.Texture(Pixels, Pixels, View, s =>
    {
        Draw(s, design, Slate, DullMetal, DullMetal.Lighter(0.25f));
        s.Disc(Night, 44, -44, 16).Icon(DullMetal.Lighter(0.5f), "lock", 44, -44, 20);
    });

    static void Draw(Sketch s, BadgeDesign design, Colour field, Colour metal, Colour ink)
    {
        string outline = OutlineOf(design.Shape);
        // The metal painted next is clipped to the outline and covers the inner half of this
        // stroke, so 2.5 of its 5 units remain as a dark edge.
        s.Line(Night.WithAlpha(0.6f), 5, outline);
        using (s.Clip(outline)) s.Flood(metal).Fade(metal.Lighter(0.6f), -60, -10).Fade(metal.Darker(0.45f), 60, -5);
        // The field repeats the outline at 84 percent, and what it leaves uncovered is the rim: at
        // the shield's top, from -60 to -50.4.
        using (s.Moved(0, 0, 0.84f, 0.84f))
        using (s.Clip(outline))
        {
            s.Flood(field).Star(ink.WithAlpha(0.13f), 0, -8, 140, 14, 0.16f).Blush(ink.WithAlpha(0.22f), 0, -14, 46, 46)
                .Fade(field.Darker(0.6f), 66, -14).Line(Night.WithAlpha(0.55f), 5, outline);
        }
        s.Icon(Night.WithAlpha(0.5f), design.Icon, 1.5f, -5, 56).Icon(ink, design.Icon, 0, -8, 56);
        // The tails go first because their inner ends, at 40, lie under the ribbon, which reaches
        // 46.
        s.Fill(metal.Darker(0.4f), RibbonTails).Fill(Night, Ribbon).Line(metal, 2.4f, Ribbon)
            .Text(metal.Lighter(0.35f), design.Legend, 0, 39, 80, 14);
    }

    static Colour ColourOf(BadgeMetal metal) => Colour.Hex(metal switch
    {
        BadgeMetal.Bronze => 0xD98E4Au,
        BadgeMetal.Silver => 0xC5D0DEu,
        BadgeMetal.Gold => 0xFFC933u,
        BadgeMetal.Platinum => 0x8FF0FFu,
        _ => 0xB07A5Eu,
    });

    static string OutlineOf(BadgeShape shape) => shape switch
    {
        BadgeShape.Shield => "M0 -60Q24 -50 51 -51V4Q51 44 0 61Q-51 44 -51 4V-51Q-24 -50 0 -60Z",
        BadgeShape.Medal => "M-57 0A57 57 0 1 1 57 0A57 57 0 1 1 -57 0Z",
        BadgeShape.Hexagon => "M0 -61L53 -31V31L0 61L-53 31V-31Z",
        BadgeShape.Diamond => "M-32 -56H32L60 -22L38 36L0 61L-38 36L-60 -22Z",
        BadgeShape.Pennant => "M-48 -57H48V38L0 61L-48 38Z",
        BadgeShape.Plaque => "M-40 -56H40Q40 -42 54 -42V42Q40 42 40 58H-40Q-40 42 -54 42V-42Q-40 -42 -40 -56Z",
        _ => Scalloped(lobes: 14),
    };

    /// <summary>
    /// Each arc ends on a circle of radius 54. With 14 lobes the first ends at 23.43 -48.65 and the
    /// last back at the start. Neighbouring ends are about 24 apart, so the arc's radius of 15
    /// exceeds the 12 it needs to span them; fewer lobes would need a larger one.
    /// </summary>
    static string Scalloped(int lobes) => "M0 -54" + string.Concat(Enumerable.Range(1, lobes).Select(lobe =>
    {
        var (sin, cos) = float.SinCosPi(2f * lobe / lobes);
        // In a culture with decimal commas, 23,43 would be read as two numbers in the path.
        return FormattableString.Invariant($"A15 15 0 0 1 {54 * sin:F2} {-54 * cos:F2}");
    })) + "Z";
}
