namespace KVX.Engine.Scenes;

/// <summary>
/// Position, rotation and scale within a parent. Axes are left-handed: looking along +z, +x is to the right and +y up.
/// A negative x scale mirrors everything below it.
/// </summary>
public abstract class Placement
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The part of the parent that this rides, if any. The local values are then in the mount's space.</summary>
    public IMount? Mount { get; set; }

    public Vector3 Position
    {
        get => Above is null ? LocalPosition : Vector3.Transform(LocalPosition, ParentMatrix);
        set => LocalPosition = Above is null ? value : Vector3.Transform(value, Inverse(ParentMatrix));
    }

    public Quaternion Rotation
    {
        get => Above is null ? LocalRotation : ParentRotation * LocalRotation;
        set => LocalRotation = Above is null ? value : Quaternion.Inverse(ParentRotation) * value;
    }

    /// <summary>Pitch (positive looks down), yaw (+z towards +x) and roll in degrees, read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>From this object's space to the world. Its determinant is negative when the object is mirrored.</summary>
    public Matrix4x4 WorldMatrix => Above is null ? LocalMatrix : LocalMatrix * ParentMatrix;

    private protected abstract Placement? Above { get; }

    Matrix4x4 ParentMatrix => Mount is null ? Above!.WorldMatrix : Mount.Matrix * Above!.WorldMatrix;

    Quaternion ParentRotation =>
        Mount is null ? Above!.Rotation : Above!.Rotation * Quaternion.CreateFromRotationMatrix(Mount.Matrix);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, Inverse(WorldMatrix));

    /// <summary>Turns +z towards a point, without roll. A point at the object itself changes nothing.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Angles.Facing(direction);
    }

    /// <summary>Carries the object round an axis through <paramref name="centre"/>, turning it as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Angles.ToRadians);
        Position = centre + Vector3.Transform(Position - centre, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>Turns the object about its own axes by pitch, yaw and roll in degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.FromEuler(degrees));

    private protected void PlaceAt(Matrix4x4 world)
    {
        var local = Above is null ? world : world * Inverse(ParentMatrix);
        var mirror = new Vector3(local.GetDeterminant() < 0 ? -1 : 1, 1, 1);
        LocalPosition = local.Translation;
        if (!Matrix4x4.Decompose(Matrix4x4.CreateScale(mirror) * local, out var scale, out var rotation, out _)) return;
        (LocalScale, LocalRotation) = (scale * mirror, rotation);
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
