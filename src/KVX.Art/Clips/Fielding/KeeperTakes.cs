using KVX.Art.Rig;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Fielding;

/// <summary>The keeper's crouches and takes. Each take has the gloves on the ball's line at the frame it is given.</summary>
static class KeeperTakes
{
    const float Stance = 0.3f, ToesOut = 22;

    public static readonly Pose Upright = Pose.Standing.Feet(Stance, 0.11f, ToesOut).Pelvis(0, 0.95f, 0).Clasping();

    /// <summary>The half crouch for a fast bowler.</summary>
    public static readonly Pose StandingBack = Upright.Pelvis(0, 0.6f, -0.22f).Hips(0, 38).Chest(0, 54).Cupping(0, 0.42f, 0.34f);

    /// <summary>The full squat at the stumps for a spinner.</summary>
    public static readonly Pose StandingUp = Upright.Feet(Stance, 0.11f, 30, heel: 16).Pelvis(0, 0.44f, -0.18f).Hips(0, 30)
        .Chest(0, 48).Cupping(0, 0.25f, 0.3f);

    public static readonly Pose Rising = Upright.Pelvis(0, 0.7f, -0.18f).Hips(0, 30).Chest(0, 42).Cupping(0, 0.65f, 0.38f);

    public static Timeline InFront(int frame, float height)
    {
        float stoop = 1.3f - height;
        var taking = Upright.Pelvis(0, 0.93f - 0.38f * stoop, -0.12f).Trunk(0, 14 + 45 * stoop).Gaze(0, 10)
            .Cupping(0, height, 0.42f);
        return new Timeline(Rising).Key(frame, taking).Key(frame + 5, taking.Gaze(0, 30).Clasping());
    }

    /// <summary>A step or a lunge to one side, giving with the ball past the hip.</summary>
    public static Timeline Beside(int frame, int side, float reach)
    {
        float hips = reach * 0.75f - 0.2f;
        var taking = Upright.RightFoot(hips + 0.42f, 0.13f, 32).Pelvis(hips, 0.76f, -0.12f).Hips(10, 20, 6).Chest(20, 30, 16)
            .Gaze(16, 14).Cupping(reach, 0.86f, 0.36f);
        var giving = taking.Chest(38, 26, 10).Gaze(36, 30).Cupping(reach + 0.03f, 0.88f, 0.12f).Fingers(0.55f);
        var balanced = Rising.LeftFoot(hips + 0.42f - 2 * Stance, 0.11f, -ToesOut).With(Right, taking.RightFootPose)
            .Pelvis(hips + 0.42f - Stance, 0.84f, -0.08f).Trunk(0, 20).Clasping();
        return new Timeline(Rising).Key(frame, To(side, taking)).Key(frame + 4, To(side, giving))
            .Key(frame + 11, To(side, balanced));
    }

    /// <summary>He stays at full stretch for ten frames after the take, for the ball that is too wide even so.</summary>
    public static Timeline Diving(int frame, int side)
    {
        var pushing = Rising.RightFoot(0.42f, 0.11f, 30).Pivot(Left, -10, 25).Pelvis(0.28f, 0.68f, -0.08f).Hips(8, 18, 22)
            .Chest(12, 24, 36).Gaze(10, 5, 15).Cupping(0.75f, 0.8f, 0.35f);
        var flying = pushing.LeftFoot(-0.28f, 0, 0, 15, lift: 0.42f).RightFoot(-0.18f, 0.08f, 0, 15, lift: 0.14f)
            .Pelvis(0.62f, 0.68f, 0).Hips(0, 8, 66).Chest(0, 10, 78).Gaze(5, 0, 50).Reaching(1.58f, 0.78f, 0.3f);
        var landed = flying.LeftFoot(-0.05f, -0.05f, 0, 10, lift: 0.14f).RightFoot(-0.02f, 0.2f, 0, 5, lift: 0.02f)
            .Pelvis(0.85f, 0.22f, 0).Hips(0, 8, 78).Chest(0, 12, 76).Reaching(1.85f, 0.2f, 0.32f).Fingers(0.55f);
        var propped = landed.LeftFoot(0.3f, 0.11f, -ToesOut).RightFoot(0.55f, 0.15f, 0, 10).Pelvis(0.85f, 0.44f, -0.15f)
            .Hips(10, 25, 30).Chest(15, 45, 35).Gaze(5, 15, 10).Hand(Right, 1.3f, 0.18f, 0.2f).Arm(Left, 0, -0.5f, 1, 0.75f);
        var up = Rising.LeftFoot(0.3f, 0.11f, -ToesOut).RightFoot(0.9f, 0.11f, ToesOut).Pelvis(0.6f, 0.7f, -0.16f).Clasping();
        return new Timeline(Rising).Key(frame - 4, To(side, pushing)).Key(frame, To(side, flying))
            .Key(frame + 5, To(side, landed))
            .Hold(frame + 11).Key(frame + 18, To(side, propped)).Key(frame + 26, To(side, up));
    }

    /// <summary>The ball arrives at frame 6, and the bails are off at 8.</summary>
    public static Timeline Stumping() => new Timeline(Rising)
        .Key(5.5f, Rising.Pelvis(0, 0.76f, -0.14f).Trunk(12, 34).Cupping(0.2f, 0.84f, 0.36f))
        .Key(8, pose => pose.Pelvis(0, 0.72f, -0.02f).Trunk(-4, 46).Gaze(0, 22).Cupping(0, 0.74f, 0.62f).Fingers(0.55f))
        .Key(11, pose => pose.Trunk(-24, 40).Cupping(-0.32f, 0.8f, 0.42f).Fingers(0.55f));

    public static Timeline ThenStand(this Timeline take) => take.Key(take.LastFrame + 14, pose =>
        pose.Pelvis(pose.PelvisAt.X, 0.95f, 0).Trunk(0, 4).Gaze(0).Clasping());

    static Pose To(int side, Pose toTheRight) => side == Right ? toTheRight : toTheRight.Mirrored();
}
