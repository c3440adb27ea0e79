using KVX.Engine.Animation;

namespace KVX.Art.Rig;

/// <summary>Bends a leg from its hip down to its foot.</summary>
static class LegSolver
{
    const float MostToeBend = 55;

    static readonly Vector3 BallToAnkle = HumanRig.Rest(Bone.RightFoot) - HumanRig.Rest(Bone.RightToes) with { Y = 0 };

    /// <summary>A foot rolls over its ball when the heel rises, and over its heel when the toes do.</summary>
    public static BonePose Ankle(FootPose foot)
    {
        var flat = new BonePose(foot.At, new Attitude(foot.Yaw, 0, 0).Rotation);
        var rolled = new Attitude(foot.Yaw, foot.Heel, 0).Rotation;
        var pivot = foot.Heel >= 0 ? new Vector3(0, HumanRig.Rest(Bone.RightToes).Y, 0) : BallToAnkle + HumanRig.Heel;
        return new(flat.Carry(pivot) + Vector3.Transform(BallToAnkle - pivot, rolled), rolled);
    }

    public static void Solve(in Trunk trunk, FootPose foot, int side, Span<BonePose> bones)
    {
        var thigh = HumanRig.OnSide(Bone.RightThigh, side);
        var hip = Trunk.JointOn(trunk.Pelvis, thigh);
        var ankle = Ankle(foot);

        // The knee hinges about an axis between the foot's and the hips' own, which holds in any stride, squat or dive.
        var pin =
            Vector3.Transform(Vector3.UnitX, ankle.Rotation) + 0.35f * Vector3.Transform(Vector3.UnitX, trunk.Pelvis.Rotation);
        pin = Vector3.Transform(pin, Rotations.About(Vector3.UnitY, foot.Knee * side));
        var leg = Limb.Leg(hip, ankle.Position, Vector3.Cross(ankle.Position - hip, pin));

        float toeBend = Math.Clamp(foot.Heel, 0, MostToeBend) * Math.Clamp(1 - foot.At.Y * 10, 0, 1);
        ankle = ankle with { Position = leg.End };
        bones[(int)thigh] = leg.Upper;
        bones[(int)thigh + 1] = leg.Lower;
        bones[(int)thigh + 2] = ankle;
        bones[(int)thigh + 3] = new(Trunk.JointOn(ankle, thigh + 3), ankle.Rotation * Rotations.About(Vector3.UnitX, -toeBend));
    }
}
