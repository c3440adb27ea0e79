using KVX.Desktop.Rendering.Gpu;

namespace KVX.Desktop.Rendering;

/// <summary>
/// What the last frame drew, by layer: the name of the object that drew it, "effects", or "2-D" for the pages. When
/// <see cref="CountsSamples"/> is on it also counts the samples that each layer covered after the depth test, which is
/// the work of filling them in.
/// </summary>
public sealed unsafe class DrawCounts : IDisposable
{
    public const string Effects = "effects", Pages = "2-D";

    readonly Dictionary<string, Tally> counting = [], last = [];
    readonly List<(string Layer, uint Query)> queries = [];
    readonly Stack<uint> spareQueries = new();
    string drawing = "";

    /// <summary>One layer's draw calls, triangles and covered samples in a frame.</summary>
    public readonly record struct Tally(int Draws, long Triangles, long Samples)
    {
        public static Tally operator +(Tally a, Tally b) => new(a.Draws + b.Draws, a.Triangles + b.Triangles, a.Samples + b.Samples);
    }

    /// <summary>Whether the next frames count samples too. Each count costs a query on the device.</summary>
    public bool CountsSamples { get; set; }

    public IReadOnlyDictionary<string, Tally> LastFrame => last;

    /// <summary>How many samples each pixel of the last frame's scene had; the pages have one.</summary>
    public int SamplesPerPixel { get; internal set; } = 1;

    public void Dispose()
    {
        foreach (var (_, query) in queries) spareQueries.Push(query);
        foreach (var query in spareQueries)
        {
            uint id = query;
            Gl.DeleteQueries(1, &id);
        }
    }

    internal void BeginFrame() => counting.Clear();

    /// <summary>Call it before a layer draws, and <see cref="End"/> after.</summary>
    internal void Begin(string layer)
    {
        drawing = layer;
        if (!CountsSamples) return;
        uint query = Query();
        queries.Add((layer, query));
        Gl.BeginQuery(Gl.SamplesPassed, query);
    }

    internal void End(int draws, long triangles)
    {
        if (CountsSamples) Gl.EndQuery(Gl.SamplesPassed);
        counting[drawing] = counting.GetValueOrDefault(drawing) + new Tally(draws, triangles, 0);
    }

    /// <summary>Reads the device's answers, which waits for it to finish the frame.</summary>
    internal void EndFrame()
    {
        foreach (var (layer, query) in queries)
        {
            uint samples;
            Gl.GetQueryObject(query, Gl.QueryResult, &samples);
            counting[layer] += new Tally(0, 0, samples);
            spareQueries.Push(query);
        }
        queries.Clear();
        last.Clear();
        foreach (var (layer, tally) in counting) last[layer] = tally;
    }

    uint Query()
    {
        if (spareQueries.TryPop(out uint query)) return query;
        Gl.GenQueries(1, &query);
        return query;
    }
}
