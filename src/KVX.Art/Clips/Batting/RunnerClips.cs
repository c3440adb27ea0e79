using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>
/// Backing up and running between the wickets. At the bowler's end he starts facing the bowler, with the pitch on
/// his left.
/// </summary>
static class RunnerClips
{
    // Played at speed 1.3, this matches the batsmen's 7 units a second.
    const float CycleFrames = 19.5f;

    static readonly Pose Leaning = Pose.Standing
        .LeftFoot(-0.18f, 0.12f, -25).RightFoot(0.14f, 0.1f, 5).Pelvis(0.02f, 0.965f, 0).Hips(-10, 2, 2).Chest(-12, 7, 10)
        .Gaze(-10)
        .BatInOneHand(new(0.32f, 0.76f, 0.12f), blade: new(0.12f, -1, 0.12f), face: -Vector3.UnitX)
        .Hand(Left, -0.22f, 1.06f, -0.02f, 45).Wrist(Left, 70, -20);

    static readonly Pose SideOn = Leaning
        .LeftFoot(-0.12f, -0.45f, -105).Pivot(Right, -60).Pelvis(0.07f, 0.93f, -0.2f).Trunk(-80, 16).Gaze(-70)
        .BatInOneHand(new(-0.12f, 0.72f, 0.2f), blade: new(-0.1f, -1, 0.45f), face: -Vector3.UnitZ)
        .Arm(Left, 0.3f, -1, 0.4f, 0.9f).Wrist(Left, 0);

    static readonly Pose BackedUp = SideOn
        .LeftFoot(-0.1f, -0.95f, -135).RightFoot(-0.1f, -0.28f, -95, 15).Pelvis(0.04f, 0.88f, -0.6f).Trunk(-112, 26).Gaze(-170, 2)
        .BatInOneHand(new(-0.3f, 0.66f, -0.32f), blade: new(0, -1, 0.7f), face: -Vector3.UnitZ);

    static Pose Closed => SideOn.RightFoot(-0.1f, -0.28f, -95).Pelvis(0.04f, 0.94f, -0.38f).Gaze(-120)
        .BatInOneHand(new(-0.24f, 0.72f, -0.05f), blade: new(0, -1, 0.5f), face: -Vector3.UnitZ);

    public static IEnumerable<Clip> All() =>
    [
        new Timeline(Leaning).Key(20, pose => pose.Chest(-16, 5, 10).Gaze(-24)).ToLoop("idle", 40),
        new Timeline(Leaning).Key(16, SideOn).Key(28, Closed).Key(42, BackedUp).ToClip("getReady"),
        new Timeline(BackedUp).Hold(4).Key(14, Closed.Gaze(-165)).Key(26, SideOn.Gaze(-150)).ToClip("backToCrease"),
        Motions.Loop("run", CycleFrames, frame => Carrying(Gait.Sprint.At(frame / CycleFrames))),
        Motions.Once("reachTheCrease", 60, ReachTheCrease),
        new Timeline(Leaning.Chest(-6, 14, 8).Gaze(0, 6)).Key(14, pose => pose.Chest(-8, 10, 8).Gaze(-12, 0))
            .ToLoop("postRunIdle", 28),
    ];

    /// <summary>The bat arm pumps less than the free one, and the blade is kept out from the legs.</summary>
    static Pose Carrying(Pose running)
    {
        float swing = running.RightArmPose.Direction.Z;
        var hand = new Vector3(0.3f, running.PelvisAt.Y + 0.1f + 0.08f * swing, 0.14f + 0.24f * swing);
        return running.BatInOneHand(hand, blade: new(0.12f, 0.3f * swing - 0.65f, 1), face: -Vector3.UnitX);
    }

    /// <summary>Low and at full stretch with the bat sliding ahead, then upright and easing down to a jog.</summary>
    static Pose ReachTheCrease(float frame)
    {
        float easing = Smooth.Ramp(frame, 14, 50);
        var gait = new Gait(
            float.Lerp(Gait.Sprint.Stride, Gait.Jog.Stride, easing), float.Lerp(0.22f, 0.34f, easing), 1 - 0.55f * easing);
        var running = Carrying(gait.At(frame / CycleFrames));
        var stretching = running.Pelvis(0, running.PelvisAt.Y - 0.13f, 0.12f).Hips(running.HipAngles.Yaw, 40)
            .Chest(-28, 58, 10).Gaze(0, 15)
            .BatInOneHand(new(0.2f, 0.5f, 0.98f), blade: new(0, -0.66f, 0.75f), face: -Vector3.UnitX);
        return stretching.Towards(running, Smooth.Ramp(frame, 15, 27));
    }
}
