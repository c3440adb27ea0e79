/*
 * Each type gets a process-wide number on first use, kept in a static field of Slot, and every
 * table uses that number as its index into its own slots.
 */
using System.Collections.Concurrent;

namespace KVX.Engine;

/// <summary>Holds one object for each type, found by an array index rather than by hashing.</summary>
sealed class HubTable : IDisposable
{
    static readonly ConcurrentQueue<Type> Numbered = new();

    readonly List<IDisposable> disposables = [];
    object?[] slots = new object?[64];

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Put<T>(T hub) where T : class
    {
        // Numbers start at 1, so doubling always makes room: index 64 grows the array to 128.
        if (Slot<T>.Index >= slots.Length) Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = hub;
        // An object put under several types is listed, and so disposed, once.
        if (hub is IDisposable disposable && !disposables.Contains(disposable)) disposables.Add(disposable);
        return hub;
    }

    public void Dispose()
    {
        for (int i = disposables.Count - 1; i >= 0; i--) disposables[i].Dispose();
    }

    static int Number(Type type)
    {
        lock (Numbered)
        {
            Numbered.Enqueue(type);
            return Numbered.Count;
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Number(typeof(T));
    }
}
