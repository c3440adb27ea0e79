namespace KVX.Engine.Maths;

/// <summary>Small conveniences for points and directions.</summary>
public static class Vectors
{
    /// <summary>The point on the ground below this one.</summary>
    public static Vector3 Flat(this Vector3 point) => point with { Y = 0 };

    /// <summary>The distance in x and z alone.</summary>
    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    public static Vector3 NormalisedOrZero(this Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>A step of at most <paramref name="distance"/> that never passes the target.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float distance) =>
        Vector3.Distance(from, target) <= distance ? target : from + (target - from).NormalisedOrZero() * distance;
}
