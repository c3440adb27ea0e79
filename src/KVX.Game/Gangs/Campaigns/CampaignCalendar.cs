namespace KVX.Gangs.Campaigns;

/// <summary>What the seconds left in a campaign mean: which missions are unlocked, and what its timer says.</summary>
public static class CampaignCalendar
{
    public const int LockedAtFirst = GangState.MostMissions - 1;

    /// <summary>How many missions are still locked, or null when the time lies in no window.</summary>
    /// <param name="first">The duration of the first mission, a seventh of which is each window's length.</param>
    /// <param name="second">The duration of the second, from which the windows' ends are measured.</param>
    public static int? Locked(double secondsLeft, int first, int second)
    {
        int window = first / GangState.MostMissions;
        if (secondsLeft <= second - LockedAtFirst * window) return 0;
        // From the last window back, because a time on a boundary belongs to the later one.
        for (int passed = LockedAtFirst - 1; passed >= 0; passed--)
        {
            if (secondsLeft <= first - passed * window && secondsLeft >= second - (passed + 1) * window)
                return LockedAtFirst - passed;
        }
        return null;
    }

    /// <summary>Null at zero, when the timer keeps its text.</summary>
    public static string? TimeLeft(double seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: not 0 and var days } => $"{days} {(days < 2 ? "Day" : "Days")} left",
        { Hours: not 0 and var hours } => $"{hours} {(hours < 2 ? "Hr" : "Hrs")} left",
        { Minutes: not 0 and var minutes } => $"{minutes} {(minutes < 2 ? "Min" : "Mins")} left",
        { Seconds: not 0 and var rest } => $"{rest} Secs left",
        _ => null,
    };
}
