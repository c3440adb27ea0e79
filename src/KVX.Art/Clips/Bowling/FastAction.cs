/*
 * Builds the fast bowler's run-up and delivery as a function from a frame to a pose. Two tracks
 * are written apart: Body keys the trunk, arms and travel, and Feet lists where and when each foot
 * leaves and lands. Create joins them frame by frame. Both start from AtHisMark and share
 * StepFrames, Effort and ApproachZ during the approach, then go over to hand-written frames that
 * have to agree with each other and with RunUp.Fast.
 */
using KVX.Art.Measurements;
using KVX.Art.Rig;
using static KVX.Art.Clips.Bowling.DeliveryPoses;
using static KVX.Art.Rig.Footsteps;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Bowling;

/// <summary>Nine quickening strides, a bound, a braced front leg and a long follow-through.</summary>
static class FastAction
{
    /// <summary>
    /// Depths grow towards the batsman. At take-off ApproachZ moves about 0.255 units a frame,
    /// which leads on to the first hand-written key, 4 frames and 1 unit later at -12.2.
    /// </summary>
    const float MarkZ = -25, TakeOffZ = -13.2f;
    const int Steps = 9;
    const float StepFrames = 7.5f, TakeOff = Steps * StepFrames;

    /// <summary>
    /// The idle loop in BowlerClips starts from this pose too, so idling and running in join
    /// without a jump.
    /// </summary>
    public static readonly Pose AtHisMark = Pose.Standing.Chest(0, 5).Clasping().Moved(0, 0, MarkZ);

    static float EndZ => BowlingMarks.Fielder10FastInit.Z;

    public static Motion Create()
    {
        var (body, feet) = (Body(), Feet());
        return frame => feet.Under(body.At(frame), frame);
    }

    static Timeline Body()
    {
        // A quarter of a step is 1.875 frames, which a float holds exactly, so the loop's 36th key
        // falls right on TakeOff at 67.5.
        const float KeyFrames = StepFrames / 4;
        var body = new Timeline(AtHisMark);
        for (float frame = KeyFrames; frame <= TakeOff; frame += KeyFrames) body.Key(frame, Approach(frame));
        return body
            .Key(71.5f, Gather.At(1.03f, -12.2f))
            .Key(75.5f, Bound.At(1.24f, -11.25f))
            .Key(79.5f, Coil.At(0.98f, -10.3f))
            .Key(82, Unwind.At(0.92f, -9.75f))
            .Key(RunUp.Fast.FootLands, Brace.At(0.9f, -9.36f))
            .Key(RunUp.Fast.Release, Release.At(0.99f, -9.02f))
            .Key(87.7f, Over.At(0.99f, -8.72f))
            .Key(90.5f, Through.At(0.94f, -8.17f))
            .Key(94, Recover.At(0.92f, -7.45f))
            .Key(99, Gait.Jog.At(0).At(0.96f, -6.52f))
            .Key(106.5f, Gait.Jog.At(0.5f).Chest(8, 5).At(0.95f, -5.3f))
            .Key(114, (Gait.Jog with { Effort = 0.25f }).At(0).Chest(-4, 0).At(0.95f, EndZ - 0.4f))
            .Key(121, Pose.Standing.At(0.96f, EndZ - 0.05f))
            .Key(RunUp.Fast.Hide, Pose.Standing.Moved(0, 0, EndZ));
    }

    static Footsteps Feet()
    {
        var feet = new Footsteps(AtHisMark);
        // A foot stays down for 6.5 frames at first and 3.3 at speed. Both are shorter than a step
        // of 7.5, which leaves him airborne between steps.
        float ContactAfter(float lands) => float.Lerp(6.5f, 3.3f, Smooth.Ramp(lands, 0, 40));
        for (int step = 1; step <= Steps; step++)
        {
            int side = step % 2 == 1 ? Left : Right;
            float lands = step * StepFrames, last = lands - 2 * StepFrames;
            // The print lies where the body will be 38% of the way through the contact, so that he
            // passes over his foot. The last step asks for frame 68.75, beyond TakeOff.
            float z = ApproachZ(lands + 0.38f * ContactAfter(lands)) + 0.11f;
            // Feet alternate, so this one last landed two steps ago. For the first step that is
            // frame -7.5, before the run began, and the floor of 1.5 applies.
            float leaves = MathF.Max(last + ContactAfter(last), 1.5f);
            feet.Step(side, leaves, lands, Print(side * 0.09f, z, side * 3, 4), Effort(lands - 6));
        }
        // Right leaves at 63.3 because step 8 put it down at 60 for 3.3 frames. Changing Steps or
        // StepFrames means rewriting these frames.
        return feet
            .Step(Right, 63.3f, 79.5f, Print(0.1f, -10.08f, 62, 12), effort: 1.15f)
            .Step(Left, 71, RunUp.Fast.FootLands, Print(-0.06f, FrontFootZ, 10, -20), effort: 1.35f)
            .Step(Right, 83.5f, 91.5f, Print(0, -7.62f, -8), effort: 0.6f, pivot: -35)
            .Step(Left, 89.3f, 99, Print(-0.14f, -6.15f, -8), effort: 0.95f)
            .Step(Right, 95.5f, 106.5f, Print(0.1f, -4.92f, 4, -10), effort: 0.55f)
            .Step(Left, 104, 114, Print(-0.14f, EndZ + 0.11f, -9, -14), effort: 0.3f)
            .Step(Right, 113, 122, Print(0.14f, EndZ + 0.11f, 9), effort: 0.1f);
    }

    static Pose Approach(float frame)
    {
        // A cycle is two steps, with phase 0 at a left landing: frame 7.5 gives 0 and frame 15
        // gives 0.5, matching the sides in Feet.
        var running = (Gait.Sprint with { Effort = Effort(frame) }).At((frame / StepFrames - 1) / 2).Fingers(Right, 0.55f);
        float drive = 9 * (Smooth.Ramp(frame, 0, 10) - Smooth.Ramp(frame, 14, TakeOff));
        running = running.Chest(running.ChestAngles.Yaw, running.ChestAngles.Pitch + drive);
        // Travel is replaced after the blend, so his depth comes from ApproachZ alone and the mark
        // does not hold him back.
        return AtHisMark.Towards(running, Smooth.Ramp(frame, 0, 14)) with { Travel = new(0, 0, ApproachZ(frame)) };
    }

    static float Effort(float frame) => float.Lerp(0.2f, 1, Smooth.Ramp(frame, 0, 45));

    // From rest to about 6.4 units a second, which he carries into the bound.
    static float ApproachZ(float frame)
    {
        float part = frame / TakeOff;
        // The weight is 0 at the start and 1 at TakeOff. It is not clamped, since Feet reads a
        // little past the end.
        return float.Lerp(MarkZ, TakeOffZ, part * part * (1.54f - 0.54f * part));
    }
}
