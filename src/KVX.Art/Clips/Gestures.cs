using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips;

/// <summary>What anyone on the field does with his hands, and how he stands about.</summary>
static class Gestures
{
    /// <summary>Knees soft and hands out in front.</summary>
    public static readonly Pose Alert = Pose.Standing.Pelvis(0, 0.9f, -0.06f).Trunk(0, 22).Arms(0.05f, -0.6f, 0.8f, 0.75f);

    /// <summary>Starts and ends as <see cref="Pose.Standing"/>, and shifts his weight and looks about in between.</summary>
    public static Clip Idle(string name, Func<Pose, Pose> hands) => new Timeline(hands(Pose.Standing))
        .Key(30, hands(Pose.Standing.Pelvis(0.035f, 0.98f, 0).Hips(3, 0, -3).Chest(4, 4, 2).Gaze(12, 2)))
        .Key(55, hands(Pose.Standing.Pelvis(0.02f, 0.985f, 0).Chest(0, 1).Gaze(3)))
        .Key(85, hands(Pose.Standing.Pelvis(-0.035f, 0.98f, 0).Hips(-3, 0, 3).Chest(-4, 4, -2).Gaze(-10, 3)))
        .ToLoop(name, 115);

    /// <summary>Palms up and fingers pointing down, for a ball below the chest.</summary>
    public static Pose Cupping(this Pose pose, float x, float y, float z) =>
        pose.Hands(x, y, z).Wrists(-60, -25).Fingers(0.15f);

    /// <summary>Palms out and fingers pointing up, for a ball above the chest.</summary>
    public static Pose Reaching(this Pose pose, float x, float y, float z) =>
        pose.Hands(x, y, z, 0.08f, 15).Wrists(55, -35).Fingers(0.15f);

    /// <summary>Both hands closed on the ball in front of the stomach.</summary>
    public static Pose Clasping(this Pose pose) => pose.Arms(-0.36f, -0.72f, 0.75f, 0.68f, 12).Wrists(-10).Fingers(0.55f);

    public static Pose HandsOnHips(this Pose pose) => pose.Arms(0.08f, -1, 0.02f, 0.72f, 50).Wrists(70, -20).Fingers(0.3f);

    public static Pose Fists(this Pose pose) => pose.Arms(0.35f, -0.25f, 1, 0.5f, -28).Wrists(-35).Fingers(1);

    public static Pose ArmsAloft(this Pose pose) => pose.Arms(0.45f, 1, 0.4f, 0.97f).Wrists(40);

    public static Pose Clapping(this Pose pose, float beats, bool overhead = false) => pose
        .Arms(-0.18f + 0.14f * Motions.Wave(beats, 1), overhead ? 0.9f : -0.3f, overhead ? 0.45f : 1, overhead ? 0.88f : 0.66f)
        .Wrists(0, -15).Fingers(0.1f);

    /// <summary>Goes up in appeal from the timeline's last pose, over the spot <paramref name="x"/> where he stands.</summary>
    public static Timeline ThenAppeal(this Timeline timeline, float x = 0)
    {
        float from = timeline.LastFrame;
        var up = timeline.LastPose.Pelvis(x, 0.99f, 0.03f).Trunk(0, -9).Gaze(0, -10).ArmsAloft().Fingers(0.1f);
        var aloft = up.Pelvis(x, 1.2f, 0.04f)
            .With(Left, Lifted(up.LeftFootPose)).With(Right, Lifted(up.RightFootPose));
        return timeline
            .Key(from + 4, pose => pose.Pelvis(x, 0.82f, -0.05f).Trunk(0, 16).Gaze(0).Fists())
            .Key(from + 7, up.Arms(0.35f, 0.7f, 0.7f, 0.85f))
            .Key(from + 11, aloft)
            .Key(from + 15, up)
            .Key(from + 19, up.Pelvis(x, 0.85f, 0).Trunk(0, -4).Arms(0.7f, 0.8f, 0.3f, 0.85f))
            .Key(from + 27, up.Pelvis(x, 0.95f, 0.04f).Trunk(0, -12).Point())
            .Key(from + 36, pose => pose.Trunk(0, -7).Arm(Left, 0.8f, 0.6f, 0.35f, 0.85f));
    }

    /// <summary>Eases into a rhythmic movement from standing, and out of it again.</summary>
    public static Clip Spell(string name, float frames, Motion motion) => Motions.Once(name, frames, frame =>
        Pose.Standing.Towards(motion(frame), Smooth.Ramp(frame, 0, 10) - Smooth.Ramp(frame, frames - 12, frames)));

    static FootPose Lifted(FootPose foot) => foot with { At = foot.At with { Y = 0.2f }, Heel = 40 };
}
