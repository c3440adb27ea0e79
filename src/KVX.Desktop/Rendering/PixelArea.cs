using CanvasSpace = KVX.Engine.Rendering.Canvas;

namespace KVX.Desktop.Rendering;

/// <summary>A rectangle of a framebuffer, measured from its bottom left as OpenGL does.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest canvas that fits in the middle of a window.</summary>
    public static PixelArea Letterbox(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / CanvasSpace.Width, windowHeight / CanvasSpace.Height);
        int width = Math.Max(Round(CanvasSpace.Width * scale), 1), height = Math.Max(Round(CanvasSpace.Height * scale), 1);
        return new PixelArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The pixels of a piece of the canvas, when this area shows the whole of it.</summary>
    public PixelArea Portion(Vector2 centre, Vector2 size)
    {
        var scale = new Vector2(Width, Height) / CanvasSpace.Size;
        var corner = (centre - size / 2 + CanvasSpace.Size / 2) * scale;
        return new PixelArea(X + Round(corner.X), Y + Round(corner.Y), Round(size.X * scale.X), Round(size.Y * scale.Y));
    }

    public Vector2 ToCanvas(Vector2 pixel) =>
        ((pixel - new Vector2(X, Y)) / new Vector2(Width, Height) - new Vector2(0.5f)) * CanvasSpace.Size;

    static int Round(float value) => (int)MathF.Round(value);
}
