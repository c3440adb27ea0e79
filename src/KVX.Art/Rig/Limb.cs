/*
 * Solves arms and legs as two-bone chains: Arm and Leg supply bone lengths and rest axes, then
 * Solve places the hinge by the law of cosines and aims both bones about one shared hinge axis.
 */
using KVX.Engine.Animation;

namespace KVX.Art.Rig;

/// <summary>Two bones and a hinge, bent so that their end lies on a target or as near as it gets.</summary>
readonly record struct Limb(BonePose Upper, BonePose Lower, Vector3 End)
{
    public Vector3 LowerDirection => Vector3.Normalize(End - Lower.Position);

    public static Limb Arm(int side, Vector3 shoulder, Vector3 wrist, Vector3 elbowTowards) =>
        Solve(shoulder, wrist, elbowTowards, HumanRig.UpperArmLength, HumanRig.ForearmLength, HumanRig.ArmDirection(side),
            -Vector3.UnitZ);

    public static Limb Leg(Vector3 hip, Vector3 ankle, Vector3 kneeTowards) =>
        Solve(hip, ankle, kneeTowards, HumanRig.ThighLength, HumanRig.ShinLength, -Vector3.UnitY, Vector3.UnitZ);

    static Limb Solve(Vector3 root, Vector3 target, Vector3 pole, float upper, float lower, Vector3 restAxis, Vector3 restPole)
    {
        const float TightestFold = 0.2f;
        var along = Vector3.Normalize(target - root);
        // Past full stretch the limb stops short, so End can differ from the target.
        float span = Math.Clamp(Vector3.Distance(root, target), (upper + lower) * TightestFold, upper + lower);
        // Distance along the line at which the hinge stands off it. Bones of 0.3 and 0.3 with a
        // span of 0.36 give 0.18, and the hinge lies sqrt(0.09 - 0.0324) = 0.24 to the side.
        float toHinge = (upper * upper - lower * lower + span * span) / (2 * span);
        var across = Rotations.Across(along, pole);
        var hinge = root + along * toHinge + across * MathF.Sqrt(MathF.Max(upper * upper - toHinge * toHinge, 0));
        var end = root + along * span;

        var restPin = Vector3.Cross(restAxis, restPole);
        var pin = Vector3.Cross(along, across);
        return new(
            new(root, Rotations.Aim(restAxis, restPin, hinge - root, pin)),
            new(hinge, Rotations.Aim(restAxis, restPin, end - hinge, pin)),
            end);
    }
}
