using KVX.Engine.Ui;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace KVX.Engine;

/// <summary>One running simulation: a scene, its clock, its input and its services, advanced one fixed tick at a time.</summary>
public class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly Mailbox mailbox = new();
    readonly SynchronizationContext? outerContext;
    readonly HubTable hubs = new();
    readonly Queue<Action> followUps = new();
    readonly Action runFollowUps;
    bool ticking;

    /// <summary>Creates a world and makes it this thread's current one.</summary>
    public World(int seed = 0, TimeProvider? calendar = null, ILogger? log = null)
    {
        // Made once: a method handed on as a delegate at every turn would allocate one each time.
        runFollowUps = RunFollowUps;
        Pages = new PageStack(this);
        Dice = new RandomSource(seed);
        CosmeticDice = new RandomSource(~seed);
        Calendar = calendar ?? TimeProvider.System;
        Log = log ?? NullLogger.Instance;
        outerContext = SynchronizationContext.Current is Mailbox ? current?.outerContext : SynchronizationContext.Current;
        Enter();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Scene Scene { get; } = new();

    public Clock Clock { get; } = new();

    public InputState Input { get; } = new();

    public TweenRunner Tweens { get; } = new();

    /// <summary>The pages on show.</summary>
    public PageStack Pages { get; }

    public RandomSource Dice { get; }

    public RandomSource CosmeticDice { get; }

    /// <summary>The source of every date and time of day.</summary>
    public TimeProvider Calendar { get; }

    public ILogger Log { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set when the game asks its host to close the window.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Until this is destroyed, the whole game stands still: only it is updated, and only pages take input.</summary>
    public Component? HeldBy { get; set; }

    public event Action? TickEnded;

    internal RoutineRunner Routines { get; } = new();

    /// <summary>
    /// Makes this the thread's current world. From here on an <c>await</c> on this thread continues inside a later tick,
    /// so code that must block on a task starts it with <see cref="Task.Run(Action)"/>.
    /// </summary>
    public void Enter()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(mailbox);
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed of with the world.</summary>
    public T Hub<T>() where T : class, new() => hubs.Find<T>() ?? hubs.Put(new T());

    /// <summary>Installs the implementation of a service, replacing any earlier one.</summary>
    public T Provide<T>(T service) where T : class => hubs.Put(service);

    public T Service<T>() where T : class =>
        hubs.Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>
    /// Runs <paramref name="action"/> as soon as the update, routine step or event that is running has returned to this
    /// loop, before the world goes on to anything else, so that what it starts does not run inside the code that asked.
    /// Asked from outside a tick, as by a test, it runs at once after those already waiting.
    /// </summary>
    public void FollowUp(Action action)
    {
        followUps.Enqueue(action);
        if (!ticking) RunFollowUps();
    }

    /// <summary>Runs <paramref name="action"/> on the game's thread early in the next tick. Any thread may call this.</summary>
    public void Post(Action action) => mailbox.Post(action);

    public void Tick()
    {
        Enter();
        ticking = true;
        try
        {
            var holder = HeldBy is { IsDestroyed: false } ? HeldBy : null;
            Clock.Advance(held: holder is not null);
            mailbox.Collect();
            Input.BeginTick();
            Pages.HandleInput();
            RunFollowUps();
            if (holder is null) RunScene();
            else if (!holder.IsDestroyed) holder.Update();
            RunFollowUps();
        }
        finally
        {
            ticking = false;
        }
        TickEnded?.Invoke();
    }

    void RunScene()
    {
        Scene.Run(Phase.HandleInput, runFollowUps);
        mailbox.Deliver();
        RunFollowUps();
        Scene.StartNewcomers();
        Scene.Run(Phase.Update, runFollowUps);
        Routines.Step(runFollowUps);
        Tweens.Step(Clock);
        RunFollowUps();
        Scene.StartNewcomers();
        Scene.Run(Phase.Animate, runFollowUps);
        Scene.Run(Phase.LateUpdate, runFollowUps);
        Scene.EndTick();
    }

    void RunFollowUps()
    {
        while (followUps.TryDequeue(out var action)) action();
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        Enter();
        HasFocus = focused;
        if (!focused) Input.ReleaseAll();
        Scene.Tell(component => component.OnFocusChanged(focused));
    }

    /// <summary>Any thread may call this, also while the game is held.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs every component's quit hook. The host calls this when the window closes, before disposing.</summary>
    public void Quit()
    {
        Enter();
        Scene.Tell(component => component.OnQuit());
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        var previous = current;
        Enter();
        hubs.Dispose();
        IsDisposed = true;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        if (previous is { IsDisposed: false }) previous.Enter();
        GC.SuppressFinalize(this);
    }
}
