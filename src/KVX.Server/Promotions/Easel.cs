/*
 * Paints the backgrounds, panels, marks and text of the posters on the canvas that Poster hands
 * over. Positions are canvas pixels with y growing downwards, and later strokes cover earlier
 * ones. Sunburst clears the whole canvas, so a painter that uses it must call it first. Badge is
 * built from Panel and Mark, and both kinds of text go through Write.
 */
using SkiaSharp;

namespace KVX.Server.Promotions;

/// <summary>The few strokes that every poster is made of.</summary>
sealed class Easel(SKCanvas canvas, float width, float height)
{
    /// <summary>
    /// The width in path units that Mark scales from, so a size of 152 draws a shape at twice its
    /// own units.
    /// </summary>
    const float MarkUnits = 76;
    const int Rays = 14;

    static readonly SKTypeface Heavy = SKTypeface.FromStream(Resources.Open("BarlowCondensed-ExtraBoldItalic.ttf"));
    static readonly SKTypeface Light = SKTypeface.FromStream(Resources.Open("BarlowCondensed-SemiBold.ttf"));

    /// <summary>Fills the poster with rays that spread from a point.</summary>
    public void Sunburst(SKColor paper, float x, float y)
    {
        canvas.Clear(paper);
        // Width plus height exceeds the diagonal, so the rays pass the far corner from any point
        // on the canvas: 640 against about 461 for a 384 by 256 tile.
        float reach = width + height;
        var circle = SKRect.Create(x - reach, y - reach, 2 * reach, 2 * reach);
        using var light = Fill(SKColors.White.WithAlpha(22));
        for (int ray = 0; ray < Rays; ray++)
            canvas.DrawArc(circle, ray * 360f / Rays, 180f / Rays, true, light);
        // A faint white glow fades out at 0.3 of the longer side, then navy darkens towards the
        // edge. Clamp carries the last colour on beyond that radius.
        using var shade = SKShader.CreateRadialGradient(
            new(x, y), Math.Max(width, height), [0x30FFFFFF, 0x00000000, 0x900A1428], [0, 0.3f, 1], SKShaderTileMode.Clamp);
        using var vignette = new SKPaint { Shader = shade, IsDither = true };
        canvas.DrawPaint(vignette);
    }

    public void Panel(SKRect area, SKColor colour, float corner = 0, float outline = 0)
    {
        // Without an outline the area is filled. With one, a line of that width is centred on the
        // area's edge, so half of it falls outside.
        using var paint = Fill(colour);
        (paint.IsStroke, paint.StrokeWidth) = (outline > 0, outline);
        canvas.DrawRoundRect(area, corner, corner, paint);
    }

    public void Mark(string shape, SKColor colour, float x, float y, float size)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // Even-odd filling turns a subpath inside another into a hole, whichever way it is drawn.
        path.FillType = SKPathFillType.EvenOdd;
        using var paint = Fill(colour);
        canvas.Save();
        // Moving before scaling keeps x and y in canvas pixels, and the restore keeps the scale
        // from reaching later strokes.
        canvas.Translate(x, y);
        canvas.Scale(size / MarkUnits);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A mark on a dark disc with a ring.</summary>
    public void Badge(string shape, SKColor colour, float x, float y, float radius)
    {
        // A corner as large as the radius turns this square into a circle.
        var disc = SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius);
        Panel(disc, 0xB00A1428, radius);
        Panel(disc, colour, radius, outline: radius / 14);
        Mark(shape, colour, x, y, radius * 1.15f);
    }

    public void Heading(string text, float x, float y, float size, float room) =>
        Write(text, Heavy, SKColors.White, x, y, size, room);

    public void Caption(string text, SKColor colour, float x, float y, float size, float room) =>
        Write(text, Light, colour, x, y, size, room);

    // Centred on the point, and made smaller if it is wider than its room.
    void Write(string text, SKTypeface face, SKColor colour, float x, float y, float size, float room)
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        font.Size *= Math.Min(1, room / font.MeasureText(text));
        // Here y is the middle of the capitals, so the baseline lies half their height below it.
        // The metrics must be read after the size has been reduced.
        float baseline = y + font.Metrics.CapHeight / 2;
        using SKPaint shadow = Fill(0x500A1428), ink = Fill(colour);
        canvas.DrawText(text, x, baseline + font.Size / 24, SKTextAlign.Center, font, shadow);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, ink);
    }

    static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };
}
