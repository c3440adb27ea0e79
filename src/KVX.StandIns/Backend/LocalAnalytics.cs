using System.Text.Json;
using System.Text.Json.Serialization;

namespace KVX.StandIns.Backend;

/// <summary>Appends events to a file in the profile, one line of JSON each. They go nowhere else.</summary>
public sealed class LocalAnalytics(string? profileFolder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file replaces the previous full one.</summary>
    public const int MostBytes = 256 * 1024;

    static readonly JsonSerializerOptions Lenient = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public bool CollectionEnabled { get; set; } = true;
    public string? UserId { get; set; }

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!CollectionEnabled || profileFolder is null) return;
        var values = parameters.DistinctBy(parameter => parameter.Name).ToDictionary();
        var entry = new { time = Calendar.GetUtcNow(), user = UserId, name, parameters = values };
        var line = JsonSerializer.Serialize(entry, Lenient);
        var file = new FileInfo(Path.Combine(profileFolder, FileName));
        try
        {
            if (file.Exists && file.Length + line.Length >= MostBytes) File.Move(file.FullName, $"{file.FullName}.old", true);
            File.AppendAllLines(file.FullName, [line]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("The event {Name} could not be written: {Reason}", name, fault.Message);
        }
    }
}

/// <summary>Remembers how it was started, and reports nothing to anyone.</summary>
public sealed class LocalSecondAnalytics : ISecondAnalytics
{
    public SecondAnalyticsOptions? Options { get; private set; }
    public bool ReportsLocation { get; set; }

    public void Start(SecondAnalyticsOptions options) => Options = options;
}
