namespace KVX.Art.Measurements;

/// <summary>Where a delivery starts, where it may pitch and what makes it a wide.</summary>
public static class BowlingMarks
{
    public const float HideBowlingInterfaceZ = 0;
    public const float RHBMinWideLimit = -1.25f;
    public const float LHBMaxWideLimit = 1.25f;

    /// <summary>On the ground, because a length is measured from here in three dimensions.</summary>
    public static readonly Vector3 BallOrigin = new(-0.7f, 0.1f, -Pitch.CreaseZ);

    public static readonly Vector3 BallInitPosition = new(-0.7f, 2.2f, -Pitch.CreaseZ);
    public static readonly Vector3 BallSpotAtCreaseLine = Pitch.Stump1Crease;
    public static readonly Vector3 BallSpotAtStump = Pitch.Stump1Spot;

    public static readonly Vector3 FastBowler = new(-0.8f, 0, -5.6f);
    public static readonly Vector3 SpinBowler = new(-0.8f, 0, -6.85f);
    public static readonly Vector3 Fielder10FastInit = new(-0.83f, 0, -4.01f);
    public static readonly Vector3 Fielder10SpinInit = new(-0.83f, 0, -7.06f);

    // Every minimum has the smaller x and the larger z.
    public static readonly Vector3 UserBowlingMinLimit = new(-0.9f, 0, 8.8f);
    public static readonly Vector3 UserBowlingMaxLimit = new(0.9f, 0, 2.2f);
    public static readonly Vector3 RHBatsmanMinBowlLimit = new(-0.8f, 0, 8.4f);
    public static readonly Vector3 RHBatsmanMaxBowlLimit = new(0.05f, 0, 2.4f);
    public static readonly Vector3 LHBatsmanMinBowlLimit = new(-0.2f, 0, 8.4f);
    public static readonly Vector3 LHBatsmanMaxBowlLimit = new(0.65f, 0, 2.4f);
}
