/*
 * Paints each flag as a chain of flat shapes, later ones over earlier ones, so that borders and
 * crescents come from covering part of a shape with another. ByNation maps a nation's key to the
 * action that paints it; Bands lays a ground of equal stripes or one plain colour, and BlueEnsign
 * adds the quarter that Australia and New Zealand share. The actions keep no state and expect a
 * sketch measured in Width by Height units.
 */
using KVX.Art.Painting;

namespace KVX.Art.Emblems;

/// <summary>The fourteen nations' flags, each drawn on a field of 150 by 100.</summary>
static class Flags
{
    public const float Width = 150, Height = 100;

    const uint White = 0xFFFFFF, Black = 0x15151A;

    /// <summary>
    /// Keys have no spaces, and a lookup made directly here has to match them exactly, case
    /// included.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Sketch>> ByNation = new Dictionary<string, Action<Sketch>>
    {
        ["Australia"] = Australia,
        ["Bangladesh"] = s => s.Rect(0x006A4E, 0, 0, Width, Height).Disc(0xF42A41, 68, 50, 30),
        ["Canada"] = Canada,
        ["England"] = s => Bands(s, White).Rect(0xCE1124, 65, 0, 20, Height).Rect(0xCE1124, 0, 40, Width, 20),
        ["India"] = India,
        ["Ireland"] = s => Bands(s, White).Rect(0x169B62, 0, 0, 50, Height).Rect(0xFF883E, 100, 0, 50, Height),
        ["Kenya"] = Kenya,
        ["Netherlands"] = s => Bands(s, 0xAE1C28, White, 0x21468B),
        ["NewZealand"] = NewZealand,
        ["Pakistan"] = Pakistan,
        ["SouthAfrica"] = SouthAfrica,
        ["SriLanka"] = SriLanka,
        ["WestIndies"] = WestIndies,
        ["Zimbabwe"] = Zimbabwe,
    };

    /// <summary>
    /// Each stripe is a full Height tall and is overlaid by the next, so no gap can show between
    /// them. Three colours start at 0, 33.3 and 66.7, and the excess runs off the bottom.
    /// </summary>
    static Sketch Bands(Sketch s, params uint[] colours)
    {
        for (int i = 0; i < colours.Length; i++)
            s.Rect(colours[i], 0, Height * i / colours.Length, Width, Height);
        return s;
    }

    static void BlueEnsign(Sketch s)
    {
        const string Saltire = "M0 0L75 50M75 0L0 50", Cross = "M37.5 0V50M0 25H75";
        Bands(s, 0x0A2A7A);
        // The clip cuts the thick diagonals off at the quarter's edge. Each red line lies on a
        // wider white one: 9.5 on 16 leaves 3.25 of white on either side.
        using (s.Clip("M0 0H75V50H0Z"))
            s.Line(White, 10, Saltire).Line(0xD8142F, 3.6f, Saltire).Line(White, 16, Cross).Line(0xD8142F, 9.5f, Cross);
    }

    static void Australia(Sketch s)
    {
        BlueEnsign(s);
        s.Star(White, 37.5f, 75, 15, 7).Star(White, 123, 55, 4);
        foreach (var (x, y) in new[] { (113, 17), (94, 44), (131, 37), (113, 83) })
            s.Star(White, x, y, 7.5f, 7);
    }

    static void NewZealand(Sketch s)
    {
        BlueEnsign(s);
        foreach (var (x, y) in new[] { (113, 20), (96, 44), (130, 39), (113, 79) })
            s.Star(White, x, y, 10).Star(0xD8142F, x, y, 6.5f);
    }

    /// <summary>
    /// The white panel runs from 37 to 113, leaving 37 of red on each side, and the leaf is
    /// symmetrical about x 75.
    /// </summary>
    static void Canada(Sketch s) => Bands(s, 0xD80621).Rect(White, 37, 0, 76, Height).Fill(0xD80621,
        "M75 14L81 26L88 23L85 45L94 36L96 42L105 40L102 51L106 54L90 67L92 73L76.5 71V87H73.5V71L58 73L60 67L44 54L48 51"
        + "L45 40L54 42L56 36L65 45L62 23L69 26Z");

    /// <summary>
    /// The smaller white disc turns the blue one into a ring 1.9 wide, and a star of 24 thin points
    /// serves as the spokes.
    /// </summary>
    static void India(Sketch s) => Bands(s, 0xFF9933, White, 0x138808)
        .Disc(0x0A1F8F, 75, 50, 14.5f).Disc(White, 75, 50, 12.6f).Star(0x0A1F8F, 75, 50, 13.5f, 24, 0.3f);

    static void Kenya(Sketch s) => Bands(s, Black, 0x00702E)
        .Rect(White, 0, 30, Width, 40).Rect(0xC4161C, 0, 35, Width, 30)
        .Line(White, 2, "M58 86L90 18M92 86L60 18")
        .Fill(White, "M87 24Q87 16 94 10Q94 19 87 24ZM63 24Q63 16 56 10Q56 19 63 24Z")
        .Fill(0xC4161C, "M75 19C95 35 95 65 75 81C55 65 55 35 75 19Z")
        .Fill(Black, "M87 36Q93 50 87 64Q81 50 87 36ZM63 36Q57 50 63 64Q69 50 63 36Z")
        .Fill(White, "M75 22Q80 35 75 45Q70 35 75 22ZM75 78Q80 65 75 55Q70 65 75 78Z").Disc(White, 75, 50, 3);

    /// <summary>
    /// The second disc, in the field's green, is 3 smaller and set 8 right and 7 up, so it bites
    /// the white one into a crescent.
    /// </summary>
    static void Pakistan(Sketch s) => Bands(s, 0x055229).Rect(White, 0, 0, 37, Height)
        .Disc(White, 94, 50, 30).Disc(0x055229, 102, 43, 27).Star(White, 109, 37, 10);

    static void SouthAfrica(Sketch s)
    {
        const string Pall = "M0 0L70 50H150M0 100L70 50";
        // The order makes the stripes: green 20 wide on white 33 leaves 6.5 of white outside,
        // while the gold triangle hides the white between the arms and survives as a strip around
        // the black one.
        Bands(s, 0xE03C31, 0x0A2A9A).Line(White, 33, Pall).Fill(0xFFB81C, "M0 0L70 50L0 100Z")
            .Line(0x007749, 20, Pall).Fill(Black, "M0 20.5L41 50L0 79.5Z");
    }

    static void SriLanka(Sketch s)
    {
        const uint Gold = 0xFFBE29, Maroon = 0x8D153A;
        Bands(s, Gold).Rect(0x00534E, 6, 6, 19, 88).Rect(0xEB7400, 25, 6, 19, 88).Rect(Maroon, 50, 6, 94, 88)
            .Fill(Gold, "M78 31L84 28L86 22L91 26Q102 28 101 46Q112 49 122 46Q132 50 128 63L132 70V80H122L126 75L118 64"
                + "L115 72L117 80H106L110 75L109 63L99 65L97 80H86L91 75L89 62L82 58L70 59V53L83 51L86 42L79 41L83 37H77Z")
            .Line(Gold, 2.6f, "M126 49C138 38 124 35 115 37C106 37 110 25 126 28M66 53H76")
            .Fill(Gold, "M69 62V32Q69 24 74 19L73 62Z").Disc(Gold, 127, 28, 3).Disc(Maroon, 85, 32, 1.2f);
        foreach (var (x, y) in new[] { (58, 14), (136, 14), (58, 86), (136, 86) })
            s.Star(Gold, x, y, 5.5f, 4, 0.55f);
    }

    // The islands have no common flag, so this is a beach in the side's colours.
    static void WestIndies(Sketch s) => Bands(s, 0x7B1238).Disc(0xFFC933, 75, 50, 36)
        .Fill(0x2F9BE0, "M42 64H108A36 36 0 0 1 42 64Z").Fill(0x1C8A48, "M50 70Q75 52 100 70Z")
        .Line(0x6B3A1A, 4, "M71 63Q70 48 77 36")
        .Fill(0x14753B, "M77 36Q62 26 54 42Q65 35 77 36Q70 20 59 25Q69 28 77 36Q82 19 94 25Q84 28 77 36"
            + "Q93 27 99 44Q89 36 77 36Q89 42 87 52Q83 43 77 36Z");

    /// <summary>
    /// Seven stripes of about 14.3 mirror each other about the black one. The triangle's black edge
    /// is an open path, so no line runs down the left side.
    /// </summary>
    static void Zimbabwe(Sketch s) => Bands(s, 0x1B8A2F, 0xFFD200, 0xD81E1E, Black, 0xD81E1E, 0xFFD200, 0x1B8A2F)
        .Fill(White, "M0 0L66 50L0 100Z").Line(Black, 2, "M0 0L66 50L0 100").Star(0xD81E1E, 24, 51, 20)
        .Fill(0xFFD200, "M14 38L20 34Q26 34 25 42L35 56H30L31 65H18L20 55Q16 48 19 40Z");
}
