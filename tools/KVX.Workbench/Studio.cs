using KVX.Desktop.Hosting;
using KVX.Desktop.Rendering;
using SkiaSharp;

namespace KVX.Workbench;

/// <summary>The real window and renderer, on a virtual screen of their own where the system has such a thing.</summary>
sealed class Studio : IDisposable
{
    readonly VirtualScreen? screen;

    public Studio(int width = 1280, int height = 720)
    {
        screen = OperatingSystem.IsLinux() ? new VirtualScreen(width, height) : null;
        screen?.Enter();
        Window = new Window(width, height, paced: false);
        Renderer = new FrameRenderer(Window);
    }

    public Window Window { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>The current world as a player would see it now.</summary>
    public SKBitmap Capture() => Renderer.Capture(World.Current);

    public static void Save(SKBitmap picture, string path)
    {
        const int QuickCompression = 2;
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        screen?.Dispose();
    }
}
