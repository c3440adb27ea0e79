using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Grounds.Pictures;

/// <summary>The built-in advertising of the grounds. Every sponsor is invented.</summary>
public static class Sponsors
{
    const int SlotWidth = 512, SlotHeight = 128;

    sealed record Sponsor(string Name, SKColor Paper, SKColor Ink, string Mark);

    static readonly Sponsor Quillfizz = new("QUILLFIZZ", 0xFFD92B3A, White,
        "M-30 14a20 20 0 1 0 40 0a20 20 0 1 0 -40 0M8 -18a13 13 0 1 0 26 0a13 13 0 1 0 -26 0" +
        "M-22 -26a8 8 0 1 0 16 0a8 8 0 1 0 -16 0");
    static readonly Sponsor Nimbrel = new("NIMBREL AIR", 0xFF153E96, White, "M-36 2L36 -30L14 32L0 12L-12 26L-14 6Z");
    static readonly Sponsor Okkoro =
        new("OKKORO TYRES", Gold, Night, "M-34 -28H-12L12 0L-12 28H-34L-10 0ZM-2 -28H14L38 0L14 28H-2L22 0Z");
    static readonly Sponsor Tazmora = new("TAZMORA TEA", 0xFF0E8A6A, White, "M-30 30Q-38 -30 34 -32Q36 34 -20 26L12 -10Z");

    /// <summary>Four boards side by side, 16 times as wide as high; it repeats round the boundary.</summary>
    public static Texture Boundary { get; } = Texture.Paint(4 * SlotWidth, SlotHeight, canvas =>
    {
        foreach (var sponsor in (Sponsor[])[Quillfizz, Nimbrel, Okkoro, Tazmora])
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
            foreach (string words in (string[])[$"{league} LEAGUE", "KVX CRICKET"])
            {
                canvas.Words(words, 600, 64, 124, 700, Solid(White));
                for (int chevron = 0; chevron < 4; chevron++)
                    using (canvas.At(chevron * 56, 0))
                        canvas.Shape("M0 18H30L66 64L30 110H0L36 64Z", Solid(accent));
                canvas.Translate(2 * SlotWidth, 0);
            }
        });

    static Texture OnGrass(Sponsor sponsor) => Texture.Paint(512, 256, canvas =>
    {
        canvas.Box(12, 12, 488, 232, Solid(sponsor.Paper.WithAlpha(215)), 30);
        canvas.Box(12, 12, 488, 232, Outline(0xC0FFFFFF, 9), 30);
        DrawStacked(canvas, sponsor);
    });

    static void DrawStacked(SKCanvas canvas, Sponsor sponsor)
    {
        using (canvas.At(256, 74, 1.15f)) canvas.Shape(sponsor.Mark, Solid(Gold));
        canvas.Words(sponsor.Name, 252, 172, 112, 430, Solid(sponsor.Ink));
    }
}
