/*
 * Fills a span of bones from one pose, working in the clip's frame until the end. The trunk comes
 * first because limbs hang from it, then the bat's reachable place, then legs and arms. The right
 * forefinger, bat and hit zone follow from the solved right hand. Travel and turn are applied
 * last, to the whole span at once.
 */
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>Turns a key pose into the bones of <see cref="HumanRig"/>, by inverse kinematics.</summary>
public static class PoseSolver
{
    /// <summary>How a bat lies in a hand that merely carries it: slanting forward from the line of the arm.</summary>
    static readonly Quaternion Carried = Quaternion.Conjugate(ArmSolver.FirmGrip(Right));

    public static void Solve(in Pose pose, Span<BonePose> bones)
    {
        var trunk = new Trunk(pose);
        bones[(int)Bone.Pelvis] = trunk.Pelvis;
        bones[(int)Bone.Spine] = trunk.Spine;
        bones[(int)Bone.Chest] = trunk.Chest;
        bones[(int)Bone.Neck] = trunk.Neck;
        bones[(int)Bone.Head] = trunk.Head;

        var bat = ArmSolver.WithinReach(trunk, pose);
        for (int side = Left; side <= Right; side += 2)
        {
            LegSolver.Solve(trunk, pose.Foot(side), side, bones);
            ArmSolver.Solve(trunk, pose.Arm(side), side, bat, bones);
        }
        FillRightHand(pose, bat, bones);

        var whole = new BonePose(pose.Travel, Rotations.About(Vector3.UnitY, pose.Turn));
        foreach (ref var bone in bones) bone = bone.Under(whole);
    }

    static void FillRightHand(in Pose pose, BonePose heldBat, Span<BonePose> bones)
    {
        var arm = pose.RightArmPose;
        var hand = bones[(int)Bone.RightHand];
        // A curl of 0.35 stays 0.35 with no grip and becomes 0.8 at full grip; Pointing at 1
        // brings either to 0.
        bones[(int)Bone.RightIndex] =
            ArmSolver.Finger(hand, Bone.RightIndex, Right, float.Lerp(arm.Curl, 0.8f, arm.Grip) * (1 - pose.Pointing));

        var rotation = Quaternion.Slerp(hand.Rotation * Carried, heldBat.Rotation, arm.Grip);
        // Subtracting the turned handle point keeps the handle in the grasp at whatever rotation
        // the blend gives.
        var bat = new BonePose(
            hand.Carry(HumanRig.Grasp(Right)) - Vector3.Transform(ArmSolver.PalmOnHandle(Right), rotation), rotation);
        bones[(int)Bone.Bat] = bat;
        bones[(int)Bone.HitZone] = bat with { Position = bat.Carry(BatShape.SweetSpot) };
    }
}
