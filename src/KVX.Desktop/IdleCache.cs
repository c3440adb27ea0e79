namespace KVX.Desktop;

/// <summary>Makes a device's copy of a thing on first use, and frees it once it has gone unused for about a minute.</summary>
sealed class IdleCache<TSource, TCopy>(Func<TSource, TCopy> load) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int FramesKept = 3600;
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    /// <summary>How many copies it has made and freed so far.</summary>
    public long Changes { get; private set; }

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
            {
                entries[source] = entry = new Entry(load(source));
                Changes++;
            }
            entry.LastFrame = frame;
            return entry.Copy;
        }
    }

    /// <summary>Counts as a use, for a copy that is still needed. False if there is none.</summary>
    public bool Keep(TSource source)
    {
        if (!entries.TryGetValue(source, out var entry)) return false;
        entry.LastFrame = frame;
        return true;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0) FreeUnusedFor(FramesKept);
    }

    public void FreeUnusedFor(int frames)
    {
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastFrame < frames) continue;
            entry.Copy.Dispose();
            entries.Remove(source);
            Changes++;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Copy.Dispose();
        entries.Clear();
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long LastFrame { get; set; }
    }
}
