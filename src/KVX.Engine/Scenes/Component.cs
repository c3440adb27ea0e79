namespace KVX.Engine.Scenes;

/// <summary>A behaviour attached to a scene object. Override the hooks that it needs.</summary>
public abstract class Component
{
    bool destroyed;

    /// <summary>The object that this is attached to. It is set just before <see cref="OnCreate"/>.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-tick calls and is not drawn, but its routines go on.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsDestroyed => destroyed;

    public bool IsActive => Enabled && !destroyed && Owner.ActiveInScene;

    internal bool HasStarted { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and the rest on later ticks.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after some game seconds, unless stopped or destroyed by then.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => StartRoutine(CallAfter(wait, action));

    /// <summary>Stops every routine and delayed call of this component.</summary>
    public void StopRoutines() => World.Current.Routines.StopAllOf(this);

    /// <summary>Destroys the object that this is attached to, with all its components and children.</summary>
    public void Destroy() => Owner.Destroy();

    /// <summary>Destroys this component alone.</summary>
    public void Detach()
    {
        if (destroyed) return;
        destroyed = true;
        Owner.Scene.Bury(this);
    }

    /// <summary>Called at once, when the component is attached.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Called once, after the code that created it has returned and before its first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>The first step of a tick, in which an interface takes the input that is meant for it.</summary>
    protected internal virtual void HandleInput() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after routines and tweens; clips advance and raise their events here.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Called at the end of the tick in which it was destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuit() { }

    static IEnumerable<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
