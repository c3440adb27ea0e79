/*
 * Picks the graphics level from the stored word or, failing that, from the device's memory, then
 * applies and stores it. PreloaderScene must have recorded the memory size first. Callers that set
 * CONTROLLER.graphicsLevel themselves apply it with setGraphicsLevelManually.
 */
namespace KVX.Core.Startup;

/// <summary>Chooses, applies and stores the graphics level.</summary>
public static class GraphicsLevel
{
    const string StoredKey = "graphics";
    const int MegabytesInAGigabyte = 1024;

    static readonly string[] Levels = ["low", "medium", "high"];

    /// <summary>Applies the stored level, or else one that suits the device's memory.</summary>
    public static void getGraphicsLevel()
    {
        // The division drops the remainder: 1000 MB counts as 0 and gives "low", 1536 MB as 1 and
        // gives "medium", 2048 MB as 2 and gives "high".
        CONTROLLER.graphicsLevel = StoredValue.TryReadWord(StoredKey, Levels, out var stored)
            ? stored
            : ForMemory(CONTROLLER.TotalRAMSize / MegabytesInAGigabyte);
        setGraphicsLevelManually();
    }

    public static void setGraphicsLevelManually()
    {
        if (QualityOf(CONTROLLER.graphicsLevel) is { } quality)
        {
            Graphics.Current.Quality = quality;
            CONTROLLER.LowEndMobile = quality == GraphicsQuality.Low;
        }
        Prefs.SetString(StoredKey, CONTROLLER.graphicsLevel);
    }

    static string ForMemory(int gigabytes) => gigabytes switch { < 1 => "low", < 2 => "medium", _ => "high" };

    static GraphicsQuality? QualityOf(string level) => level switch
    {
        "low" => GraphicsQuality.Low,
        "medium" => GraphicsQuality.Medium,
        "high" => GraphicsQuality.High,
        _ => null,
    };
}
