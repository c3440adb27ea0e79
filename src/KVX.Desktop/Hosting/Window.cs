using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KVX.Desktop.Hosting;

/// <summary>The process's one window, with its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    const int MinimumWidth = 640, MinimumHeight = 360;

    // GLFW's codes for no OpenGL at all, too old a version and no usable pixel format.
    static readonly string[] OpenGlFailures = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    /// <param name="paced">False draws frames as fast as they come instead of at the display's rate.</param>
    public unsafe Window(int width, int height, bool paced)
    {
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "KVX Cricket");
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        // Just above the display's rate, so that it only brakes where vertical sync does not work.
        if (paced) Raylib.SetTargetFPS(RefreshRate + 3);
    }

    public int Width => Raylib.GetRenderWidth();
    public int Height => Raylib.GetRenderHeight();
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused() && !IsMinimised;

    /// <summary>In pixels from the bottom left, also on a display with several pixels to a point.</summary>
    public Vector2 Pointer => new Vector2(Raylib.GetMouseX() + 0.5f, Raylib.GetScreenHeight() - Raylib.GetMouseY() - 0.5f)
        * Height / Raylib.GetScreenHeight();

    static int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;

    public unsafe void SetIcon(Engine.Rendering.Texture picture) => Raylib.SetWindowIcon(new Image
    {
        Data = (void*)picture.Bitmap.GetPixels(),
        Width = picture.Width,
        Height = picture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Takes the place of a frame while there is nothing to see.</summary>
    public void Idle()
    {
        Thread.Sleep(TimeSpan.FromSeconds(Clock.TickLength));
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    // Raylib only warns when it gets no window, and then crashes, so the process has to end from in here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        Console.Error.WriteLine(warning);
        if (Raylib.IsWindowReady() || WhatIsMissing(warning) is not { } missing) return;
        Console.Error.WriteLine($"KVX Cricket cannot open its window: {missing}.");
        Environment.Exit(1);
    }

    static string? WhatIsMissing(string warning) =>
        warning.StartsWith("GLFW: Failed to initialize GLFW") ? "no display was found. Start it from a desktop session"
        : OpenGlFailures.Any(warning.Contains) ? "OpenGL 3.3 is missing. Install the graphics driver, or Mesa (libgl1-mesa-dri)"
        : null;
}
