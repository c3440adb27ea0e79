namespace KVX.Art.Measurements;

/// <summary>The fixed points of the ground. The striker's end is at +z, and a right-hander's off side at -x.</summary>
public static class Pitch
{
    public const float CreaseZ = 8.8f;
    public const float StumpsZ = 10.05f;
    public const float RopeRadius = 68;
    public const float BoardsRadius = 70.4f;
    public const float FenceHeight = 4;
    public const float BallRadius = 0.05f;
    public const float StumpHeight = 0.71f;

    /// <summary>From the middle of one stump to the middle of the next.</summary>
    public const float StumpSpacing = 0.1f;

    /// <summary>Seconds between a ball settling and its being reported.</summary>
    public const float TimeBetweenBalls = 0.5f;

    public static readonly Vector3 Stump1Spot = new(0, 0, StumpsZ);
    public static readonly Vector3 Stump2Spot = new(0, 0, -StumpsZ);
    public static readonly Vector3 Stump1Crease = new(0, 0, CreaseZ);
    public static readonly Vector3 Stump2Crease = new(0, 0, -CreaseZ);
}
