namespace KVX.Core.Startup;

/// <summary>Chooses, applies and stores the graphics level.</summary>
public static class GraphicsLevel
{
    const string StoredKey = "graphics";
    const int MegabytesInAGigabyte = 1024;

    /// <summary>Applies the stored level, or else one that suits the device's memory.</summary>
    public static void getGraphicsLevel()
    {
        var stored = Prefs.GetString(StoredKey);
        CONTROLLER.graphicsLevel = QualityOf(stored) is null ? ForMemory(CONTROLLER.TotalRAMSize / MegabytesInAGigabyte) : stored;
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
