namespace KVX.Server;

/// <summary>A week from Monday 00:00 UTC. Its number is the id of its campaign and of its contest.</summary>
readonly record struct NumberedWeek(long Number)
{
    // 1970 began on a Thursday.
    const long FirstMonday = 4 * Day;

    public long Start => FirstMonday + Number * Week;

    public long End => Start + Week;

    public static NumberedWeek At(long moment) => new((moment - FirstMonday) / Week);
}
