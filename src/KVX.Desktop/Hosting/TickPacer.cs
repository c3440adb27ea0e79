namespace KVX.Desktop.Hosting;

/// <summary>Turns the time that frames take into fixed ticks.</summary>
sealed class TickPacer
{
    // After a longer stall, such as loading a stadium, the game goes on from where it was instead of rushing ahead.
    const int MostTicksInAFrame = 8;

    double owed;

    /// <summary>How far time has run towards the next tick, from 0 to 1.</summary>
    public float Progress => (float)owed;

    public int TicksDue(TimeSpan sinceLastFrame)
    {
        owed += Math.Min(sinceLastFrame.TotalSeconds * Clock.TicksPerSecond, MostTicksInAFrame);
        int due = (int)owed;
        owed -= due;
        return due;
    }
}
