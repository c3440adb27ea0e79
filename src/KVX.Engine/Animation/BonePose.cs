namespace KVX.Engine.Animation;

/// <summary>Where a bone's joint is and how the bone is turned from its rest pose.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose At(Vector3 position) => new(position, Quaternion.Identity);

    public static BonePose Blend(BonePose from, BonePose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    /// <summary>Where a point that is fixed to the bone lies.</summary>
    public Vector3 Carry(Vector3 offset) => Position + Vector3.Transform(offset, Rotation);

    /// <summary>Takes a pose that is relative to <paramref name="parent"/> into the parent's own space.</summary>
    public BonePose Under(BonePose parent) => new(parent.Carry(Position), parent.Rotation * Rotation);

    public BonePose RelativeTo(BonePose parent)
    {
        var back = Quaternion.Conjugate(parent.Rotation);
        return new(Vector3.Transform(Position - parent.Position, back), back * Rotation);
    }

    public Matrix4x4 ToMatrix() => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
}
