using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace KVX.Desktop.Hosting;

/// <summary>The settings that the window and the log go by. The game binds its own from the same configuration.</summary>
public sealed class HostSettings
{
    public int? Seed { get; set; }
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool FullScreen { get; set; }
    public LogLevel LogLevel { get; set; } = LogLevel.Warning;

    public static HostSettings From(IConfiguration configuration)
    {
        var settings = configuration.Get<HostSettings>() ?? new();
        return settings is { Width: > 0, Height: > 0 }
            ? settings
            : throw new FormatException("Width and Height must be above 0.");
    }
}
