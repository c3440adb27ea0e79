namespace KVX.Art.Grounds.Shapes;

/// <summary>The plan of every ground. Bearings are degrees from +z towards +x; a section point is (radius, height).</summary>
static class Bowl
{
    public const int Bays = 48;
    public const float BayAngle = 360f / Bays;

    /// <summary>The players walk out from here.</summary>
    public const float PavilionBearing = 270;

    public static readonly Vector2 LowerFront = new(73, 2.6f), LowerBack = new(88, 10.4f);
    public static readonly Vector2 UpperFront = new(86.5f, 15.6f), UpperBack = new(101, 26);

    /// <summary>The top of the hospitality boxes, which is also the foot of the upper tier's fascia.</summary>
    public const float BoxesTop = 14;

    public const float BackWallTop = 31, OuterRadius = 102;

    public static Vector3 At(float bearing, float radius, float height = 0) =>
        new(radius * Angles.Sin(bearing), height, radius * Angles.Cos(bearing));

    public static Vector3 At(float bearing, Vector2 section) => At(bearing, section.X, section.Y);

    /// <summary>The bearings of a bay's left and right sides, seen from the middle. Bay 0 is behind the striker.</summary>
    public static (float Left, float Right) Sides(int bay) => ((bay - 0.5f) * BayAngle, (bay + 0.5f) * BayAngle);

    /// <summary>A frame at a place in the bowl: seen from the middle, its x runs right and its z away.</summary>
    public static Matrix4x4 Facing(float bearing, float radius, float height = 0) =>
        Matrix4x4.CreateTranslation(0, height, radius) * Matrix4x4.CreateRotationY(float.DegreesToRadians(bearing));

    public static bool IsPavilion(int bay) => MathF.Abs(bay * BayAngle - PavilionBearing) < 1.5f * BayAngle;

    public static bool IsBehindSightScreen(int bay) => bay % (Bays / 2) == 0;

    public static Colour Grey(float level) => new(level, level, level);
}
