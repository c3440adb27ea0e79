namespace KVX.Engine.Timing;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next tick.</summary>
public readonly struct Wait
{
    const double Tolerance = 1e-6;

    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait NextTick => default;

    /// <summary>Game seconds: they stretch in slow motion and never pass at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.PreciseNow + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.PreciseRealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(Clock clock) =>
        clock.PreciseNow + Tolerance >= gameTime && clock.PreciseRealNow + Tolerance >= realTime && (condition?.Invoke() ?? true);
}
