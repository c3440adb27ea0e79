/*
 * Makes looping walk clips by passing each gait's pose through a function that adds what the
 * batsman does on the way. Most of these start from Carrying, which puts the bat in the right
 * hand, and mix in a gesture through Now. The period given to Now or Wave has to fit the loop's
 * cycle count, or the clip jumps where it repeats.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Clips.CutScenes.WalkOns;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.CutScenes;

/// <summary>A batsman on his way to the middle or back from it. All are loops on the spot.</summary>
public static class BatsmanWalks
{
    // Units a second at which the feet grip; for another pace, scale the clip's speed.
    public const float EntrySpeed = 2, OpenerSpeed = 1.15f, WalkSpeed = 1.2f;

    public const string WalkIn = "walkIn", WalkOff = "walkOff";

    static readonly Gait Brisk = new(1.7f, 0.54f, 0.12f), Steady = new(1.3f, 0.58f, 0), Trudge = new(1.25f, 0.6f, 0);

    public static readonly IReadOnlyList<Clip> All =
    [
        Brisk.ToLoop("Entry0", EntrySpeed, (pose, cycles) => Carrying(pose).Gaze(25 * Motions.Wave(cycles, 5), -4), cycles: 5),
        Brisk.ToLoop("Entry1", EntrySpeed, Loosening, cycles: 5),
        Brisk.ToLoop("Entry2", EntrySpeed, (pose, _) => Shouldering(pose), cycles: 4),
        Steady.ToLoop("opener0", OpenerSpeed, Loosening, cycles: 5),
        Steady.ToLoop("opener1", OpenerSpeed, SettlingHisHelmet, cycles: 4),
        Steady.ToLoop(WalkIn, WalkSpeed, LookingAtTheSky, cycles: 4),
        Trudge.ToLoop(WalkOff, WalkSpeed, Dejected, cycles: 4),
    ];

    /// <summary>
    /// Half of the gait's own forward swing is kept, so a direction Z of 0.4 becomes 0.25 and the
    /// bat arm swings less than a free one.
    /// </summary>
    static Pose Carrying(Pose pose) => pose.Arm(Right, 0.3f, -1, 0.05f + 0.5f * pose.RightArmPose.Direction.Z, 0.95f)
        .Fingers(Right, 0.9f);

    /// <summary>
    /// The hand's height follows the pelvis, so the bat rises and falls with the walk.
    /// </summary>
    static Pose Shouldering(Pose pose) => pose
        .BatInOneHand(new(0.25f, pose.PelvisAt.Y + 0.38f, 0.32f), blade: new(-0.03f, 0.7f, -0.7f), face: new(0, 0.7f, 0.7f))
        .Elbows(0, -25);

    static Pose Loosening(Pose pose, float cycles)
    {
        // The arm makes one full circle a cycle: lowest at 0, furthest forward at 0.25, highest at
        // 0.5.
        var (sin, cos) = MathF.SinCos(cycles * MathF.Tau);
        return Now(Carrying(pose), Carrying(pose).Arm(Right, 0.6f, -0.25f - 0.6f * cos, 0.6f + 0.4f * sin, 0.9f), cycles, 5);
    }

    /// <summary>
    /// Adding 2 to a period of 4 shifts the gesture by half the loop.
    /// </summary>
    static Pose SettlingHisHelmet(Pose pose, float cycles) =>
        Now(Carrying(pose), Carrying(pose).Gaze(-8, 8).Hand(Left, -0.1f, 1.52f, 0.25f, 20), cycles + 2, 4);

    static Pose LookingAtTheSky(Pose pose, float cycles) =>
        Now(Carrying(pose), Carrying(pose).Gaze(15, -30).Arm(Left, 1, -0.1f, 0.1f, 0.9f), cycles, 4);

    static Pose Dejected(Pose pose, float cycles)
    {
        // The later Arm call overrides the swing from Carrying, so the bat arm hangs still while
        // the grip stays.
        var bowed = Carrying(pose.Chest(pose.ChestAngles.Yaw, 12).Gaze(0, 34)).Arm(Right, 0.28f, -1, -0.15f, 0.98f);
        return Now(bowed, bowed.Gaze(22 * Motions.Wave(cycles, 1), 30).Arm(Left, 0.08f, -1, 0.02f, 0.72f, 50), cycles, 4);
    }
}
