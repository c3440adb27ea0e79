namespace KVX.Ground;

/// <summary>Directions over the ground, in degrees: 0 along +x, and 90 down the pitch towards the striker.</summary>
public static class Headings
{
    public static Vector3 Along(float heading) => new(Angles.Cos(heading), 0, Angles.Sin(heading));

    /// <summary>From 0 up to but not including 360.</summary>
    public static float HeadingTo(this Vector3 from, Vector3 to) => Angles.Wrap(Angles.Atan2(to.Z - from.Z, to.X - from.X));

    /// <summary>The yaw of an object that faces along a heading.</summary>
    public static float YawOf(float heading) => Angles.Wrap(90 - heading);

    public static float DistanceFromCentre(this Vector3 point) => point.Flat().Length();
}
