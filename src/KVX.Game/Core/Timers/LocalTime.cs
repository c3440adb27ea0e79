namespace KVX.Core.Timers;

/// <summary>The date and time on the player's wall clock.</summary>
public static class LocalTime
{
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    /// <summary>The moment at which the wall clock shows a time, which a change to summer time moves.</summary>
    public static DateTimeOffset MomentOf(DateTime time) => new(time, Calendar.LocalTimeZone.GetUtcOffset(time));
}
