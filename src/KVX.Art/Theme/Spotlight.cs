using KVX.Engine.Ui;
using SkiaSharp;

namespace KVX.Art.Theme;

/// <summary>A column with soft rays of light between its background and its content.</summary>
public sealed class Spotlight(IEnumerable<Widget?> children) : Box(Flow.Column, children)
{
    const int Size = 640, RayCount = 16;

    static readonly Texture Rays = Texture.Paint(Size, Size, PaintRays);

    protected override void PaintContent(IPainter painter)
    {
        painter.Picture(Rays, Bounds, Colour.White, Surface.Corners);
        base.PaintContent(painter);
    }

    // The source is above the middle, where an emblem stands over its caption.
    static void PaintRays(SKCanvas canvas)
    {
        const float Reach = Size * 0.62f, Step = 360f / RayCount;
        canvas.Translate(Size / 2, Size * 0.42f);
        using var fade = SKShader.CreateRadialGradient(
            default, Reach, [SKColors.White.WithAlpha(30), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawPaint(paint);
        for (int ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(new SKRect(-Reach, -Reach, Reach, Reach), (ray + 0.25f) * Step, Step / 2, useCenter: true, paint);
    }
}
