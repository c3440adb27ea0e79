/*
 * Paints the trophy texture once, when Picture is initialised. Draw works from back to front, so
 * later strokes hide the joins of earlier ones: the handles, the bowl and its shading, the rim,
 * then the ball and the plinth.
 */
using KVX.Art.Painting;
using SkiaSharp;

namespace KVX.Art.Pictures;

/// <summary>The cup that every tournament is played for.</summary>
public static class Cup
{
    const uint Edge = 0x9A5B0A, Shade = 0xE09A14, Gold = 0xFFC933, Shine = 0xFFF1BF, Plinth = 0x0A1428, PlinthTop = 0x2A4A80;
    const string Bowl = "M-29-46H29C29-16 22 2 6 9C3 16 5 24 15 29V34H-15V29C-5 24-3 16-6 9C-22 2-29-16-29-46Z";
    const string Handle = "M27-35C52-46 53-8 17-2";

    public static Texture Picture { get; } = Sketch.Texture(384, 384, new SKRect(-64, -64, 64, 64), Draw);

    static void Draw(Sketch s)
    {
        s.Blush(Colour.Hex(Gold, 0.5f), 0, -6, 62, 58).Blush(Colour.Black.WithAlpha(0.6f), 0, 56, 44, 7);
        // The handle's ends lie inside the bowl, which is painted next and covers them.
        s.Mirrored(() => s.Line(Edge, 8, Handle).Line(Gold, 5, Handle).Line(Shine, 1.2f, Handle));
        // The fill hides the inner half of the outline, leaving 1.5 of its 3 showing.
        s.Line(Edge, 3, Bowl).Fill(Gold, Bowl);
        using (s.Clip(Bowl))
        {
            // This shade runs out to x = 40, well past the bowl, and relies on the clip for its
            // right edge.
            s.Fill(Shade, "M15-46C16-18 12 0 1 9C0 18 2 26 6 34H40V-46Z").Blush(Colour.Hex(Edge, 0.7f), 0, 12, 16, 7);
            s.Fill(Shine, "M-23-42H-16C-16-24-14-10-9-1C-18-8-23-22-23-42Z");
        }
        s.Line(Edge, 9, "M-30-47H30").Line(Gold, 6, "M-30-47H30").Line(Shine, 2, "M-29-48H12");
        s.Line(Edge, 7, "M-7 12H7").Line(Gold, 4, "M-7 12H7");
        PaintBall(s);
        PaintPlinth(s);
        s.Star(0xFFFFFF, -27, -50, 11, 4, 0.18f).Star(0xFFFFFF, 46, 14, 6, 4, 0.22f).Star(0xFFFFFF, -46, 20, 4.5f, 4, 0.22f);
    }

    static void PaintBall(Sketch s)
    {
        s.Disc(Edge, 0, -21, 13).Disc(0xC81E32, 0, -21, 11.5f).Blush(Colour.White.WithAlpha(0.55f), -4, -26, 7, 6);
        s.Line(Shine, 1.1f, "M-7.6-13.2Q3-19 5-30.6M-4.8-11.4Q6-17 7.8-28.6");
    }

    static void PaintPlinth(Sketch s)
    {
        const string Block = "M-21 35H21L25 55H-25Z";
        // The block's outline starts at y = 33 and so covers the bowl's foot, which ends at 34.
        s.Line(PlinthTop, 4, Block).Fill(Plinth, Block).Line(Gold, 2.5f, "M-27 56H27");
        s.Rect(Gold, -12, 40, 24, 10).Star(Edge, 0, 45.3f, 4);
    }
}
