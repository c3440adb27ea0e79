using KVX.Engine.Animation;

namespace KVX.Art.Rig;

/// <summary>
/// The one skeleton. At rest a player is 1.85 tall and faces +z with his right side at +x. His legs are straight, and his
/// arms are straight and 45 degrees out from his sides, with open hands, the palms towards the thighs and the thumbs forward.
/// </summary>
public static class HumanRig
{
    public const float UpperArmLength = 0.30f;
    public const float ForearmLength = 0.28f;
    public const float PalmLength = 0.09f;
    public const float FingerLength = 0.09f;
    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.44f;
    public const float ArmLength = UpperArmLength + ForearmLength;
    public const float LegLength = ThighLength + ShinLength;

    /// <summary>The back of the sole, from the ankle.</summary>
    public static readonly Vector3 Heel = new(0, -0.08f, -0.07f);

    /// <summary>The front of the sole, from the joint of the toes.</summary>
    public static readonly Vector3 ToeTip = new(0, -0.02f, 0.08f);

    public static readonly Skeleton Skeleton = new(Enum.GetValues<Bone>().Select(JointOf));

    /// <summary>Where a bone's joint is at rest.</summary>
    public static Vector3 Rest(Bone bone) => Skeleton[(int)bone].Rest;

    /// <summary>The way a resting arm points; <paramref name="side"/> is -1 for the left and 1 for the right.</summary>
    public static Vector3 ArmDirection(int side) => Vector3.Normalize(new(side, -1, 0));

    /// <summary>The way a resting palm faces.</summary>
    public static Vector3 PalmNormal(int side) => Vector3.Normalize(new(-side, -1, 0));

    /// <summary>The middle of a held ball or handle, from the wrist.</summary>
    public static Vector3 Grasp(int side) => ArmDirection(side) * 0.075f + PalmNormal(side) * 0.035f;

    /// <summary>The left-hand twin of a bone of the right arm or leg when <paramref name="side"/> is -1.</summary>
    public static Bone OnSide(Bone right, int side) =>
        side > 0 ? right
        : right >= Bone.RightThigh ? Bone.LeftThigh + (right - Bone.RightThigh)
        : Bone.LeftCollar + (right - Bone.RightCollar);

    static Joint JointOf(Bone bone) => bone switch
    {
        Bone.Pelvis => new(-1, new(0, 1, 0)),
        Bone.Spine => new((int)Bone.Pelvis, new(0, 1.12f, 0)),
        Bone.Chest => new((int)Bone.Spine, new(0, 1.30f, 0)),
        Bone.Neck => new((int)Bone.Chest, new(0, 1.55f, 0)),
        Bone.Head => new((int)Bone.Neck, new(0, 1.63f, 0)),
        <= Bone.LeftFingers => ArmJoint(bone, bone - Bone.LeftCollar, -1),
        <= Bone.RightFingers => ArmJoint(bone, bone - Bone.RightCollar, 1),
        <= Bone.LeftToes => LegJoint(bone, bone - Bone.LeftThigh, -1),
        <= Bone.RightToes => LegJoint(bone, bone - Bone.RightThigh, 1),
        Bone.RightIndex => new((int)Bone.RightHand, AlongArm(1, ArmLength + PalmLength) + new Vector3(0, 0, 0.03f)),
        Bone.Bat => new((int)Bone.RightHand, AlongArm(1, ArmLength) + Grasp(1)),
        _ => new((int)Bone.Bat, AlongArm(1, ArmLength) + Grasp(1) + BatShape.SweetSpot),
    };

    static Joint ArmJoint(Bone bone, int link, int side) => link switch
    {
        0 => new((int)Bone.Chest, new(0.03f * side, 1.49f, 0)),
        1 => new((int)bone - 1, AlongArm(side, 0)),
        2 => new((int)bone - 1, AlongArm(side, UpperArmLength)),
        3 => new((int)bone - 1, AlongArm(side, ArmLength)),
        _ => new((int)bone - 1, AlongArm(side, ArmLength + PalmLength)),
    };

    static Joint LegJoint(Bone bone, int link, int side) => link switch
    {
        0 => new((int)Bone.Pelvis, new(0.1f * side, 0.96f, 0)),
        1 => new((int)bone - 1, new(0.1f * side, 0.52f, 0)),
        2 => new((int)bone - 1, new(0.1f * side, 0.08f, 0)),
        _ => new((int)bone - 1, new(0.1f * side, 0.02f, 0.13f)),
    };

    static Vector3 AlongArm(int side, float distance) => new Vector3(0.19f * side, 1.49f, 0) + ArmDirection(side) * distance;
}
