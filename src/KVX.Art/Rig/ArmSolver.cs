using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>Bends an arm, either freely or to put its hand on the bat.</summary>
static class ArmSolver
{
    const float FistDegrees = 115;
    const float HandleCurl = 0.9f;
    const float LongestGrip = HumanRig.ArmLength + 0.045f;

    /// <summary>A handle lies slantwise across the palm, and leaves it for the blade between thumb and forefinger.</summary>
    public static Vector3 HandleAcrossPalm(int side) => HumanRig.ArmDirection(side) * 0.6f + Vector3.UnitZ * 0.8f;

    public static Vector3 PalmOnHandle(int side) => new(0, -side * BatShape.HandSpacing, 0);

    /// <summary>Draws the bat in until each hand that grips it can reach it.</summary>
    public static BonePose WithinReach(in Trunk trunk, in Pose pose)
    {
        var bat = new BonePose(pose.BatAt, Quaternion.Normalize(pose.BatRotation));
        for (int pass = 0; pass < 4; pass++)
        {
            int side = pass % 2 == 0 ? Left : Right;
            if (pose.Arm(side).Grip <= 0) continue;
            var palm = bat.Carry(PalmOnHandle(side));
            var arm = palm - trunk.ShoulderReachingFor(side, palm).Position;
            float excess = MathF.Max(arm.Length() - LongestGrip, 0) * pose.Arm(side).Grip;
            bat = bat with { Position = bat.Position - Vector3.Normalize(arm) * excess };
        }
        return bat;
    }

    public static void Solve(in Trunk trunk, ArmPose arm, int side, BonePose bat, Span<BonePose> bones)
    {
        var hand = arm.Grip >= 1 ? OnHandle(trunk, arm, side, bat)
            : arm.Grip <= 0 ? Free(trunk, arm, side)
            : BonePose.Blend(Free(trunk, arm, side), OnHandle(trunk, arm, side, bat), arm.Grip);
        var shoulder = trunk.ShoulderReachingFor(side, hand.Position);
        var limb = Bend(trunk, arm, side, shoulder.Position, hand.Position);
        hand = hand with { Position = limb.End };

        // The forearm takes half of the hand's twist, or the skin would pinch at the wrist.
        var fingers = Vector3.Transform(HumanRig.ArmDirection(side), hand.Rotation);
        var twisted = Rotations.Between(fingers, limb.LowerDirection) * hand.Rotation;

        var collar = HumanRig.OnSide(Bone.RightCollar, side);
        bones[(int)collar] = shoulder with { Position = Trunk.JointOn(trunk.Chest, collar) };
        bones[(int)collar + 1] = limb.Upper;
        bones[(int)collar + 2] = limb.Lower with { Rotation = Quaternion.Slerp(limb.Lower.Rotation, twisted, 0.5f) };
        bones[(int)collar + 3] = hand;
        bones[(int)collar + 4] = Finger(hand, collar + 4, side, float.Lerp(arm.Curl, HandleCurl, arm.Grip));
    }

    public static BonePose Finger(BonePose hand, Bone finger, int side, float curl) =>
        new(Trunk.JointOn(hand, finger), hand.Rotation * Rotations.About(Knuckles(side), curl * FistDegrees));

    static Vector3 Knuckles(int side) => Vector3.Cross(HumanRig.ArmDirection(side), HumanRig.PalmNormal(side));

    static BonePose Free(in Trunk trunk, ArmPose arm, int side)
    {
        var direction = Vector3.Normalize(arm.Direction);
        var shoulder = trunk.Shoulder(side, direction).Position;
        var wrist = shoulder + Vector3.Transform(direction, trunk.Chest.Rotation) * arm.Reach * HumanRig.ArmLength;
        var forearm = Bend(trunk, arm, side, shoulder, wrist).Lower.Rotation;
        return new(wrist,
            forearm * Rotations.About(HumanRig.ArmDirection(side), arm.Twist * side) * Rotations.About(Knuckles(side), arm.Bend));
    }

    static BonePose OnHandle(in Trunk trunk, ArmPose arm, int side, BonePose bat)
    {
        var palm = bat.Carry(PalmOnHandle(side));
        var blade = Vector3.Transform(-Vector3.UnitY, bat.Rotation);
        var shoulder = trunk.ShoulderReachingFor(side, palm).Position;
        var forearm = Bend(trunk, arm, side, shoulder, Vector3.Lerp(shoulder, palm, 0.88f)).Lower.Rotation;

        // The wrist turns no further from straight than it must to lay the handle across the palm.
        var rotation = Rotations.Between(Vector3.Transform(HandleAcrossPalm(side), forearm), blade) * forearm;
        return new(palm - Vector3.Transform(HumanRig.Grasp(side), rotation), rotation);
    }

    // An elbow hangs down and out from an arm held ahead, and is carried along from there as the arm swings.
    static Limb Bend(in Trunk trunk, ArmPose arm, int side, Vector3 shoulder, Vector3 wrist)
    {
        var direction = Vector3.Normalize(trunk.InChestFrame(wrist - shoulder));
        var swing = Rotations.Between(Vector3.Normalize(new(0.5f * side, -0.3f, 0.8f)), direction);
        var elbow =
            Vector3.Transform(new Vector3(0.5f * side, -0.75f, -0.55f), Rotations.About(direction, arm.Elbow * side) * swing);
        return Limb.Arm(side, shoulder, wrist, Vector3.Transform(elbow, trunk.Chest.Rotation));
    }
}
