namespace KVX.Community;

/// <summary>Puts ages and waiting times into words.</summary>
public static class Durations
{
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>The largest unit alone, rounded down. Only a day has a singular.</summary>
    public static string TimeConversion(long seconds) => seconds switch
    {
        >= 2 * Day => $"{seconds / Day} Days",
        >= Day => "1 Day",
        >= Hour => $"{seconds / Hour} Hours",
        >= Minute => $"{seconds / Minute} Minutes",
        _ => $"{seconds} Seconds",
    };

    /// <summary>As <see cref="TimeConversion"/>, but no time at all is no text.</summary>
    public static string Wait(long seconds) => seconds == 0 ? "" : TimeConversion(seconds);

    public static string Age(long seconds) => seconds < Minute ? "few seconds ago" : TimeConversion(seconds) + " ago";
}
