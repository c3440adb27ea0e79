/*
 * Solves pelvis, spine, chest, neck and head from a pose, each joint placed on the bone below it.
 * The pelvis is first lowered until grounded feet are in reach. PoseSolver hangs the limbs from
 * the result, and PoseWords builds one to turn clip directions into the chest's frame, which is
 * why trunk and feet must be set before the hands.
 */
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>The solved backbone of a pose, from which its limbs hang.</summary>
readonly struct Trunk
{
    const float ShrugDegrees = 22;
    const float ShoulderRollDegrees = 16;

    public Trunk(in Pose pose)
    {
        var chest = pose.ChestAngles.Rotation;
        var head = pose.HeadAngles.Rotation;
        var pelvis = new BonePose(pose.PelvisAt, pose.HipAngles.Rotation);
        float sink = MathF.Max(SinkToReach(pelvis, pose.LeftFootPose, Left), SinkToReach(pelvis, pose.RightFootPose, Right));

        Pelvis = pelvis with { Position = pelvis.Position - Vector3.UnitY * sink };
        Spine = new(JointOn(Pelvis, Bone.Spine), Quaternion.Slerp(pelvis.Rotation, chest, 0.55f));
        Chest = new(JointOn(Spine, Bone.Chest), chest);
        Neck = new(JointOn(Chest, Bone.Neck), Quaternion.Slerp(chest, head, 0.5f));
        Head = new(JointOn(Neck, Bone.Head), head);
    }

    public BonePose Pelvis { get; }
    public BonePose Spine { get; }
    public BonePose Chest { get; }
    public BonePose Neck { get; }
    public BonePose Head { get; }

    /// <summary>Where a bone's joint is when its parent has the given pose.</summary>
    public static Vector3 JointOn(BonePose parent, Bone bone)
    {
        // The offset is taken between rest positions, so the bone must have a parent.
        var joint = HumanRig.Skeleton[(int)bone];
        return parent.Carry(joint.Rest - HumanRig.Skeleton[joint.Parent].Rest);
    }

    public Vector3 InChestFrame(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Chest.Rotation));

    /// <summary>The shoulder joint and its collar bone's turn: it rises and rolls after an arm that points that way.</summary>
    public BonePose Shoulder(int side, Vector3 armInChestFrame)
    {
        // Expects a unit direction, or zero for a resting shoulder. A right arm straight ahead
        // yaws the collar by -16 degrees, bringing the shoulder forward; straight up leans it by
        // -22, raising it.
        var follow = new Attitude(
            -side * armInChestFrame.Z * ShoulderRollDegrees, 0, -side * MathF.Max(armInChestFrame.Y, 0) * ShrugDegrees);
        var collar = new BonePose(JointOn(Chest, HumanRig.OnSide(Bone.RightCollar, side)), Chest.Rotation * follow.Rotation);
        return collar with { Position = JointOn(collar, HumanRig.OnSide(Bone.RightUpperArm, side)) };
    }

    /// <summary>
    /// The shoulder moves with the arm's direction, which itself depends on the shoulder, so one
    /// pass from the resting shoulder settles it approximately.
    /// </summary>
    public BonePose ShoulderReachingFor(int side, Vector3 place) =>
        Shoulder(side, Vector3.Normalize(InChestFrame(place - Shoulder(side, Vector3.Zero).Position)));

    static float SinkToReach(BonePose pelvis, FootPose foot, int side)
    {
        const float Longest = HumanRig.LegLength * 0.995f;
        const float OffTheGround = 0.15f;
        var leg = JointOn(pelvis, HumanRig.OnSide(Bone.RightThigh, side)) - LegSolver.Ankle(foot).Position;
        // The greatest hip height over the ankle at this sideways distance. If Longest were 0.85
        // and the distance 0.4, it would be 0.75, so a hip at 0.8 sinks by 0.05, or half that for
        // a foot lifted 0.075. The floor of 0.04 keeps the root real when a foot is too far out.
        float tallest = MathF.Sqrt(MathF.Max(Longest * Longest - leg.X * leg.X - leg.Z * leg.Z, 0.04f));
        return MathF.Max(leg.Y - tallest, 0) * Math.Clamp(1 - foot.At.Y / OffTheGround, 0, 1);
    }
}
