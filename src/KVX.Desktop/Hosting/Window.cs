using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KVX.Desktop.Hosting;

/// <summary>The process's one window, with its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    const int MinimumWidth = 640, MinimumHeight = 360;

    public unsafe Window(int width, int height, bool verticalSync)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (verticalSync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "KVX Cricket");
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public int Width => Raylib.GetRenderWidth();
    public int Height => Raylib.GetRenderHeight();
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused() && !IsMinimised;

    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();

    // Raylib only warns when it gets no window, and then crashes, so the process has to end from in here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        Console.Error.WriteLine(warning);
        var missing = warning switch
        {
            "GLFW: Failed to initialize GLFW" => "no display was found. Start it from a desktop session",
            "GLFW: Failed to initialize Window" => "OpenGL 3.3 is missing. Install the graphics driver, or Mesa (libgl1-mesa-dri)",
            _ => null,
        };
        if (missing == null) return;
        Console.Error.WriteLine($"KVX Cricket cannot open its window: {missing}.");
        Environment.Exit(1);
    }
}
