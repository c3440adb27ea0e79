namespace KVX.Engine.Timing;

/// <summary>Game time, which follows the time scale, and real time, which does not. Both count ticks.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;

    /// <summary>1 is normal speed and 0 freezes game time. A change applies from the next tick.</summary>
    public float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public long Ticks { get; private set; }

    /// <summary>Game seconds that this tick covers.</summary>
    public float Delta { get; private set; }

    public float RealDelta => TickLength;

    /// <summary>Game seconds since the launch.</summary>
    public float Now => (float)PreciseNow;

    public float RealNow => (float)PreciseRealNow;

    internal double PreciseNow { get; private set; }

    internal double PreciseRealNow => (double)Ticks / TicksPerSecond;

    internal void Advance(bool held = false)
    {
        float scale = held ? 0 : Scale;
        Ticks++;
        Delta = scale * TickLength;
        PreciseNow += (double)scale / TicksPerSecond;
    }
}
