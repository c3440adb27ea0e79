/*
 * Paints the advertising boards, the signs on the grass, the side screen and the league's ribbon
 * from the sponsors' marks, names and colours. The fixed pictures are static and painted once;
 * Ribbon paints a new one at each call from the league and colours it is given. OnGrass and
 * SideScreen lay down their own background first and then share DrawStacked for the mark and name.
 */
using KVX.Art.Advertising;
using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Advertising.Brands;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Grounds.Pictures;

/// <summary>The built-in advertising of the grounds. Every sponsor is invented.</summary>
public static class Sponsors
{
    const int SlotWidth = 512, SlotHeight = 128;

    /// <summary>Four boards side by side, 16 times as wide as high; it repeats round the boundary.</summary>
    public static Texture Boundary { get; } = Texture.Paint(4 * SlotWidth, SlotHeight, canvas =>
    {
        // The canvas moves one slot to the right after each sponsor and is not moved back. The
        // picture has room for four, so a fifth would fall outside it.
        foreach (var sponsor in Brands.All)
        {
            canvas.Box(0, 0, SlotWidth, SlotHeight, Solid(sponsor.Paper));
            canvas.Box(0, 0, SlotWidth, SlotHeight, Fade(0, SlotHeight, 0x20FFFFFF, 0x00808080, 0x28000000));
            using (canvas.At(70, 64)) canvas.Shape(sponsor.Mark, Solid(sponsor.Ink));
            canvas.Words(sponsor.Name, 298, 64, 92, 350, Solid(sponsor.Ink));
            canvas.Box(0, 0, 4, SlotHeight, Solid(Night));
            canvas.Translate(SlotWidth, 0);
        }
    });

    public static Texture BehindStumps { get; } = OnGrass(Nimbrel);
    public static Texture Outfield { get; } = OnGrass(Quillfizz);

    public static Texture SideScreen { get; } = Texture.Paint(512, 256, canvas =>
    {
        canvas.Clear(Tazmora.Paper);
        DrawStacked(canvas, Tazmora);
    });

    /// <summary>The league's own strip for the front of the upper tier, in the proportions of <see cref="Boundary"/>.</summary>
    internal static Texture Ribbon(string league, SKColor paper, SKColor accent) =>
        Texture.Paint(4 * SlotWidth, SlotHeight, canvas =>
        {
            canvas.Clear(paper);
            // Each text fills half the strip, 1024 pixels. The four chevrons start 56 apart and
            // are 66 wide, so they overlap slightly and end at 3 * 56 + 66 = 234.
            foreach (string words in (string[])[$"{league} LEAGUE", "KVX CRICKET"])
            {
                canvas.Words(words, 600, 64, 124, 700, Solid(White));
                for (int chevron = 0; chevron < 4; chevron++)
                    using (canvas.At(chevron * 56, 0))
                        canvas.Shape("M0 18H30L66 64L30 110H0L36 64Z", Solid(accent));
                canvas.Translate(2 * SlotWidth, 0);
            }
        });

    static Texture OnGrass(Advert sponsor) => Texture.Paint(512, 256, canvas =>
    {
        // An alpha of 215 out of 255 lets a little of the grass show through the paint.
        canvas.Box(12, 12, 488, 232, Solid(sponsor.Paper.WithAlpha(215)), 30);
        canvas.Box(12, 12, 488, 232, Outline(0xC0FFFFFF, 9), 30);
        DrawStacked(canvas, sponsor);
    });

    /// <summary>
    /// Paints no background, so callers must do that first. The mark is gold whatever the sponsor's
    /// ink, which colours the name alone.
    /// </summary>
    static void DrawStacked(SKCanvas canvas, Advert sponsor)
    {
        using (canvas.At(256, 74, 1.15f)) canvas.Shape(sponsor.Mark, Solid(Gold));
        canvas.Words(sponsor.Name, 252, 172, 112, 430, Solid(sponsor.Ink));
    }
}
