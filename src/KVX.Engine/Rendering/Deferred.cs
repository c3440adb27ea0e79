namespace KVX.Engine.Rendering;

/// <summary>Content that is made once: on first use, or earlier on another core. Its maker must not touch the world.</summary>
sealed class Deferred<T>(Func<T> make)
{
    readonly Lazy<T> value = new(make);
    bool isOrdered;

    /// <summary>Waits for the content if it is under way, and throws whatever its maker threw.</summary>
    public T Value => value.Value;

    public void MakeAhead()
    {
        if (isOrdered) return;
        isOrdered = true;
        Task.Run(() => Value);
    }
}
