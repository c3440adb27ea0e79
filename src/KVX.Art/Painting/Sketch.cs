using KVX.Art.Modelling;
using KVX.Art.Theme;
using SkiaSharp;

namespace KVX.Art.Painting;

/// <summary>Draws flat shapes one after another. Outlines are written as SVG path data.</summary>
sealed class Sketch(SKCanvas canvas)
{
    /// <summary>Undoes a clip or a change of coordinates when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas) : IDisposable
    {
        public void Dispose() => canvas.Restore();
    }

    /// <summary>A texture whose whole area is <paramref name="view"/> in the drawing's own units.</summary>
    public static Texture Texture(int width, int height, SKRect view, Action<Sketch> draw) =>
        Engine.Rendering.Texture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / view.Width, height / view.Height);
            canvas.Translate(-view.Left, -view.Top);
            draw(new Sketch(canvas));
        });

    public Scope Clip(string outline)
    {
        canvas.Save();
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        return new(canvas);
    }

    public Scope Moved(float x, float y, float scaleX, float scaleY)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        return new(canvas);
    }

    /// <summary>On a canvas that runs from 0 to 1, confines drawing to a patch whose x runs both ways from its middle.</summary>
    public Scope On(Patch patch, float halfWidth, float height)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(patch.X, patch.Y, patch.Width, patch.Height));
        var (origin, corner) = (patch.At(0.5f, 0), patch.At(1, 1));
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale((corner.X - origin.X) / halfWidth, (corner.Y - origin.Y) / height);
        return new(canvas);
    }

    /// <summary>Draws the same on both sides of x = 0.</summary>
    public Sketch Mirrored(Action draw)
    {
        draw();
        using (Moved(0, 0, -1, 1)) draw();
        return this;
    }

    public Sketch Flood(Ink ink) => Draw(ink, canvas.DrawPaint);

    public Sketch Rect(Ink ink, float x, float y, float width, float height) =>
        Draw(ink, paint => canvas.DrawRect(x, y, width, height, paint));

    public Sketch Disc(Ink ink, float x, float y, float radius) => Oval(ink, x, y, radius, radius);

    public Sketch Oval(Ink ink, float x, float y, float radiusX, float radiusY) =>
        Draw(ink, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public Sketch Fill(Ink ink, string outline) => Draw(ink, paint => DrawPath(outline, paint));

    public Sketch Line(Ink ink, float width, string outline) => Draw(ink, paint =>
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        DrawPath(outline, paint);
    });

    /// <param name="waist">The inner corners' distance, as a share of the radius.</param>
    public Sketch Star(Ink ink, float x, float y, float radius, int points = 5, float waist = 0.42f) =>
        Fill(ink, "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            float reach = i % 2 == 0 ? radius : radius * waist;
            return FormattableString.Invariant($"{x + sin * reach:F2} {y - cos * reach:F2}");
        })) + "Z");

    /// <summary>Washes everything with a colour that is full at one height and gone at another.</summary>
    public Sketch Fade(Colour colour, float fullAt, float goneAt) => Shade(
        SKShader.CreateLinearGradient(new(0, fullAt), new(0, goneAt), [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp));

    /// <summary>A soft oval of colour that thins out towards its edge.</summary>
    public Sketch Blush(Colour colour, float x, float y, float radiusX, float radiusY)
    {
        using (Moved(x, y, radiusX, radiusY))
        {
            canvas.ClipRect(new(-1, -1, 1, 1));
            return Shade(SKShader.CreateRadialGradient(default, 1, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp));
        }
    }

    /// <summary>Writes as large as fits a box that is centred on x and y.</summary>
    public Sketch Text(Ink ink, string text, float x, float y, float width, float height) => Draw(ink, paint =>
    {
        using var outline = Typography.Display.Outline(text, 100);
        if (outline.TightBounds is not { IsEmpty: false } bounds) return;
        float scale = MathF.Min(width / bounds.Width, height / bounds.Height);
        using (Moved(x - bounds.MidX * scale, y - bounds.MidY * scale, scale, scale)) canvas.DrawPath(outline, paint);
    });

    /// <summary>Draws a symbol of the icon font in a square that is centred on x and y.</summary>
    public Sketch Icon(Ink ink, string name, float x, float y, float size) => Draw(ink, paint =>
    {
        const float Em = 100, Middle = 0.375f;
        using var outline = Typography.Symbols.Outline(Icons.Symbol(name), Em);
        using (Moved(x - size / 2, y + size * Middle, size / Em, size / Em)) canvas.DrawPath(outline, paint);
    });

    Sketch Shade(SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { Shader = shader })
            canvas.DrawPaint(paint);
        return this;
    }

    void DrawPath(string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    Sketch Draw(Ink ink, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = ink.Colour, IsAntialias = true };
        draw(paint);
        return this;
    }
}
