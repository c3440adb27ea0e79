using SkiaSharp;

namespace KVX.Art.Pictures;

/// <summary>The picture of a user who has chosen none: a cricketer's head and shoulders, in a cap.</summary>
public static class DefaultAvatar
{
    public static Texture Picture { get; } = Texture.Paint(256, 256, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFC9D8EE) };
        canvas.Clear(new SKColor(0xFF1D3B6B));
        canvas.DrawOval(128, 262, 98, 84, paint);
        canvas.DrawOval(128, 116, 46, 54, paint);
        paint.Color = new SKColor(0xFFFFC83D);
        canvas.DrawArc(new SKRect(79, 48, 177, 148), 180, 180, useCenter: true, paint);
        canvas.DrawRoundRect(79, 90, 126, 13, 6, 6, paint);
    });
}
