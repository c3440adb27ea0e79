/*
 * Builds the spin bowler's routine, from fidgeting at his mark to standing at EndZ, as a function
 * from a frame to a pose. Prepare keys the part on the spot up to frame 104, Deliver adds the
 * walk, skip and delivery to that same timeline, and Feet lists the steps separately. The delivery
 * poses are shared with the fast bowler, with the wrist, hips or chest changed where his action
 * differs. Frames in Deliver and Feet have to be retimed together, and with RunUp.Spin.
 */
using KVX.Art.Measurements;
using KVX.Art.Rig;
using static KVX.Art.Clips.Bowling.DeliveryPoses;
using static KVX.Art.Rig.Footsteps;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Bowling;

/// <summary>He rips the ball from hand to hand, moves a fielder, walks in, skips and pivots over his front foot.</summary>
static class SpinAction
{
    const float MarkZ = -13;

    public static readonly Pose AtHisMark = Pose.Standing.Chest(0, 5).Clasping().Moved(0, 0, MarkZ);

    /// <summary>
    /// The final keys and both last prints are measured from this depth, so he comes to rest there
    /// wherever the mark is moved.
    /// </summary>
    static float EndZ => BowlingMarks.Fielder10SpinInit.Z;

    public static Motion Create()
    {
        // Prepare has to run first, since Deliver only appends keys from frame 119 on.
        var (body, feet) = (Deliver(Prepare()), Feet());
        return frame => feet.Under(body.At(frame), frame);
    }

    /// <summary>
    /// Every pose here derives from AtHisMark and keeps its depth, because the first foot does not
    /// leave the ground until frame 107.
    /// </summary>
    static Timeline Prepare()
    {
        var cocked = AtHisMark.Gaze(4, 16).Arm(Right, 0.15f, -0.35f, 1, 0.6f, 25).Wrist(Right, 70, 35).Wrist(Left, -70);
        var ripped = AtHisMark.Gaze(0, 18).Arm(Right, -0.3f, -0.45f, 1, 0.66f, 20).Wrist(Right, -30, -10).Wrist(Left, -70);
        var waving = AtHisMark.Pelvis(-0.03f, 0.98f, 0).Chest(-18, 2).Gaze(-48).Arm(Left, 1, -0.15f, 0.35f, 0.85f, -25);
        return new Timeline(AtHisMark)
            .Key(9, cocked).Key(14, ripped).Key(23, cocked).Key(28, ripped)
            .Key(42, waving).Key(49, waving.Arm(Left, 0.8f, 0, 0.6f, 0.6f, -25)).Key(56, waving)
            .Key(70, AtHisMark).Key(79, cocked.Gaze(0)).Key(84, ripped.Gaze(0))
            .Key(96, AtHisMark.Pelvis(0, 0.975f, -0.03f).Chest(0, -2))
            .Key(104, AtHisMark.Chest(0, 7));
    }

    /// <summary>
    /// Stepping's phase is 0 where Feet lands the left foot (130, 151, 188) and 0.5 where it lands
    /// the right (119, 141, 197). Clasping ends before 151, which frees the arms for Gather.
    /// </summary>
    static Timeline Deliver(Timeline body) => body
        .Key(119, Stepping(0.5f, 0.1f).Clasping().At(0.96f, -12.7f))
        .Key(124.5f, Stepping(0.75f, 0.2f).Clasping().At(1, -12.44f))
        .Key(130, Stepping(0, 0.3f).Clasping().At(0.98f, -12.15f))
        .Key(136, Stepping(0.25f, 0.4f).Clasping().At(1.02f, -11.78f))
        .Key(141, Stepping(0.5f, 0.5f).Clasping().At(0.98f, -11.43f))
        .Key(146.5f, Stepping(0.75f, 0.5f).Clasping().At(1.03f, -11.02f))
        .Key(151, Stepping(0, 0.5f).At(0.96f, -10.66f))
        .Key(154.5f, Gather.At(1.02f, -10.35f))
        .Key(157.5f, Bound.At(1.06f, -10.07f))
        .Key(161, Coil.At(0.96f, -9.73f))
        .Key(163.7f, Unwind.At(0.94f, -9.45f))
        .Key(RunUp.Spin.FootLands, Brace.Wrist(Right, 20, 45).At(0.95f, -9.2f))
        .Key(RunUp.Spin.Release, Release.At(1.02f, -8.98f))
        .Key(170.5f, Over.Wrist(Right, 20, 45).At(1.03f, -8.8f))
        .Key(175, Through.Hips(-55, 12, 8).Chest(-75, 22, 24).At(1, -8.55f))
        .Key(181, Recover.Swivelled(-18).At(0.94f, -8.17f))
        .Key(188, Stepping(0, 0.3f).At(0.96f, -7.73f))
        .Key(197, Stepping(0.5f, 0.1f).At(0.96f, EndZ - 0.22f))
        .Key(RunUp.Spin.Hide, Pose.Standing.Moved(0, 0, EndZ));

    /// <summary>
    /// He walks at first: right lands at 119 before left leaves at 120. From 139 to 141, and again
    /// from 155 to 161, both feet are off the ground, for the skip and the bound. The last foot
    /// lands at 206, two frames before Hide.
    /// </summary>
    static Footsteps Feet() => new Footsteps(AtHisMark)
        .Step(Right, 107, 119, Print(0.11f, -12.33f, 6, -14), effort: 0.05f)
        .Step(Left, 120, 130, Print(-0.1f, -11.75f, -6, -14), effort: 0.1f)
        .Step(Right, 130, 141, Print(0.1f, -11.05f, 5, -8), effort: 0.3f)
        .Step(Left, 139, 151, Print(-0.08f, -10.35f, 4), effort: 0.45f)
        .Step(Right, 148, 161, Print(0.1f, -9.58f, 70, 12), effort: 0.45f)
        .Step(Left, 155, RunUp.Spin.FootLands, Print(0, FrontFootZ, 22, -8), effort: 0.35f)
        .Step(Right, 167, 177, Print(0.02f, -8.05f, -35), effort: 0.8f, pivot: -35)
        .Step(Left, 177, 188, Print(-0.16f, -7.4f, -12, -10), effort: 0.25f, pivot: -85)
        .Step(Right, 187, 197, Print(0.14f, EndZ + 0.11f, 9, -12), effort: 0.1f, pivot: 20)
        .Step(Left, 197, 206, Print(-0.14f, EndZ + 0.11f, -9), effort: 0.05f);

    /// <summary>
    /// The right fingers close by 0.55, as in the delivery poses, so the grip on the ball does not
    /// change at Gather.
    /// </summary>
    static Pose Stepping(float cycles, float effort) => (Gait.Jog with { Effort = effort }).At(cycles).Fingers(Right, 0.55f);
}
