namespace KVX.Art.Rig;

/// <summary>
/// The words in which poses are written. Places and angles are in the clip's own frame (+z ahead, +x to the right), not
/// relative to one another; angles are in degrees. Place the feet and the trunk before the hands.
/// </summary>
public static class PoseWords
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>The pelvis sinks by itself when a grounded foot would be out of reach.</summary>
    public static Pose Pelvis(this Pose pose, float x, float y, float z) => pose with { PelvisAt = new(x, y, z) };

    public static Pose Hips(this Pose pose, float yaw, float pitch = 0, float lean = 0) =>
        pose with { HipAngles = new(yaw, pitch, lean) };

    public static Pose Chest(this Pose pose, float yaw, float pitch = 0, float lean = 0) =>
        pose with { ChestAngles = new(yaw, pitch, lean) };

    public static Pose Gaze(this Pose pose, float yaw, float pitch = 0, float lean = 0) =>
        pose with { HeadAngles = new(yaw, pitch, lean) };

    /// <summary>Turns the chest, with the hips following most of the way.</summary>
    public static Pose Trunk(this Pose pose, float yaw, float pitch = 0, float lean = 0) =>
        pose.Hips(yaw, pitch * 0.6f, lean * 0.4f).Chest(yaw, pitch, lean);

    public static Pose LeftFoot(
        this Pose pose, float x, float z, float yaw = 0, float heel = 0, float lift = 0, float knee = 0) =>
        pose.With(Left, new FootPose(new(x, lift, z), yaw, heel, knee));

    public static Pose RightFoot(
        this Pose pose, float x, float z, float yaw = 0, float heel = 0, float lift = 0, float knee = 0) =>
        pose.With(Right, new FootPose(new(x, lift, z), yaw, heel, knee));

    /// <summary>Both feet side by side, each <paramref name="apart"/> from the middle.</summary>
    public static Pose Feet(this Pose pose, float apart, float z, float toesOut = 0, float heel = 0, float lift = 0) =>
        pose.LeftFoot(-apart, z, -toesOut, heel, lift).RightFoot(apart, z, toesOut, heel, lift);

    /// <summary>Pivots a foot on its ball without moving it.</summary>
    public static Pose Pivot(this Pose pose, int side, float yaw, float heel = 0) =>
        pose.With(side, pose.Foot(side) with { Yaw = yaw, Heel = heel });

    /// <summary>Points an arm out from the side, up and ahead, as the chest sees it, and lets go of the bat.</summary>
    public static Pose Arm(this Pose pose, int side, float outward, float up, float ahead, float reach = 1, float elbow = 0) =>
        pose.With(side, pose.Arm(side) with
        {
            Direction = Vector3.Normalize(new(outward * side, up, ahead)),
            Reach = reach,
            Elbow = elbow,
            Grip = 0,
        });

    public static Pose Arms(this Pose pose, float outward, float up, float ahead, float reach = 1, float elbow = 0) =>
        pose.Arm(Left, outward, up, ahead, reach, elbow).Arm(Right, outward, up, ahead, reach, elbow);

    /// <summary>Points an arm along a direction of the clip's frame, for the chest as it now stands.</summary>
    public static Pose Aim(this Pose pose, int side, float x, float y, float z, float reach = 1, float elbow = 0)
    {
        var arm = new Trunk(pose).InChestFrame(new(x, y, z));
        return pose.Arm(side, arm.X * side, arm.Y, arm.Z, reach, elbow);
    }

    /// <summary>Puts a wrist at a place, for the trunk as it now stands.</summary>
    public static Pose Hand(this Pose pose, int side, float x, float y, float z, float elbow = 0)
    {
        var trunk = new Trunk(pose);
        var wrist = new Vector3(x, y, z);
        var arm = trunk.InChestFrame(wrist - trunk.ShoulderReachingFor(side, wrist).Position);
        return pose.Arm(side, arm.X * side, arm.Y, arm.Z, MathF.Min(arm.Length() / HumanRig.ArmLength, 1), elbow);
    }

    /// <summary>Puts both wrists around a place, as for a catch.</summary>
    public static Pose Hands(this Pose pose, float x, float y, float z, float apart = 0.07f, float elbow = 0) =>
        pose.Hand(Left, x - apart, y, z, elbow).Hand(Right, x + apart, y, z, elbow);

    public static Pose Wrist(this Pose pose, int side, float twist, float bend = 0) =>
        pose.With(side, pose.Arm(side) with { Twist = twist, Bend = bend });

    public static Pose Wrists(this Pose pose, float twist, float bend = 0) =>
        pose.Wrist(Left, twist, bend).Wrist(Right, twist, bend);

    public static Pose Fingers(this Pose pose, int side, float curl) => pose.With(side, pose.Arm(side) with { Curl = curl });

    public static Pose Fingers(this Pose pose, float curl) => pose.Fingers(Left, curl).Fingers(Right, curl);

    public static Pose Point(this Pose pose) => pose.Fingers(Right, 1) with { Pointing = 1 };

    public static Pose Elbows(this Pose pose, float left, float right) =>
        pose.With(Left, pose.LeftArmPose with { Elbow = left }).With(Right, pose.RightArmPose with { Elbow = right });

    /// <summary>Holds the bat in both hands. It is drawn in towards the shoulders if they cannot reach it.</summary>
    public static Pose Bat(this Pose pose, Vector3 hands, Vector3 blade, Vector3 face) =>
        pose.Bat(hands, Rotations.Aim(-Vector3.UnitY, Vector3.UnitZ, blade, face));

    public static Pose Bat(this Pose pose, Vector3 hands, Quaternion rotation) =>
        (pose with { BatAt = hands, BatRotation = rotation })
        .With(Left, pose.LeftArmPose with { Grip = 1 }).With(Right, pose.RightArmPose with { Grip = 1 });

    /// <summary>Holds the bat in the right hand alone.</summary>
    public static Pose BatInOneHand(this Pose pose, Vector3 hand, Vector3 blade, Vector3 face) =>
        pose.Bat(hand, blade, face).With(Left, pose.LeftArmPose with { Grip = 0 });

    public static Pose Moved(this Pose pose, float x, float y, float z) =>
        pose with { Travel = pose.Travel + new Vector3(x, y, z) };

    /// <summary>Turns everything but the feet to the right.</summary>
    public static Pose Swivelled(this Pose pose, float yaw) => pose with
    {
        HipAngles = pose.HipAngles with { Yaw = pose.HipAngles.Yaw + yaw },
        ChestAngles = pose.ChestAngles with { Yaw = pose.ChestAngles.Yaw + yaw },
        HeadAngles = pose.HeadAngles with { Yaw = pose.HeadAngles.Yaw + yaw },
    };

    public static Pose Turned(this Pose pose, float yaw) => pose with
    {
        Turn = pose.Turn + yaw,
        Travel = Vector3.Transform(pose.Travel, new Attitude(yaw, 0, 0).Rotation),
    };

    /// <summary>The same pose with left and right exchanged. The bat stays in the right hand.</summary>
    public static Pose Mirrored(this Pose pose) => pose with
    {
        Travel = Flip(pose.Travel),
        Turn = -pose.Turn,
        PelvisAt = Flip(pose.PelvisAt),
        HipAngles = Flip(pose.HipAngles),
        ChestAngles = Flip(pose.ChestAngles),
        HeadAngles = Flip(pose.HeadAngles),
        LeftFootPose = Flip(pose.RightFootPose),
        RightFootPose = Flip(pose.LeftFootPose),
        LeftArmPose = Flip(pose.RightArmPose),
        RightArmPose = Flip(pose.LeftArmPose),
    };

    /// <summary>A pose part of the way to another.</summary>
    public static Pose Towards(this Pose pose, Pose other, float amount)
    {
        other = PoseChannels.NearestTo(pose, other);
        var from = PoseChannels.Of(ref pose);
        var to = PoseChannels.Of(ref other);
        for (int i = 0; i < from.Length; i++) from[i] = float.Lerp(from[i], to[i], amount);
        return pose;
    }

    static Vector3 Flip(Vector3 place) => place with { X = -place.X };

    static Attitude Flip(Attitude angles) => new(-angles.Yaw, angles.Pitch, -angles.Lean);

    static FootPose Flip(FootPose foot) => foot with { At = Flip(foot.At), Yaw = -foot.Yaw };

    static ArmPose Flip(ArmPose arm) => arm with { Direction = Flip(arm.Direction) };
}
