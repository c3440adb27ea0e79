namespace KVX.Engine.Timing;

/// <summary>A sequence that continues across ticks, until it ends, is stopped or its owner is destroyed.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    long lastStepped;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void Step(Clock clock)
    {
        lastStepped = clock.Ticks;
        if (IsRunning && !steps.MoveNext()) ended = true;
    }

    internal void StepIfDue(Clock clock)
    {
        if (IsRunning && clock.Ticks > lastStepped && steps.Current.IsOver(clock)) Step(clock);
    }
}
