/*
 * Adds an umpire's signals to a timeline as extension methods, so that a caller can chain several
 * into one clip. Key changes the timeline it is called on and also returns it, which is why the
 * loops here can ignore the result. Movements are counted from the last key through After, but
 * until and the frame given to Rest are frames of the whole timeline. Most signals stop short of
 * standing, so a chain that should finish at ease needs Rest at the end.
 */
using KVX.Art.Rig;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Umpiring;

/// <summary>The signals of the Laws. Each goes on from wherever a timeline has got to, so they can follow one another.</summary>
static class Signals
{
    /// <summary>
    /// This and Overhead are finished poses with the finger up, fit to be given to Out as raised.
    /// </summary>
    public static readonly Pose EyeHigh = Pose.Standing.Chest(-6, 4).Arm(Right, 0.25f, 0.8f, 1, 0.7f, -40).Wrist(Right, 65, -20)
        .Point();
    public static readonly Pose Overhead = Pose.Standing.Chest(-6, 1, -3).Arm(Right, 0.2f, 1, 0.45f, 0.88f, -30)
        .Wrist(Right, 70).Point();

    static readonly Pose Flat = Pose.Standing.Fingers(0.02f);

    public static Timeline Rest(this Timeline timeline, float frame) => timeline.Key(frame, Pose.Standing);

    public static Timeline Nod(this Timeline timeline) => timeline.After(5, Pose.Standing.Gaze(0, 14)).After(4, Pose.Standing);

    /// <summary>
    /// The finger is up 15 frames after the last key, so until must be later than that: from frame
    /// 20, later than 35. It ends with the arm partly lowered.
    /// </summary>
    public static Timeline Out(this Timeline timeline, Pose raised, float until) => timeline
        .After(7, Pose.Standing.Arm(Right, 0.1f, -0.4f, 1, 0.62f).Point()).After(8, raised).Hold(until)
        .After(7, Pose.Standing.Arm(Right, 0.15f, -0.4f, 1, 0.7f));

    public static Timeline Wide(this Timeline timeline, float until) =>
        timeline.After(12, Flat.Chest(0, -2).Arms(1, 0.02f, 0.04f).Wrists(40)).Hold(until);

    public static Timeline NoBall(this Timeline timeline, float until) =>
        timeline.After(11, Flat.Gaze(12).Arm(Right, 1, 0.02f, 0.04f).Wrist(Right, 40)).Hold(until);

    /// <summary>
    /// Brings the arm up and down in front of him by the same halfway pose. The hold starts 14
    /// frames in, so until must lie beyond that.
    /// </summary>
    public static Timeline Bye(this Timeline timeline, float until) => timeline
        .After(7, Flat.Arm(Right, 0.3f, -0.1f, 1, 0.7f))
        .After(7, Flat.Chest(0, 0, -3).Arm(Right, 0.16f, 1, 0.1f).Wrist(Right, 15)).Hold(until)
        .After(7, Flat.Arm(Right, 0.3f, -0.1f, 1, 0.7f));

    /// <summary>A hand circling above the head.</summary>
    public static Timeline FreeHit(this Timeline timeline, int circles)
    {
        const int KeysInACircle = 6;
        timeline.After(6, Flat.Arm(Right, 1, 0.4f, 0.4f, 0.8f));
        // Counts up to and including the last key, so that the final circle closes: two circles
        // need 13 keys. Zero circles still raise the hand once.
        for (int key = 0; key <= circles * KeysInACircle; key++)
        {
            var (sin, cos) = MathF.SinCos(key * MathF.Tau / KeysInACircle);
            var circling = Flat.Chest(0, 0, -4).Arm(Right, 0.2f + 0.3f * cos, 1, 0.15f + 0.3f * sin, 0.9f).Wrist(Right, 50)
                .Point();
            // Five frames to reach the circle, then 2.2 a key, or 13.2 a circle. Two circles with
            // the way up and down take 44.4 frames.
            timeline.After(key == 0 ? 5 : 2.2f, circling);
        }
        return timeline.After(7, Flat.Arm(Right, 0.6f, -0.1f, 0.8f, 0.7f));
    }

    public static Timeline ShakeHead(this Timeline timeline)
    {
        // Six turns of seven frames, left first. The hand goes across with the head, to -0.05 on
        // the left and 0.65 on the right, and he is left looking right.
        for (int shake = 0; shake < 6; shake++)
        {
            int side = shake % 2 == 0 ? Left : Right;
            timeline.After(7, Flat.Chest(4 * side, 3).Gaze(30 * side, 5)
                .Arm(Right, 0.3f + 0.35f * side, -0.7f, 0.8f, 0.82f).Wrist(Right, 85, -25));
        }
        return timeline;
    }

    /// <summary>Both hands swept apart at the waist, twice, with a shake of the head.</summary>
    public static Timeline WaveAway(this Timeline timeline)
    {
        var together = Flat.Trunk(0, 8).Gaze(-18, 4).Arms(-0.25f, -0.55f, 0.9f, 0.85f, 25).Wrists(75);
        var apart = together.Gaze(18, 4).Arms(1, -0.65f, 0.45f);
        // The gaze changes sides with the hands, which makes the shake of the head. The last key
        // brings it to the front with the arms still apart.
        return timeline.After(10, together).After(9, apart).After(9, together).After(9, apart).After(8, apart.Gaze(0));
    }

    /// <summary>The outline of a television screen, drawn twice.</summary>
    public static Timeline Screen(this Timeline timeline)
    {
        Pose Corner(float apart, float height) =>
            Pose.Standing.Hands(0, height, 0.36f, apart, 15).Wrists(55, -15).Fingers(0.1f);
        for (int drawing = 0; drawing < 2; drawing++)
        {
            // Both hands start together at the top, part along it, come down the sides and meet at
            // the bottom. The first corner gets 14 frames because the hands come from wherever
            // they were; the second time they only go back up.
            timeline.After(drawing == 0 ? 14 : 10, Corner(0.07f, 1.72f))
                .After(9, Corner(0.42f, 1.72f)).After(10, Corner(0.42f, 1.22f)).After(9, Corner(0.07f, 1.22f));
        }
        return timeline;
    }

    static Timeline After(this Timeline timeline, float frames, Pose pose) => timeline.Key(timeline.LastFrame + frames, pose);
}
