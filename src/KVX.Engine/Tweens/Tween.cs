namespace KVX.Engine.Tweens;

/// <summary>
/// A value on its way somewhere. It begins on the tick after its creation, or after its delay, and then takes over from any
/// older tween of the same property. One that is taken over, stopped or loses its object never calls back.
/// </summary>
public sealed class Tween
{
    const float Tolerance = 1e-5f;

    readonly float duration;
    readonly Func<Action<float>> begin;
    readonly long createdAt = Time.Ticks;
    Action<float>? apply;
    Action? started, finished;
    Ease ease = Ease.InOutSine;
    double elapsed;
    bool unscaled, ended;

    /// <param name="property">Names what is changed; null never takes over and is never taken over.</param>
    /// <param name="begin">Reads the starting value when it is due, and returns what applies a progress from 0 to 1.</param>
    public Tween(SceneObject target, object? property, float seconds, Func<Action<float>> begin)
    {
        (Target, Property, duration, this.begin) = (target, property, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    internal object? Property { get; }

    internal bool IsPaused { get; set; }

    /// <summary>Makes each tween when the one before it has arrived, and calls <paramref name="then"/> after the last.</summary>
    public static void Sequence(IReadOnlyList<Func<Tween>> steps, Action? then = null)
    {
        void Run(int index)
        {
            if (index < steps.Count) steps[index]().Then(() => Run(index + 1));
            else then?.Invoke();
        }
        Run(0);
    }

    /// <summary>Replaces the default curve, <see cref="Ease.InOutSine"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs in real time, also while the game is frozen.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnBegin(Action action)
    {
        started += action;
        return this;
    }

    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    public void Stop() => ended = true;

    /// <summary>Lets a routine wait for a tween by yielding it.</summary>
    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsRunning);

    internal void Step(Clock clock, TweenRunner runner)
    {
        if (!IsRunning || IsPaused || clock.Ticks == createdAt) return;
        elapsed += unscaled ? clock.RealDelta : clock.Delta;
        if (elapsed < -Tolerance) return;
        if (apply is null)
        {
            runner.StopOlderRivalsOf(this);
            started?.Invoke();
            apply = begin();
        }
        bool arrived = elapsed + Tolerance >= duration;
        apply(arrived ? 1 : ease.At((float)elapsed / duration));
        if (!arrived || !IsRunning) return;
        ended = true;
        finished?.Invoke();
    }
}
