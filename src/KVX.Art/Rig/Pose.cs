namespace KVX.Art.Rig;

/// <summary>Degrees: a turn to the right, a bow forwards and a lean to the right.</summary>
public readonly record struct Attitude(float Yaw, float Pitch, float Lean)
{
    public Quaternion Rotation => Angles.FromEuler(Pitch, Yaw, -Lean);
}

/// <summary>
/// A foot: the point under its ball, its turn, how far its heel is raised (toes up if negative) and its knee's turn
/// out.
/// </summary>
public readonly record struct FootPose(Vector3 At, float Yaw, float Heel, float Knee);

/// <summary>
/// An arm, seen from its shoulder in the chest's frame, so that it swings in arcs and goes along with the body.
/// </summary>
/// <param name="Direction">From the shoulder to the wrist.</param>
/// <param name="Reach">1 is a straight arm.</param>
/// <param name="Elbow">Degrees by which the elbow is lifted outwards from where it would hang.</param>
/// <param name="Twist">Degrees; with the arm held forward 0 is thumb up, 90 palm down and -90 palm up.</param>
/// <param name="Bend">Degrees by which the wrist is bent towards the palm.</param>
/// <param name="Curl">0 is a flat hand and 1 a fist.</param>
/// <param name="Grip">1 puts the hand on the bat's handle, wherever that is.</param>
public readonly record struct ArmPose(
    Vector3 Direction, float Reach, float Elbow, float Twist, float Bend, float Curl, float Grip);

/// <summary>
/// A key pose, which <see cref="PoseSolver"/> turns into bones. Write one with <see cref="PoseWords"/>.
/// It holds nothing but floats, because a <see cref="Timeline"/> eases it number by number.
/// </summary>
public readonly record struct Pose
{
    public static readonly Pose Standing = new Pose { BatRotation = Quaternion.Identity }
        .Pelvis(0, 0.99f, 0).Chest(0, 2).Feet(0.14f, 0.11f, 9).Arms(0.2f, -1, 0.1f, 0.97f).Fingers(0.35f);

    /// <summary>Moves the whole pose, after <see cref="Turn"/>.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Degrees by which the whole pose is turned to the right.</summary>
    public float Turn { get; init; }

    public Vector3 PelvisAt { get; init; }
    public Attitude HipAngles { get; init; }
    public Attitude ChestAngles { get; init; }
    public Attitude HeadAngles { get; init; }
    public FootPose LeftFootPose { get; init; }
    public FootPose RightFootPose { get; init; }
    public ArmPose LeftArmPose { get; init; }
    public ArmPose RightArmPose { get; init; }

    /// <summary>1 straightens the right forefinger, whatever the other fingers do.</summary>
    public float Pointing { get; init; }

    /// <summary>Counts only while the right hand grips; otherwise the bat goes where that hand takes it.</summary>
    public Vector3 BatAt { get; init; }

    public Quaternion BatRotation { get; init; }

    public FootPose Foot(int side) => side < 0 ? LeftFootPose : RightFootPose;

    public ArmPose Arm(int side) => side < 0 ? LeftArmPose : RightArmPose;

    public Pose With(int side, FootPose foot) =>
        side < 0 ? this with { LeftFootPose = foot } : this with { RightFootPose = foot };

    public Pose With(int side, ArmPose arm) => side < 0 ? this with { LeftArmPose = arm } : this with { RightArmPose = arm };
}
