using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Bowling;

/// <summary>The two bowlers at their marks and running in.</summary>
public static class BowlerClips
{
    public static readonly IReadOnlyList<Clip> Fast =
        For(RunUp.Fast, Gait.Sprint, BowlingMarks.FastBowler.Z, markZ: -25, BowlingMarks.Fielder10FastInit.Z);

    public static readonly IReadOnlyList<Clip> Spin =
        For(RunUp.Spin, Gait.Walk, BowlingMarks.SpinBowler.Z, markZ: -12, BowlingMarks.Fielder10SpinInit.Z);

    // TODO(art): real actions.
    static Clip[] For(RunUp runUp, Gait gait, float rootZ, float markZ, float endZ)
    {
        const float DeliveryZ = -9.2f;
        float Z(float frame) => frame < runUp.FootLands
            ? float.Lerp(markZ, DeliveryZ, frame / runUp.FootLands)
            : float.Lerp(DeliveryZ, endZ, MathF.Min((frame - runUp.FootLands) / (runUp.Hide - runUp.FootLands), 1));
        return [Motions.Loop("BowlerIdle", 50, _ => Pose.Standing.Moved(0, 0, markZ - rootZ)), runUp.ToClip(frame => gait.After(Z(frame) - rootZ))];
    }
}
