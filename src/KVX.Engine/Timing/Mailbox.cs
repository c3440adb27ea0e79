using System.Collections.Concurrent;

namespace KVX.Engine.Timing;

/// <summary>Carries work from any thread, task continuations included, into the next tick.</summary>
sealed class Mailbox : SynchronizationContext
{
    readonly ConcurrentQueue<Action> letters = new();

    public void Post(Action action) => letters.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => letters.Enqueue(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has arrived so far; whatever that posts waits for the next tick.</summary>
    public void Deliver()
    {
        if (letters.IsEmpty) return;
        for (int due = letters.Count; due > 0 && letters.TryDequeue(out var letter); due--) letter();
    }
}
