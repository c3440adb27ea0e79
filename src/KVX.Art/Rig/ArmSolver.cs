using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>Bends an arm, either freely or to put its hand on the bat.</summary>
static class ArmSolver
{
    const float FistDegrees = 115;
    const float MostForearmTwist = 55;
    const float HandleCurl = 0.9f;
    const float LongestGrip = HumanRig.ArmLength + 0.04f;

    /// <summary>How far a hand on the handle gives way towards the line of its forearm, to spare the wrist.</summary>
    const float GripGive = 0.4f;

    /// <summary>A hand in the bat's axes: the handle slants across its palm, and the bottom palm faces as the bat does.</summary>
    public static Quaternion FirmGrip(int side) => Rotations.Aim(
        HumanRig.ArmDirection(side) * 0.65f + Vector3.UnitZ * 0.75f, Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX);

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

        var collar = HumanRig.OnSide(Bone.RightCollar, side);
        bones[(int)collar] = shoulder with { Position = Trunk.JointOn(trunk.Chest, collar) };
        bones[(int)collar + 1] = limb.Upper;
        bones[(int)collar + 2] = limb.Lower with { Rotation = TwistedAfter(hand.Rotation, limb.Lower.Rotation, side) };
        bones[(int)collar + 3] = hand;
        bones[(int)collar + 4] = Finger(hand, collar + 4, side, float.Lerp(arm.Curl, HandleCurl, arm.Grip));
    }

    public static BonePose Finger(BonePose hand, Bone finger, int side, float curl) =>
        new(Trunk.JointOn(hand, finger), hand.Rotation * Rotations.About(Knuckles(side), curl * FistDegrees));

    // The forearm shares the hand's twist, or the skin would pinch at the wrist. Going by its sine, it can never flip.
    static Quaternion TwistedAfter(Quaternion hand, Quaternion forearm, int side)
    {
        var axis = HumanRig.ArmDirection(side);
        var wrist = Quaternion.Conjugate(forearm) * hand;
        float sine = 2 * wrist.W * Vector3.Dot(new(wrist.X, wrist.Y, wrist.Z), axis);
        return forearm * Rotations.About(axis, sine * MostForearmTwist);
    }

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
        var shoulder = trunk.ShoulderReachingFor(side, palm).Position;
        var forearm = Bend(trunk, arm, side, shoulder, Vector3.Lerp(shoulder, palm, 0.88f)).LowerDirection;

        var firm = bat.Rotation * FirmGrip(side);
        var fingers = Vector3.Transform(HumanRig.ArmDirection(side), firm);
        var rotation = Rotations.Between(fingers, Vector3.Normalize(Vector3.Lerp(fingers, forearm, GripGive))) * firm;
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
