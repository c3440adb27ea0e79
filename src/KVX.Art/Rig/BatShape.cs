namespace KVX.Art.Rig;

/// <summary>
/// The bat in its bone's space: the origin is between the hands, the blade hangs along -y and its face looks along
/// +z.
/// </summary>
public static class BatShape
{
    public const float HandleTop = 0.13f;
    public const float Shoulder = -0.17f;
    public const float Toe = -0.74f;
    public const float Width = 0.12f;

    /// <summary>How far each palm is from the origin: the left above it, the right below.</summary>
    public const float HandSpacing = 0.055f;

    public static readonly Vector3 SweetSpot = new(0, -0.54f, 0);
}
