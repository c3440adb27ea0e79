namespace KVX.Core.Scenes;

/// <summary>Keeps the web edition's resolution in step as its window enters and leaves full screen.</summary>
/// <remarks>
/// Full screen takes the one size the hosting page offers. The name labels place themselves on the window each frame, so
/// they need no telling.
/// </remarks>
sealed class WebWindow : Component
{
    const int WindowedWidth = 760, WindowedHeight = 505;

    bool wasFullScreen;

    protected override void Update()
    {
        var display = Device.Display;
        if (display.IsFullScreen == wasFullScreen) return;
        wasFullScreen = display.IsFullScreen;
        display.Resolution = wasFullScreen ? display.NativeResolution : (WindowedWidth, WindowedHeight);
    }
}
