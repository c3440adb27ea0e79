using KVX.Desktop.Hosting;
using KVX.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace KVX.Desktop.Rendering;

/// <summary>Draws a whole frame of a world: the scene, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly Window window;
    readonly SceneRenderer scene;
    readonly CanvasRenderer pages;

    public FrameRenderer(Window window)
    {
        this.window = window;
        scene = new SceneRenderer(Motion, Counts);
        pages = new CanvasRenderer(Counts);
    }

    public MotionHistory Motion { get; } = new();

    public DrawCounts Counts { get; } = new();

    /// <summary>Draws a frame, shows it, and has the window collect the input that came meanwhile.</summary>
    public void Show(World world)
    {
        Draw(world);
        Raylib.EndDrawing();
    }

    /// <summary>Like <see cref="Show"/>, and gives back the frame's pixels.</summary>
    public unsafe SKBitmap Capture(World world)
    {
        Draw(world);
        using var upsideDown = new SKBitmap(window.Width, window.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, upsideDown.Width, upsideDown.Height, Gl.Rgba, Gl.UnsignedByte, (void*)upsideDown.GetPixels());
        Raylib.EndDrawing();

        var frame = new SKBitmap(upsideDown.Width, upsideDown.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(frame);
        using var image = SKImage.FromBitmap(upsideDown);
        canvas.Scale(1, -1, 0, frame.Height / 2f);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return frame;
    }

    public void Dispose()
    {
        scene.Dispose();
        pages.Dispose();
        Counts.Dispose();
    }

    void Draw(World world)
    {
        world.Enter();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Counts.BeginFrame();
        scene.Draw(world, window.Width, window.Height);
        pages.Draw(world, window.Width, window.Height);
        Counts.EndFrame();
    }
}
