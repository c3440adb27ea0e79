using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>
/// Footprints on the ground, and the frames at which the feet leave and reach them. They replace a pose's own feet, so
/// nothing slides however the body above them speeds up or slows down.
/// </summary>
public sealed class Footsteps(Pose start)
{
    const float SettlingFrames = 1.5f;

    readonly List<Swing> left = [], right = [];

    /// <param name="print">Where the foot lands, in the clip's frame, and how far its heel is then raised.</param>
    /// <param name="effort">0 skims the ground, and 1 folds the heel up under the seat.</param>
    /// <param name="pivot">Degrees by which the foot turns on its ball before it leaves.</param>
    public Footsteps Step(int side, float leaves, float lands, FootPose print, float effort, float pivot = 0)
    {
        (side == Left ? left : right).Add(new(leaves, lands, print, effort, pivot));
        return this;
    }

    public static FootPose Print(float x, float z, float yaw = 0, float heel = 0) => new(new(x, 0, z), yaw, heel, 0);

    /// <summary>The pose may have travelled, but must not have been turned.</summary>
    public Pose Under(Pose pose, float frame)
    {
        for (int side = Left; side <= Right; side += 2)
        {
            var foot = FootAt(side, frame);
            pose = pose.With(side, foot with { At = foot.At - pose.Travel });
        }
        return pose;
    }

    FootPose FootAt(int side, float frame)
    {
        var foot = start.Foot(side) with { At = start.Foot(side).At + start.Travel };
        float landed = 0;
        foreach (var swing in side == Left ? left : right)
        {
            if (frame < swing.Leaves) return swing.PushingOff(Settled(foot, frame - landed), landed, frame);
            if (frame < swing.Lands) return swing.InTheAir(foot, frame);
            (foot, landed) = (swing.Print, swing.Lands);
        }
        return Settled(foot, frame - landed);
    }

    static FootPose Settled(FootPose foot, float frames) =>
        foot with { Heel = foot.Heel * (1 - Smooth.Ramp(frames, 0, SettlingFrames)) };

    readonly record struct Swing(float Leaves, float Lands, FootPose Print, float Effort, float Pivot)
    {
        const float LongestPush = 6;

        float LeavingHeel => float.Lerp(30, 60, Effort);

        public FootPose PushingOff(FootPose foot, float landed, float frame)
        {
            float push = Smooth.Ramp(frame, MathF.Max(float.Lerp(landed, Leaves, 0.3f), Leaves - LongestPush), Leaves);
            return foot with { Heel = foot.Heel + LeavingHeel * push, Yaw = foot.Yaw + Pivot * push };
        }

        public FootPose InTheAir(FootPose from, float frame)
        {
            float part = (frame - Leaves) / (Lands - Leaves), along = Smooth.Ramp(part, 0, 1);
            float lift = float.Lerp(0.05f, 0.42f, Effort) * MathF.Sin(MathF.PI * MathF.Pow(part, 0.8f));
            float fold = 280 * Effort * part * (1 - part) * (1 - part);
            return new(
                Vector3.Lerp(from.At, Print.At, along) with { Y = MathF.Max(lift, 0) },
                float.Lerp(from.Yaw + Pivot, Print.Yaw, along),
                float.Lerp(LeavingHeel, Print.Heel, Smooth.Ramp(part, 0.2f, 0.9f)) + fold,
                0);
        }
    }
}
