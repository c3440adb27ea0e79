namespace KVX.Art.Measurements;

/// <summary>Where the striker stands, how far he may step, and when he may choose a shot.</summary>
public static class BattingMarks
{
    // Limits of x. Forward is towards the off side.
    public const float RHBatsmanForwardLimit = -0.3f;
    public const float RHBatsmanBackwardLimit = 0.6f;
    public const float LHBatsmanForwardLimit = 0.3f;
    public const float LHBatsmanBackwardLimit = -0.6f;

    // Limits of the ball's z.
    public const float ShotActivationMinLimit = -2;
    public const float ShotActivationMaxLimit = 7;

    public static readonly Vector3 RHBatsmanInitPosition = new(0.25f, 0, Pitch.CreaseZ);
    public static readonly Vector3 LHBatsmanInitPosition = new(-0.25f, 0, Pitch.CreaseZ);
}
