using KVX.Art.Measurements;
using KVX.Art.Rig;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Bowling;

/// <summary>A side-on, right-arm delivery from the hips up. Each action gives it its own timing, heights and feet.</summary>
static class DeliveryPoses
{
    /// <summary>The ball of the front foot: the heel is just behind the crease, so that an over-step shows.</summary>
    public const float FrontFootZ = -Pitch.CreaseZ + 0.12f;

    static readonly Pose Holding = Pose.Standing.Fingers(Right, 0.55f).Fingers(Left, 0.3f);

    public static readonly Pose Gather = Holding.Hips(18, 2).Chest(26, 2, 3).Gaze(4)
        .Arm(Left, 0, 0.15f, 1, 0.72f).Arm(Right, -0.15f, -0.05f, 1, 0.55f);

    /// <summary>Side-on in the air, looking over the front arm, with the ball by the chin.</summary>
    public static readonly Pose Bound = Holding.Hips(48, 0, 5).Chest(68, -3, 12).Gaze(10, -2)
        .Aim(Left, 0.12f, 1, 0.45f, 0.9f).Arm(Right, -0.2f, 0.05f, 1, 0.52f).Wrist(Left, 50);

    public static readonly Pose Coil = Holding.Hips(60, 0, 8).Chest(80, 2, 17).Gaze(12, 0, 4)
        .Aim(Left, 0.08f, 1, 0.5f, 0.98f).Arm(Right, 0.15f, -1, 0.6f, 0.85f).Wrist(Left, 60);

    public static readonly Pose Unwind = Holding.Hips(50, 2, 4).Chest(72, 4, 8).Gaze(10)
        .Aim(Left, 0, 0.45f, 1).Aim(Right, 0.2f, -0.75f, -0.7f).Wrist(Left, 60);

    public static readonly Pose Brace = Holding.Hips(28, 2).Chest(50, 2, -4).Gaze(4, 0, -6)
        .Aim(Left, -0.2f, -0.45f, 0.8f, 0.75f).Aim(Right, 0.2f, 0.3f, -1).Wrist(Right, 20, -25).Fingers(Left, 0.8f);

    public static readonly Pose Release = Holding.Hips(2, 8, -5).Chest(-4, 14, -19).Gaze(0, 2, -12)
        .Aim(Left, -0.4f, -1, -0.1f, 0.62f).Aim(Right, 0.12f, 1, 0.03f).Wrist(Right, 70, -10).Fingers(Left, 0.9f);

    public static readonly Pose Over = Holding.Hips(-14, 22).Chest(-28, 38, 0).Gaze(-2, 8, -8)
        .Aim(Left, -0.45f, -0.6f, -0.7f, 0.78f).Aim(Right, 0, 0.15f, 1).Wrist(Right, 80, 30).Fingers(Right, 0.2f);

    /// <summary>The bowling arm has swept past the left hip, and the other is flung up behind.</summary>
    public static readonly Pose Through = Holding.Hips(-28, 28, 10).Chest(-56, 42, 30).Gaze(-6, 12)
        .Aim(Left, -0.4f, 0.3f, -1, 0.92f).Aim(Right, -0.65f, -1, 0.3f, 0.96f).Wrist(Right, 60, 15);

    public static readonly Pose Recover = Holding.Hips(-12, 16).Chest(-24, 28, 10).Gaze(0, 4)
        .Arm(Left, 0.5f, -1, -0.2f, 0.75f).Arm(Right, -0.05f, -0.7f, 0.8f, 0.72f);

    public static Pose At(this Pose pose, float height, float z) => pose.Pelvis(0, height, 0).Moved(0, 0, z);
}
