/*
 * Keeps one device copy for each source object, compared by reference; a lookup makes it or marks
 * it as used, and EndFrame sweeps out copies whose lookups have stopped.
 */
namespace KVX.Desktop.Rendering.Gpu;

/// <summary>Uploads a thing when it is first drawn, and frees the copy once it has not been drawn for a while.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int FramesKept = 3600;
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry)) entries[source] = entry = new Entry(upload(source));
            entry.LastFrame = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        foreach (var (source, entry) in entries)
        {
            // A copy last looked up in frame 100 survives the sweep at 3600, being 3500 frames
            // old, and goes at 3900.
            if (frame - entry.LastFrame < FramesKept) continue;
            entry.Copy.Dispose();
            // Modern .NET lets a dictionary drop entries while it is being enumerated, so no
            // second list is needed.
            entries.Remove(source);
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
