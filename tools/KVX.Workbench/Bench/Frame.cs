namespace KVX.Workbench.Bench;

/// <summary>One turn of the game loop: what it showed, and what it cost in milliseconds on the clock and on all cores.</summary>
readonly record struct Frame(string Moment, double Elapsed, double Processor)
{
    /// <summary>The elapsed time that this share of the frames stays within.</summary>
    public static double Percentile(IEnumerable<Frame> frames, double share)
    {
        double[] times = [.. frames.Select(frame => frame.Elapsed).Order()];
        return Math.Round(times[(int)Math.Ceiling(share * times.Length) - 1], 1);
    }

    public static double Median(IEnumerable<Frame> frames) => Percentile(frames, 0.5);

    public static double MeanProcessor(IEnumerable<Frame> frames) => Math.Round(frames.Average(frame => frame.Processor), 1);
}
