namespace KVX.Platform;

/// <summary>The area that the web edition's hosting page gives the game.</summary>
public interface IDisplay
{
    bool IsFullScreen { get; set; }

    (int Width, int Height) NativeResolution { get; }

    (int Width, int Height) Resolution { get; set; }
}
