using KVX.Desktop.Rendering;

namespace KVX.Workbench.Bench;

/// <summary>What the frames of the match drew, layer by layer, summed so that a mean frame can be told.</summary>
sealed class Layers
{
    /// <summary>Samples are counted on one frame in this many, since each draw then waits on a query.</summary>
    public const int SampledEvery = 8;

    readonly Dictionary<string, DrawCounts.Tally> totals = [];
    int frames, sampledFrames;
    long samplesInSampledFrames;

    public void Add(DrawCounts counts, long windowPixels)
    {
        frames++;
        foreach (var (part, tally) in counts.LastFrame)
        {
            // The slices of the stands, the lamps round the big screen and the like count as one layer each.
            string layer = part.TrimEnd("0123456789").ToString();
            totals[layer] = totals.GetValueOrDefault(layer) + tally;
        }
        if (!counts.CountsSamples) return;
        sampledFrames++;
        samplesInSampledFrames += windowPixels * counts.SamplesPerPixel;
    }

    public double Draws => Mean(totals.Values.Sum(tally => tally.Draws));

    public double Triangles => Mean(totals.Values.Sum(tally => tally.Triangles));

    /// <summary>How often the scene's samples were filled in, on average; the pages are not in it.</summary>
    public double Overdraw => Cover(totals.Where(layer => layer.Key != DrawCounts.Pages).Sum(layer => layer.Value.Samples));

    public void Print(int largest)
    {
        Console.WriteLine($"{"a frame",-16}{"draws",8}{"triangles",11}{"cover",8}");
        var ranked = totals.OrderByDescending(layer => layer.Value.Triangles).ToList();
        foreach (var (layer, tally) in ranked.Take(largest)) Line(layer, tally);
        if (ranked.Count > largest)
            Line("the rest", ranked.Skip(largest).Aggregate(default(DrawCounts.Tally), (sum, layer) => sum + layer.Value));

        void Line(string layer, DrawCounts.Tally tally) =>
            Console.WriteLine($"{layer,-16}{Mean(tally.Draws),8:F1}{Mean(tally.Triangles),11:F0}{Cover(tally.Samples),8:F2}");
    }

    double Mean(long sum) => frames == 0 ? 0 : Math.Round((double)sum / frames, 1);

    // The pages are drawn with one sample a pixel, so their cover is somewhat understated beside the scene's.
    double Cover(long samples) => sampledFrames == 0 ? 0 : Math.Round((double)samples / samplesInSampledFrames, 2);
}
