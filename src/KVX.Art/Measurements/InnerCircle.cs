namespace KVX.Art.Measurements;

/// <summary>The fielding circle: a box round the pitch with a half circle on either end.</summary>
public static class InnerCircle
{
    const float HalfWidth = 27.8f, EndZ = 14.8f, EndRadius = 27;
    const float EndLength = MathF.PI * EndRadius, HalfLength = EndLength + 2 * EndZ;

    public static bool Contains(Vector3 spot) =>
        (MathF.Abs(spot.X) < HalfWidth && MathF.Abs(spot.Z) < EndZ)
        || new Vector2(spot.X, MathF.Abs(spot.Z) - EndZ).Length() < EndRadius;

    /// <summary>One of a number of evenly spaced dashes along its line. Whoever stands within the line is inside.</summary>
    /// <param name="fill">The share of the line that the dashes cover.</param>
    public static (Vector3 From, Vector3 To) Dash(int dash, int dashes, float fill) =>
        (PointAt((float)dash / dashes), PointAt((dash + fill) / dashes));

    // Round the striker's end and down the off side; the other half is the same turned about.
    static Vector3 PointAt(float share)
    {
        if (share >= 0.5f) return -PointAt(share - 0.5f);
        float along = 2 * share * HalfLength;
        if (along > EndLength) return new(-EndRadius, 0, EndZ - (along - EndLength));
        var (sin, cos) = MathF.SinCos(along / EndRadius);
        return new(EndRadius * cos, 0, EndZ + EndRadius * sin);
    }
}
