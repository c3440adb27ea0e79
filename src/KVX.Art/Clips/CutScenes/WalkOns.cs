/*
 * Makes looping walks by laying a gesture over a Gait. ToLoop hands each callback the walking pose
 * and the count of cycles so far, and Now fades the gesture in and out over that walk. The loop's
 * cycles must hold a whole number of gesture periods, or the last frame will not meet the first.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.CutScenes;

/// <summary>Seven ways in which a fielder takes the field. All are loops on the spot.</summary>
public static class WalkOns
{
    /// <summary>Units a second at which to move him, whichever he plays.</summary>
    public const float Speed = 1.5f;

    static readonly Gait Stride = new(1.55f, 0.56f, 0.06f), Trot = new(1.15f, 0.42f, 0.42f);

    public static readonly IReadOnlyList<Clip> All =
    [
        Stride.ToLoop("walkOn0", Speed, (pose, cycles) => pose.Gaze(35 * Motions.Wave(cycles, 5), -8), cycles: 5),
        Stride.ToLoop("walkOn1", Speed, (pose, cycles) => Now(pose, pose.Clapping(cycles * 3), cycles, 4), cycles: 4),
        Trot.ToLoop("walkOn2", Speed),
        Stride.ToLoop("walkOn3", Speed, (pose, cycles) => Now(pose, Waving(pose, cycles), cycles, 5), cycles: 5),
        Stride.ToLoop("walkOn4", Speed, WheelingHisArm, cycles: 2),
        Stride.ToLoop("walkOn5", Speed, (pose, cycles) => Now(pose, Stretching(pose), cycles + 2, 4), cycles: 4),
        Stride.ToLoop("walkOn6", Speed, (pose, cycles) => Now(pose, TouchingHisCap(pose), cycles + 1, 3), cycles: 3),
    ];

    /// <summary>Makes a gesture for about half of every <paramref name="period"/> cycles.</summary>
    internal static Pose Now(Pose walking, Pose gesture, float cycles, float period)
    {
        // With a period of 4, cycle 1 gives part 0.25 and the full gesture, and cycle 3.6 gives
        // 0.9 and the plain walk. Callers add to cycles to start the loop elsewhere in the period.
        float part = cycles / period % 1;
        return walking.Towards(gesture, Smooth.Ramp(part, 0.05f, 0.22f) - Smooth.Ramp(part, 0.6f, 0.8f));
    }

    static Pose Waving(Pose pose, float cycles) => pose.Gaze(35, -12)
        .Arm(Right, 0.75f + 0.22f * Motions.Wave(cycles, 0.5f), 0.8f, 0.45f, 0.85f).Wrist(Right, 70).Fingers(Right, 0.05f);

    static Pose WheelingHisArm(Pose pose, float cycles)
    {
        // Half a turn a cycle, hence a loop of two: the arm hangs at 0, is behind him at 0.5 and
        // overhead at 1.
        var (sin, cos) = MathF.SinCos(cycles * MathF.PI);
        return pose.Arm(Right, 0.6f + 0.25f * sin, -cos, 0.15f - 0.8f * sin, 0.97f);
    }

    static Pose Stretching(Pose pose) => pose.Chest(0, -5).Gaze(0, -10).Arms(1, 0.25f, 0.05f, 0.95f).Fingers(0.9f);

    static Pose TouchingHisCap(Pose pose) => pose.Gaze(0, 8).Hand(Right, 0.1f, 1.62f, 0.24f, 25).Wrist(Right, 0, 20);
}
