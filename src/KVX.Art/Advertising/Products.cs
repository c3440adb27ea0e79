/*
 * Paints each product in layers, far parts and shadows first, then the body, then trim and the
 * brand's mark. The public methods fit Advert.Product, and the caller sets position and scale on
 * the canvas beforehand. Each canvas.At confines a shift, scale or turn to its own scope, after
 * which shapes are back in the product's axes. Repeated parts are placed by arithmetic and not by
 * chance, so a product looks the same each time it is painted.
 */
using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Advertising;

/// <summary>The sponsors' products, drawn round the origin.</summary>
static class Products
{
    public static void Can(SKCanvas canvas)
    {
        for (int bubble = 0; bubble < 22; bubble++)
        {
            // A step of 2.4 radians is close to the golden angle, which keeps neighbours from
            // lining up. The remainders scatter the distance over 170 to 269 and the radius over 5
            // to 19: bubble 3 lies at 170 + 41 = 211 with radius 5 + 6 = 11.
            float angle = bubble * 2.4f, reach = 170 + bubble * 47 % 100;
            canvas.Disc(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 5 + bubble * 7 % 15, Outline(0x90FFFFFF, 3));
        }

        using (canvas.At(-135, 140)) OrangeSlice(canvas);
        // Tilts all that follows by 10 degrees, to the end of the method. The bubbles and the
        // orange slice come before it, so they stay level and behind the can.
        using var _ = canvas.At(10, 0, 1, 10);
        // The metal runs from -238 to 236 and the label only from -196 to 200, so the metal shows
        // as a neck and a foot.
        canvas.Shape("M-96 -238H96L120 -196V200L100 236H-100L-120 200V-196Z",
            Across(120, 0xFF8792A3, White, 0xFFC5CDD8, 0xFF667183));
        canvas.Box(-104, -248, 208, 16, Across(104, 0xFF9AA5B5, White, 0xFF7C8798), 8);
        canvas.Box(-120, -196, 240, 396, Across(120, 0xFF8C0F1D, 0xFFFF5A55, 0xFFD92B3A, 0xFFB01A2A, 0xFF6E0A16));
        canvas.Shape("M-120 110Q-50 50 10 100T120 84V200H-120Z", Across(120, 0xFFD97A0A, 0xFFFFD560, 0xFFFFA62B, 0xFFB25C05));
        using (canvas.At(0, -105, 1.5f)) canvas.Shape(Brands.Quillfizz.Mark, Solid(White));
        canvas.Words(Brands.Quillfizz.Name, -2, 5, 64, 206, Solid(White));
        // A translucent strip of shine, drawn last so that it crosses the mark and the name as
        // well.
        canvas.Box(-78, -196, 16, 396, Solid(0x30FFFFFF));
    }

    public static void Airliner(SKCanvas canvas)
    {
        canvas.Disc(70, -80, 150, Fade(-230, 70, 0xFFFFE08A, 0xFFFF9A4D));
        Cloud(canvas, -140, -110, 0.65f, 0xFFB9D4FA);
        // Tilts the aircraft as one piece, while the sun and the clouds outside this block stay
        // level. Within it the far wing and the tail fin come before the fuselage, which hides
        // their roots, and the engine comes before the near wing, which overlaps its rear.
        using (canvas.At(0, 0, 1, -16))
        {
            canvas.Shape("M50 -20L-50 -120H-78L-30 -20Z", Solid(0xFFA9BBD8));
            canvas.Shape("M-160 -26L-236 -130H-272L-248 -20Z", Solid(0xFF2F7DF0));
            canvas.Shape("M-262 -28H180Q244 -26 272 10Q262 34 190 36H-120Q-200 30 -262 -14Z",
                Fade(-28, 36, White, White, 0xFFB4C4DE));
            canvas.Shape("M-196 -8L-262 44H-288L-244 -12Z", Solid(0xFFD5E0F2));
            canvas.Box(4, 62, 76, 38, Fade(62, 100, 0xFF5AA0FF, 0xFF1F5CC4), 16);
            canvas.Shape("M76 16L-86 150H-128L-30 16Z", Fade(16, 150, 0xFFC3D2EA, White));
            canvas.Shape("M214 -16Q236 -12 250 0H214Z", Solid(Night));
            for (int window = 0; window < 16; window++) canvas.Box(-150 + window * 21, -12, 10, 13, Solid(0xFF153E96), 4);
        }

        Cloud(canvas, 120, 190, 1.1f, White);
    }

    public static void Tyre(SKCanvas canvas)
    {
        canvas.Smudge(20, 245, 270, 30, 0x70000000);
        // Discs stacked from back to front make the tread's thickness, their centres moving from x
        // = 40 to -28. A remainder below 5 paints a dark groove, three discs wide at depths 48, 46
        // and 44, and again every 22 units.
        for (int depth = 70; depth > 0; depth -= 2)
            canvas.Disc(depth - 30, 0, 236, Solid(depth % 22 < 5 ? 0xFF07090D : 0xFF1D2129));
        // Depth zero of the stack above, where the tyre's face belongs.
        using var _ = canvas.At(-30, 0);
        canvas.Disc(0, 0, 236, Fade(-236, 236, 0xFF3C424E, 0xFF14171D));
        // 48 marks at 7.5 degrees close the full circle. Change one number and the other must
        // follow.
        for (int block = 0; block < 48; block++)
            using (canvas.At(0, 0, 1, block * 7.5f))
                canvas.Line(0, -233, 7, -212, Outline(0xFF0A0C10, 5));
        canvas.Disc(0, 0, 186, Outline(Gold, 4));
        canvas.Disc(0, 0, 156, Solid(0xFF0A0C10));
        canvas.Disc(0, 0, 108, Solid(0xFF3A404B));
        for (int spoke = 0; spoke < 5; spoke++)
            using (canvas.At(0, 0, 1, spoke * 72 + 12))
                canvas.Shape("M-24 -20L-36 -150H-18L0 -62L18 -150H36L24 -20Z", Fade(-150, -20, 0xFFF4F7FB, 0xFF9AA5B5));
        // Drawn after the spokes to hide their outer ends: the line is 12 wide, so it covers radii
        // 146 to 158, and the spokes' corners reach about 154. The hub below hides the inner ends
        // in the same way.
        canvas.Disc(0, 0, 152, Outline(0xFFD7DEE8, 12));
        canvas.Disc(0, 0, 44, Solid(0xFFD7DEE8));
        canvas.Disc(0, 0, 34, Solid(Night));
        using (canvas.At(0, 0, 0.55f)) canvas.Shape(Brands.Okkoro.Mark, Solid(Gold));
    }

    public static void Teacup(SKCanvas canvas)
    {
        foreach (int x in (int[])[-70, 0, 70])
            using (canvas.At(x, x == 0 ? -20 : 0))
                canvas.Shape("M0 -100Q-34 -135 0 -170T0 -236", Outline(0x70FFFFFF, 12));
        canvas.Smudge(0, 225, 280, 36, 0x60000000);
        canvas.Oval(0, 186, 250, 48, Fade(138, 234, 0xFFD9E4E2, White));
        canvas.Oval(0, 182, 120, 22, Solid(0xFFBFCFCC));
        // The handle goes before the cup, whose body covers both of its ends.
        canvas.Shape("M160 0Q262 -14 240 62Q222 112 120 122", Outline(0xFFE4ECEA, 26));
        canvas.Shape("M-180 -40Q-180 150 -70 186H70Q180 150 180 -40Z", Across(180, 0xFFD9E4E2, White, White, 0xFFBFCFCC));
        canvas.Oval(0, -40, 180, 42, Solid(0xFFEEF3F2));
        // The tea lies 8 units below the rim and is smaller than the opening, so a band of the
        // cup's inside shows round it. The gold rim follows, to lie over both.
        canvas.Oval(0, -32, 158, 30, Fade(-62, -2, 0xFF8A3E0C, 0xFFE09A3A));
        canvas.Oval(0, -40, 180, 42, Outline(Gold, 6));
        using (canvas.At(0, 84, 1.4f)) canvas.Shape(Brands.Tazmora.Mark, Solid(Brands.Tazmora.Paper));
        using (canvas.At(-190, 160, 1.7f, -70)) canvas.Shape(Brands.Tazmora.Mark, Fade(-30, 30, 0xFFA5E06A, 0xFF3E9B3A));
    }

    static void OrangeSlice(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 108, Solid(0xFFFF9A1F));
        canvas.Disc(0, 0, 98, Solid(0xFFFFF0D0));
        // Eight wedges, 45 degrees apart. Each spans about 38 degrees, and the gaps let the pale
        // disc show through as pith.
        for (int segment = 0; segment < 8; segment++)
            using (canvas.At(0, 0, 1, segment * 45))
                canvas.Shape("M0 -12L-29 -84Q0 -95 29 -84Z", Fade(-95, 0, 0xFFF0582A, 0xFFFFA62B));
    }

    /// <summary>
    /// The three shapes overlap, so the colour must be opaque, or the joins would show.
    /// </summary>
    static void Cloud(SKCanvas canvas, float x, float y, float scale, SKColor colour)
    {
        using var _ = canvas.At(x, y, scale);
        canvas.Box(-130, -10, 260, 56, Solid(colour), 28);
        canvas.Disc(-45, -10, 46, Solid(colour));
        canvas.Disc(28, -20, 62, Solid(colour));
    }
}
