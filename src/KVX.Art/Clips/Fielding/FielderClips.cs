/*
 * Gathers the fielder's clips into one list: those made here, those of Catches and Celebrations,
 * and the shared warm-ups, walk-ons and huddle. Movements that keep to a cycle come from a Gait,
 * those worked out frame by frame go through Motions.Once, and the rest are timelines. Widening
 * and InTheSlips must stay above All, which reads them as it is being built.
 */
using KVX.Art.Clips.CutScenes;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Fielding;

/// <summary>Every clip of a fielder, and of the bowler once he has bowled.</summary>
public static class FielderClips
{
    // Units a second at which the game moves him.
    public const float RunSpeed = 7, WalkSpeed = 1.2f;

    const float RunCycleFrames = 15;

    /// <summary>
    /// Moves the left foot alone. Going into the slips the right foot follows by frame 14, and
    /// coming back it returns first, so he steps instead of sliding both feet.
    /// </summary>
    static readonly Pose Widening = Pose.Standing.LeftFoot(-0.34f, 0.11f, -18).Pelvis(-0.08f, 0.92f, -0.04f).Trunk(0, 16);

    static readonly Pose InTheSlips = Pose.Standing.Feet(0.34f, 0.11f, 18).Pelvis(0, 0.7f, -0.22f).Hips(0, 42).Chest(0, 58)
        .Gaze(0, 2).Cupping(0, 0.55f, 0.38f);

    public static readonly IReadOnlyList<Clip> All =
    [
        Gestures.Idle("idle", pose => pose),
        Gait.Sprint.ToLoop("run", RunSpeed),
        Gait.Walk.ToLoop("walk", WalkSpeed),
        Motions.Once("runComplete", 55, PullingUp),
        new Timeline(Pose.Standing).Key(7, Widening).Key(14, InTheSlips.Towards(Widening, 0.4f).Feet(0.34f, 0.11f, 18))
            .Key(22, InTheSlips).Hold(25).ToClip("getReadyInSlip"),
        new Timeline(InTheSlips).Key(10, Widening.Feet(0.34f, 0.11f, 18)).Key(17, Widening).Key(25, Pose.Standing)
            .ToClip("backToIdle"),
        Motions.Once("zombie", 200, Lurching),
        .. Catches.All(),
        .. Celebrations.All(),
        .. WarmUps.All,
        .. WalkOns.All,
        Huddle.Clip,
    ];

    static Pose Lurching(float frame)
    {
        float sway = Motions.Wave(frame, 50), grope = Motions.Wave(frame, 32);
        return Pose.Standing.Feet(0.2f, 0.11f, -8).Pelvis(0.06f * sway, 0.93f, 0).Trunk(6 * grope, 7, 7 * sway)
            .Gaze(8 * sway, -8, 14 + 8 * grope).Arm(Left, 0.05f, 0.12f * grope, 1, 0.96f)
            .Arm(Right, 0.05f, -0.12f * grope, 1, 0.96f)
            .Wrists(80, 35).Fingers(0.4f);
    }

    static Pose PullingUp(float frame)
    {
        // The ramp starts at -8, so he is already slowing at frame 0. The legs turn once in 15
        // frames, which makes three whole cycles by 45, where the blend into Standing begins.
        var gait = Gait.Sprint.Towards(new(1.5f, 0.42f, 0.2f), Smooth.Ramp(frame, -8, 48));
        var running = gait.At(frame / RunCycleFrames);
        float braking = 12 * Smooth.Ramp(frame, 0, 12) * gait.Effort;
        return running.Chest(running.ChestAngles.Yaw, running.ChestAngles.Pitch - braking)
            .Towards(Pose.Standing, Smooth.Ramp(frame, 45, 55));
    }
}
