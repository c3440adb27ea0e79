namespace KVX.Core.Records;

/// <summary>The remote "App_Settings" document. The property names are its JSON keys.</summary>
public static class AdAppSettings
{
    /// <summary>The whole document.</summary>
    public sealed class AppSettingsRoot
    {
        public AppSettings? AppSettings { get; set; }
    }

    /// <summary>Its one section.</summary>
    public sealed class AppSettings
    {
        public StableFrameRate? stable_frame_rate { get; set; }
    }

    /// <summary>How steady the frame rate must be before ads load. The values are decimal numbers as text.</summary>
    public sealed class StableFrameRate
    {
        public string? stableFrameRateThreshold { get; set; }
        public string? stabilizationTime { get; set; }
        public string? fluctuation { get; set; }
    }
}
