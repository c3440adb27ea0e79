namespace KVX.Core.Timers;

/// <summary>
/// The clock behind time-limited offers. A desktop has no trusted reference to correct it by, so it is the device's.
/// </summary>
public static class GlobalTimer
{
    public static DateTimeOffset Now() => Calendar.GetLocalNow();

    public static DateTimeOffset UtcNow() => Calendar.GetUtcNow();
}
