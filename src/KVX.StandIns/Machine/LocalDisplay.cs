namespace KVX.StandIns.Machine;

/// <summary>Remembers what the web edition asks of its hosting page's display, and leaves the window alone.</summary>
public sealed class LocalDisplay : IDisplay
{
    public bool IsFullScreen { get; set; }

    public (int Width, int Height) NativeResolution => (1920, 1080);

    public (int Width, int Height) Resolution { get; set; }
}
