namespace KVX.Art.Rig;

/// <summary>Builds rotations from directions.</summary>
public static class Rotations
{
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The shortest turn from one unit vector to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));

    /// <summary>Turns one axis exactly onto a direction, and a second as near to another direction as that allows.</summary>
    public static Quaternion Aim(Vector3 axis, Vector3 secondAxis, Vector3 direction, Vector3 secondDirection) =>
        Frame(direction, secondDirection) * Quaternion.Conjugate(Frame(axis, secondAxis));

    /// <summary>The unit vector square to the unit vector <paramref name="axis"/> that is nearest to a direction.</summary>
    public static Vector3 Across(Vector3 axis, Vector3 direction)
    {
        var across = direction - axis * Vector3.Dot(axis, direction);
        if (across.LengthSquared() < 1e-8f)
            across = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(across);
    }

    static Quaternion Frame(Vector3 first, Vector3 second)
    {
        var x = Vector3.Normalize(first);
        var y = Across(x, second);
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
