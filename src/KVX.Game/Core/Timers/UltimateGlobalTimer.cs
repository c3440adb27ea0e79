using System.Globalization;

namespace KVX.Core.Timers;

/// <summary>Names a countdown, and so its stored key.</summary>
public enum dynamicSessionName : byte { none, FreeEntryAllMode }

/// <summary>A countdown that ends at the same moment however often the game is closed meanwhile.</summary>
public sealed class UltimateGlobalTimer(dynamicSessionName name) : Component
{
    // An end time is stored as its universal ticks with the top bit set.
    const long LocalTimeMark = long.MinValue;

    readonly string key = $"Timer_{name}";
    bool isCanStart;
    long shownSeconds = -1;

    public double baseTimerInSeconds { get; set; }

    /// <summary>Resume a stored countdown on starting.</summary>
    public bool isAutoStart { get; init; }

    public bool isAutoRestart { get; init; }

    /// <summary>Only at 1 is the remaining time shown.</summary>
    public int timerSpeed { get; private set; } = 1;

    public bool isStarted { get; private set; }

    public DateTimeOffset endDateAndTime { get; private set; }

    public TimeSpan unbiasedRemaining { get; private set; }

    /// <summary>"Unlocks In 1d 2h 3m 4s", for labels to show.</summary>
    public string timerText { get; private set; } = "";

    public void restartWithNewTimer(double timerInSeconds, int timerSpeedFromServer)
    {
        removeTheSession();
        (timerSpeed, isCanStart, baseTimerInSeconds) = (timerSpeedFromServer, true, timerInSeconds);
        startCountdown();
        unbiasedRemaining = endDateAndTime - GlobalTimer.UtcNow();
    }

    public void removeTheSession()
    {
        Prefs.DeleteKey(key);
        isStarted = false;
        if (isAutoRestart) startCountdown();
    }

    protected override void OnStart() => startCountdown();

    protected override void Update()
    {
        if (!isStarted) return;
        unbiasedRemaining = endDateAndTime - GlobalTimer.UtcNow();
        if (unbiasedRemaining <= TimeSpan.Zero) removeTheSession();
        else if (timerSpeed == 1) Show(unbiasedRemaining);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) startCountdown();
        else StoreEnd();
    }

    protected override void OnQuit() => StoreEnd();

    protected override void OnDestroy() => StoreEnd();

    void startCountdown()
    {
        if (!isCanStart && !(isAutoStart && Prefs.HasKey(key))) return;
        endDateAndTime = StoredEnd() ?? GlobalTimer.UtcNow().AddSeconds(baseTimerInSeconds);
        (isCanStart, isStarted) = (false, true);
        StoreEnd();
    }

    void Show(TimeSpan left)
    {
        if (shownSeconds == (long)left.TotalSeconds) return;
        shownSeconds = (long)left.TotalSeconds;
        timerText = $"Unlocks In {left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
    }

    DateTimeOffset? StoredEnd() =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var stored)
        && (stored & ~LocalTimeMark) is > 0 and var ticks && ticks <= DateTimeOffset.MaxValue.Ticks
            ? new DateTimeOffset(ticks, TimeSpan.Zero)
            : null;

    void StoreEnd()
    {
        if (isStarted) Prefs.SetString(key, (endDateAndTime.UtcTicks | LocalTimeMark).ToString(CultureInfo.InvariantCulture));
    }
}
