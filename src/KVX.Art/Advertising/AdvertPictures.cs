/*
 * Lays an advert out at fixed pixel positions, on a canvas whose size belongs to the shape. Each
 * public method paints from back to front inside Texture.Paint: ground first, then product or
 * mark, then words. Poster, Banner and Tile share Backdrop and Product, and give both the same
 * centre so that the rings stay behind the product. Sign and Boards paint their own ground and
 * show the mark alone.
 */
using KVX.Art.Logos;
using KVX.Art.Theme;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Advertising;

/// <summary>Paints an <see cref="Advert"/> in the shapes that screens and stadiums take. Each call makes a new texture.</summary>
public static class AdvertPictures
{
    const int BoardWidth = 512, BoardHeight = 128;

    /// <summary>A full-screen picture, 16 by 9.</summary>
    public static Texture Poster(Advert advert) => Texture.Paint(1280, 720, canvas =>
    {
        Backdrop(canvas, advert, new(1280, 720), new(960, 370), 300);
        Product(canvas, advert, 960, 370, 1);
        Signature(canvas, advert, 90, 150, 1);
        var lines = advert.Slogan.Split('\n');
        Print(canvas, lines[0], Typography.Display, 90, 350, 112, 560, advert.Ink);
        // A slogan without a line break has no second element, so this becomes empty text, which
        // Print skips. Lines after the second are not drawn.
        Print(canvas, lines.ElementAtOrDefault(1) ?? "", Typography.Display, 86, 456, 112, 560, advert.Accent);
        canvas.Box(90, 500, 72, 6, Solid(advert.Ink), 3);
        Print(canvas, advert.Detail, Typography.Reading, 90, 562, 30, 560, advert.Ink);
    });

    /// <summary>A strip of 32 by 5.</summary>
    public static Texture Banner(Advert advert) => Texture.Paint(960, 150, canvas =>
    {
        Backdrop(canvas, advert, new(960, 150), new(720, 78), 100);
        Product(canvas, advert, 720, 78, 0.3f);
        Signature(canvas, advert, 30, 44, 0.8f);
        Print(canvas, advert.Slogan.Replace('\n', ' '), Typography.Display, 28, 128, 58, 580, advert.Accent);
    });

    /// <summary>The product alone, square.</summary>
    public static Texture Tile(Advert advert) => Texture.Paint(320, 320, canvas =>
    {
        Backdrop(canvas, advert, new(320, 320), new(160, 160), 145);
        Product(canvas, advert, 160, 160, 0.52f);
    });

    /// <summary>A sign twice as wide as high, for the grass or a sight screen.</summary>
    /// <param name="tag">Small print in a corner, such as who placed it.</param>
    public static Texture Sign(Advert advert, string tag = "") => Texture.Paint(512, 256, canvas =>
    {
        // The box stops 4 pixels short of each edge and has rounded corners, so a thin margin of
        // the texture is left unpainted.
        canvas.Box(4, 4, 504, 248, Fade(0, 256, advert.Paper, Shade(advert.Paper)), 22);
        using (canvas.At(256, 74, 1.15f)) canvas.Shape(advert.Mark, Solid(advert.Accent));
        canvas.Words(advert.Name, 252, 172, 112, 430, Solid(advert.Ink));
        Print(canvas, tag, Typography.Condensed, 24, 42, 28, 160, advert.Ink);
    });

    /// <summary>Four boundary boards, 16 by 1: the name and the slogan of each of two advertisers.</summary>
    public static Texture Boards(Advert one, Advert two, string tag = "") => Texture.Paint(4 * BoardWidth, BoardHeight, canvas =>
    {
        // Each advertiser fills two boards, 1024 pixels, and the numbers below count from the left
        // of his own pair. The slogan's 768 is the middle of his second board, and the tag ends by
        // 916 + 96 = 1012, inside the pair.
        foreach (var advert in (Advert[])[one, two])
        {
            canvas.Box(0, 0, 2 * BoardWidth, BoardHeight, Fade(0, BoardHeight, advert.Paper, Shade(advert.Paper)));
            using (canvas.At(70, 64)) canvas.Shape(advert.Mark, Solid(advert.Ink));
            canvas.Words(advert.Name, 298, 64, 92, 350, Solid(advert.Ink));
            canvas.Words(advert.Slogan.Replace('\n', ' '), 768, 58, 72, 460, Solid(advert.Accent));
            Print(canvas, tag, Typography.Condensed, 916, 118, 24, 96, advert.Ink);
            // Moves the origin to the next pair. The shift is not undone, so anything painted
            // after the loop would start beyond the right edge.
            canvas.Translate(2 * BoardWidth, 0);
        }
    });

    static void Backdrop(SKCanvas canvas, Advert advert, SKSize size, SKPoint focus, float radius)
    {
        canvas.Box(0, 0, size.Width, size.Height, Radial(focus.X, focus.Y, size.Width, advert.Paper, Shade(advert.Paper)));
        // The discs overlap, so their faint white adds up towards the middle. A radius of 300
        // gives discs of 300, 390 and 495.
        foreach (float ring in (float[])[1, 1.3f, 1.65f]) canvas.Disc(focus.X, focus.Y, radius * ring, Solid(0x12FFFFFF));
    }

    static void Product(SKCanvas canvas, Advert advert, float x, float y, float scale)
    {
        // A mark is about 72 units across and a product about 500 high, so a mark standing in for
        // a product is enlarged five times, to about 360. The transform lasts until the method
        // returns and so covers both branches.
        using var _ = canvas.At(x, y, advert.Product is null ? 5 * scale : scale);
        if (advert.Product is { } draw) draw(canvas);
        else canvas.Shape(advert.Mark, Solid(advert.Accent));
    }

    static void Signature(SKCanvas canvas, Advert advert, float left, float y, float scale)
    {
        // The positions inside are scaled too: with left at 30 and scale at 0.8, the mark's centre
        // lands at 30 + 32 * 0.8 = 55.6, and its own scale becomes 0.68.
        using var _ = canvas.At(left, y, scale);
        using (canvas.At(32, 0, 0.85f)) canvas.Shape(advert.Mark, Solid(advert.Ink));
        Print(canvas, advert.Name, Typography.Display, 82, 19, 54, 460, advert.Ink);
    }

    static void Print(
        SKCanvas canvas, string text, Engine.Ui.Font face, float left, float baseline, float size, float maxWidth, SKColor ink)
    {
        if (text == "") return;
        using var font = new SKFont(face.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        // Shrinks long text to fit and never enlarges short text. Words 700 wide at size 112, with
        // 560 allowed, are set at 112 * 0.8 = 89.6. Without hinting, the width stays in proportion
        // to the size, so one measurement is enough.
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        using var paint = Solid(ink);
        canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, paint);
    }

    /// <summary>A deeper tone of the paper. Light papers turn warmer instead, since darkening muddies them.</summary>
    static SKColor Shade(SKColor paper)
    {
        paper.ToHsv(out float hue, out float saturation, out float value);
        // Saturation and value run from 0 to 100 here. A paper of value 85 drops to 51, while one
        // of hue 45 and value 100 moves to hue 37. The Max keeps hues under 8 from going negative.
        return value > 95 ? SKColor.FromHsv(Math.Max(0, hue - 8), 92, 96) : SKColor.FromHsv(hue, saturation, value * 0.6f);
    }
}
