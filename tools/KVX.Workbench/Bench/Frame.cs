namespace KVX.Workbench.Bench;

/// <summary>
/// One turn of the game loop: what it showed, what it cost in milliseconds on the clock and on all cores, how many
/// collections of the youngest generation ran in it, and the draw calls and triangles that it drew.
/// </summary>
readonly record struct Frame(string Moment, double Elapsed, double Processor, int Collections, int Draws, long Triangles)
{
    /// <summary>The elapsed time that this share of the frames stays within.</summary>
    public static double Percentile(IEnumerable<Frame> frames, double share)
    {
        double[] times = [.. frames.Select(frame => frame.Elapsed).Order()];
        return Math.Round(times[(int)Math.Ceiling(share * times.Length) - 1], 1);
    }

    public static double Median(IEnumerable<Frame> frames) => Percentile(frames, 0.5);

    public static double MeanProcessor(IEnumerable<Frame> frames) => Math.Round(frames.Average(frame => frame.Processor), 1);

    public static double MeanDraws(IEnumerable<Frame> frames) => Math.Round(frames.Average(frame => frame.Draws), 1);

    public static double MeanTriangles(IEnumerable<Frame> frames) => Math.Round(frames.Average(frame => frame.Triangles));
}
