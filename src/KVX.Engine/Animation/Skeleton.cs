namespace KVX.Engine.Animation;

/// <summary>One joint of a skeleton: its parent's index (-1 for none) and its place in the model at rest.</summary>
public readonly record struct Joint(int Parent, Vector3 Rest);

/// <summary>A tree of bones, parents first. At rest no bone is turned, so every bone has the model's own axes.</summary>
public sealed class Skeleton
{
    readonly Joint[] joints;

    public Skeleton(IEnumerable<Joint> joints)
    {
        this.joints = [.. joints];
        if (this.joints.Where((joint, index) => joint.Parent >= index).Any())
            throw new ArgumentException("A bone must come after its parent.", nameof(joints));
    }

    public int Count => joints.Length;

    public Joint this[int bone] => joints[bone];

    /// <summary>Fills in the rest pose, in the model's space.</summary>
    public void Rest(Span<BonePose> bones)
    {
        for (int i = 0; i < joints.Length; i++) bones[i] = BonePose.At(joints[i].Rest);
    }

    public void ToParentSpace(Span<BonePose> bones)
    {
        for (int i = joints.Length - 1; i >= 0; i--)
            if (joints[i].Parent >= 0) bones[i] = bones[i].RelativeTo(bones[joints[i].Parent]);
    }

    public void ToModelSpace(Span<BonePose> bones)
    {
        for (int i = 0; i < joints.Length; i++)
            if (joints[i].Parent >= 0) bones[i] = bones[i].Under(bones[joints[i].Parent]);
    }

    /// <summary>Takes a vertex of the resting model to where the posed bone carries it.</summary>
    public Matrix4x4 SkinMatrix(int bone, BonePose pose) =>
        (pose with { Position = pose.Carry(-joints[bone].Rest) }).ToMatrix();
}
