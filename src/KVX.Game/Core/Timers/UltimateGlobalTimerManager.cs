namespace KVX.Core.Timers;

/// <summary>Holds the game's countdowns.</summary>
public sealed class UltimateGlobalTimerManager : Component
{
    public UltimateGlobalTimerManager() => ultimateGlobalTimers = [FreeEntry];

    public static UltimateGlobalTimerManager? instance => Scene.Current.Find<UltimateGlobalTimerManager>();

    /// <summary>Runs from a free-entry video until the next one is on offer. It is the first of the list.</summary>
    public UltimateGlobalTimer FreeEntry { get; } = new(dynamicSessionName.FreeEntryAllMode) { isAutoStart = true };

    public IReadOnlyList<UltimateGlobalTimer> ultimateGlobalTimers { get; }

    public static int GetSecondsUntilMidnight() => (int)(TimeSpan.FromDays(1) - GlobalTimer.Now().TimeOfDay).TotalSeconds;

    protected override void OnCreate()
    {
        foreach (var timer in ultimateGlobalTimers) Owner.Add(timer);
    }
}
