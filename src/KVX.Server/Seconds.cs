namespace KVX.Server;

/// <summary>Spans of time in seconds. The server keeps every moment as seconds since 1970, UTC.</summary>
static class Seconds
{
    public const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour, Week = 7 * Day;

    /// <summary>A span in its largest whole unit, such as "6 days".</summary>
    public static string InWords(long seconds)
    {
        var (count, unit) = seconds >= Day ? (seconds / Day, "day")
            : seconds >= Hour ? (seconds / Hour, "hour")
            : (Math.Max(1, seconds / Minute), "minute");
        return count == 1 ? $"1 {unit}" : $"{count} {unit}s";
    }
}
