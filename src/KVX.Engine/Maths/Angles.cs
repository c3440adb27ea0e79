namespace KVX.Engine.Maths;

/// <summary>Angles in degrees, and rotations as pitch (x), yaw (y) and roll (z), applied roll first and yaw last.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;

    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The short way from one direction to another, in [-180, 180).</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Lerp(float from, float to, float amount) => from + Between(from, to) * amount;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    public static Quaternion FromEuler(float pitch, float yaw, float roll) => FromEuler(new Vector3(pitch, yaw, roll));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis, and yaw takes it all.
        var (yaw, roll) = level < 1e-4f ? (Atan2(-m.M13, m.M11), 0) : (Atan2(m.M31, m.M33), Atan2(m.M12, m.M22));
        return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));
    }

    /// <summary>The rotation without roll that turns +z to <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        FromEuler(Atan2(-direction.Y, direction.Flat().Length()), Atan2(direction.X, direction.Z), 0);

    // Rounding must not turn 0 into 359.99997.
    static float Tidy(float degrees) => MathF.Abs(degrees) < 1e-4f ? 0 : Wrap(degrees);
}
