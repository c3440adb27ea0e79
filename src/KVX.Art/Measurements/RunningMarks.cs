namespace KVX.Art.Measurements;

/// <summary>What the batsmen run towards, where they stretch for the crease and where they start to pull up.</summary>
public static class RunningMarks
{
    // Lines of z. The striker's role runs towards -z.
    public const float StrikerNearCreaseSpot = -5.2f;
    public const float StrikerReachSpot = -7.28f;
    public const float NonStrikerNearCreaseSpot = 5.2f;
    public const float NonStrikerReachSpot = 7.28f;

    /// <summary>For a bowler on the left; mirrored in x for one on the right, as are the runner's two spots.</summary>
    public static readonly Vector3 RunnerInitPosition = new(1.5f, 0, -9.2f);

    // The targets lie beyond where a batsman comes to rest, so that he never has to run backwards to one.
    public static readonly Vector3 RHBStrikerRunningSpot = new(1.05f, 0, -14);
    public static readonly Vector3 RHBNonStrikerRunningSpot = new(0.6f, 0, 14);
    public static readonly Vector3 RunnerStrikerRunningSpot = new(1.7f, 0, -14);
    public static readonly Vector3 RunnerNonStrikerRunningSpot = new(1.7f, 0, 14);
}
