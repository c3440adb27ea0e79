/*
 * Stores key poses in rising frame order and blends them into a pose for any frame. Key appends to
 * the list, and ToClip and ToLoop hand At to Motions as the function to sample. At finds the two
 * keys around a frame, Ease mixes their numbers, and LiftSteppingFoot then raises each foot that
 * changes place on the ground.
 */
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>
/// Key poses at frames, eased so that nothing overshoots: what is the same in two keys stands still between them.
/// A foot that is grounded in two places steps from one to the other.
/// </summary>
public sealed class Timeline(Pose first)
{
    const float ShortestStep = 0.03f;

    readonly List<(float Frame, Pose Pose)> keys = [(0, first)];

    public float LastFrame => keys[^1].Frame;

    public Pose LastPose => keys[^1].Pose;

    public Timeline Key(float frame, Pose pose)
    {
        // Frames must strictly rise: At searches the keys in order and divides by the gap between
        // two of them.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(frame, LastFrame);
        keys.Add((frame, PoseChannels.NearestTo(LastPose, pose)));
        return this;
    }

    /// <summary>Adds a key that is a change to the one before.</summary>
    public Timeline Key(float frame, Func<Pose, Pose> change) => Key(frame, change(LastPose));

    public Timeline Hold(float untilFrame) => Key(untilFrame, LastPose);

    public Clip ToClip(string name) => Motions.Once(name, LastFrame, At);

    /// <summary>Closes the timeline with its first pose at <paramref name="frames"/>, and repeats it.</summary>
    public Clip ToLoop(string name, float frames) => Motions.Loop(name, frames, Key(frames, keys[0].Pose).At);

    public Pose At(float frame)
    {
        if (frame <= 0) return keys[0].Pose;
        if (frame >= LastFrame) return LastPose;

        // Finds the first key at or after the frame. With keys at 0, 10 and 20, frame 10 gives
        // next = 1 and part = 1.
        int next = 1;
        while (keys[next].Frame < frame) next++;
        float part = (frame - keys[next - 1].Frame) / (keys[next].Frame - keys[next - 1].Frame);
        var pose = Ease(next, part);
        return LiftSteppingFoot(LiftSteppingFoot(pose, Left, next, part), Right, next, part);
    }

    Pose Ease(int next, float t)
    {
        var (frame0, pose0) = keys[Math.Max(next - 2, 0)];
        var (frame1, pose1) = keys[next - 1];
        var (frame2, pose2) = keys[next];
        var (frame3, pose3) = keys[Math.Min(next + 1, keys.Count - 1)];
        Span<float> before = PoseChannels.Of(ref pose0), from = PoseChannels.Of(ref pose1);
        Span<float> to = PoseChannels.Of(ref pose2), after = PoseChannels.Of(ref pose3);

        float span = frame2 - frame1;
        // Neighbouring changes are rescaled to this span's length, so the speed matches on both
        // sides of a key. At either end of the timeline the neighbour is the key itself, the scale
        // is 0 and the motion starts or ends at rest.
        float scaleBefore = frame1 > frame0 ? span / (frame1 - frame0) : 0;
        float scaleAfter = frame3 > frame2 ? span / (frame3 - frame2) : 0;
        for (int i = 0; i < from.Length; i++)
        {
            float change = to[i] - from[i];
            float leaving = Slope((from[i] - before[i]) * scaleBefore, change);
            float arriving = Slope(change, (after[i] - to[i]) * scaleAfter);
            // A cubic Hermite curve written into a local copy, so the stored keys stay as they
            // were.
            from[i] += change * t * t * (3 - 2 * t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        return pose1;
    }

    /// <summary>
    /// The harmonic mean, or 0 where the direction reverses or a side stands still: 1 and 3 give
    /// 1.5. It is at most twice the smaller change, which rules out overshoot.
    /// </summary>
    static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    Pose LiftSteppingFoot(Pose pose, int side, int next, float part)
    {
        Vector3 from = keys[next - 1].Pose.Foot(side).At, to = keys[next].Pose.Foot(side).At;
        float step = Vector3.Distance(from, to);
        if (step < ShortestStep || from.Y > 0 || to.Y > 0) return pose;

        var foot = pose.Foot(side);
        // A step of 0.5 peaks at 0.035 + 0.04 = 0.075 halfway, and the root brings the lift to 0
        // at both keys.
        float lift = MathF.Min(0.035f + step * 0.08f, 0.13f) * MathF.Sqrt(4 * part * (1 - part));
        return pose.With(side, foot with { At = foot.At with { Y = lift } });
    }
}
