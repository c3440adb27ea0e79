using System.Collections.Concurrent;

namespace KVX.Engine.Timing;

/// <summary>Carries work from any thread, task continuations included, into the next tick.</summary>
sealed class Mailbox : SynchronizationContext
{
    readonly ConcurrentQueue<Action> letters = new();
    int due;

    public void Post(Action action) => letters.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => letters.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Picks what has arrived so far. Whatever comes later, however quickly, waits for the next tick.</summary>
    public void Collect() => due = letters.Count;

    /// <summary>Runs what was collected.</summary>
    public void Deliver()
    {
        for (; due > 0 && letters.TryDequeue(out var letter); due--) letter();
    }
}
