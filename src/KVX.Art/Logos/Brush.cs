using SkiaSharp;

namespace KVX.Art.Logos;

/// <summary>Short strokes for painting signs and scenery. Colours are 0xAARRGGBB and outlines are SVG path data.</summary>
static class Brush
{
    public const uint White = 0xFFFFFFFF, Night = 0xFF0A1428, Gold = 0xFFFFC933;

    public static SKPaint Solid(SKColor colour) => new() { Color = colour, IsAntialias = true };

    public static SKPaint Outline(SKColor colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A gradient that runs down from one height to another.</summary>
    public static SKPaint Fade(float top, float bottom, params SKColor[] colours) =>
        Gradient(new(0, top), new(0, bottom), colours);

    /// <summary>A gradient that runs from left to right through the origin.</summary>
    public static SKPaint Across(float halfWidth, params SKColor[] colours) =>
        Gradient(new(-halfWidth, 0), new(halfWidth, 0), colours);

    static SKPaint Gradient(SKPoint from, SKPoint to, SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    public static SKPaint Radial(float x, float y, float radius, params SKColor[] colours)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    // The drawing calls below use up the paint they are given.

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, SKPaint paint, float corner = 0)
    {
        using (paint) canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
    }

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKPaint paint)
    {
        using (paint) canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint) =>
        canvas.Oval(x, y, radius, radius, paint);

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, SKPaint paint)
    {
        using (paint) canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Shape(this SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint) canvas.DrawPath(path, paint);
    }

    /// <summary>A soft spot of colour that fades to nothing at its rim.</summary>
    public static void Smudge(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        using var _ = canvas.At(x, y);
        canvas.Scale(radiusX, radiusY);
        canvas.Disc(0, 0, 1, Radial(0, 0, 1, colour, colour.WithAlpha((byte)(colour.Alpha * 0.6f)), colour.WithAlpha(0)));
    }

    /// <summary>Capitals centred on a point, made smaller if they would be wider than <paramref name="maxWidth"/>.</summary>
    public static void Words(this SKCanvas canvas, string text, float x, float y, float size, float maxWidth, SKPaint paint)
    {
        const float HalfCapitalHeight = 0.35f;
        using var font = new SKFont(Theme.Typography.Display.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        using (paint) canvas.DrawText(text, x, y + font.Size * HalfCapitalHeight, SKTextAlign.Center, font, paint);
    }

    /// <summary>Outlined lettering on a drop shadow, fading from one colour down to another.</summary>
    public static void Headline(
        this SKCanvas canvas, string text, float x, float y, float size, float maxWidth, SKColor top, SKColor bottom)
    {
        canvas.Words(text, x, y + size * 0.035f, size, maxWidth, Outline(Night, size * 0.1f));
        canvas.Words(text, x, y, size, maxWidth, Outline(Night, size * 0.1f));
        canvas.Words(text, x, y, size, maxWidth, Fade(y - size * 0.25f, y + size * 0.35f, top, bottom));
    }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        return restore;
    }
}
