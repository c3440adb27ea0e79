using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>
/// A way of walking or running on the spot. Feet do not slide if the body covers one <paramref name="Stride"/> a
/// cycle.
/// </summary>
/// <param name="Stride">The length of two steps.</param>
/// <param name="Contact">The part of a cycle that a foot spends on the ground.</param>
/// <param name="Effort">0 is a stroll and 1 a sprint.</param>
public readonly record struct Gait(float Stride, float Contact, float Effort)
{
    public static readonly Gait Walk = new(1.4f, 0.58f, 0);
    public static readonly Gait Jog = new(2.4f, 0.34f, 0.55f);
    public static readonly Gait Sprint = new(4.2f, 0.22f, 1);

    /// <summary>
    /// The pose after so many cycles. The left foot lands at each whole number, and the right one halfway between.
    /// </summary>
    public Pose At(float cycles)
    {
        float swing = MathF.Cos((cycles + 0.12f * Effort) * MathF.Tau);
        float loaded = MathF.Cos((cycles - Contact / 2) * 2 * MathF.Tau);
        float sway = MathF.Sin(cycles * MathF.Tau) * (1 - Effort);
        var pose = Pose.Standing
            .Pelvis(-0.02f * sway, Mix(0.975f, 0.96f) + Mix(0.016f, -0.05f) * loaded, 0)
            .Hips(Mix(6, 10) * swing, Mix(1, 12))
            .Chest(-Mix(5, 16) * swing, Mix(3, 18))
            .Gaze(0, Mix(0, 3))
            .Fingers(Mix(0.35f, 0.85f))
            .With(Left, Foot(Left, cycles)).With(Right, Foot(Right, cycles + 0.5f));
        return Swing(Swing(pose, Left, -swing), Right, swing);
    }

    /// <summary>The pose after covering a distance along +z.</summary>
    public Pose After(float distance) => At(distance / Stride).Moved(0, 0, distance);

    /// <summary>A loop on the spot whose feet grip the ground when the actor is moved at <paramref name="speed"/>.</summary>
    /// <param name="manner">Changes each pose, given the cycles gone by.</param>
    /// <param name="cycles">How many cycles pass before the manner repeats.</param>
    public Clip ToLoop(string name, float speed, Func<Pose, float, Pose>? manner = null, int cycles = 1)
    {
        var gait = this;
        float cycleFrames = Stride / speed * Motions.FramesPerSecond;
        manner ??= (pose, _) => pose;
        return Motions.Loop(name, cycles * cycleFrames, frame => manner(gait.At(frame / cycleFrames), frame / cycleFrames));
    }

    public Gait Towards(Gait other, float amount) => new(
        float.Lerp(Stride, other.Stride, amount),
        float.Lerp(Contact, other.Contact, amount),
        float.Lerp(Effort, other.Effort, amount));

    float Mix(float strolling, float sprinting) => float.Lerp(strolling, sprinting, Effort);

    Pose Swing(Pose pose, int side, float ahead)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Mix(5, 32) + Mix(20, 58) * ahead));
        return pose.Arm(
            side, Mix(0.18f, 0.2f - 0.2f * ahead), -cos, sin, Mix(0.97f, 0.7f) - Mix(0.02f, 0.1f) * ahead, Mix(0, -8));
    }

    FootPose Foot(int side, float cycles)
    {
        float phase = cycles - MathF.Floor(cycles);
        float sweep = Stride * Contact;
        float landing = sweep * Mix(0.5f, 0.36f) + 0.11f;
        float landingRoll = Mix(-16, 4), leavingRoll = Mix(42, 58);
        float x = side * Mix(0.11f, 0.08f), yaw = side * Mix(6, 2);
        if (phase < Contact)
        {
            float borne = phase / Contact;
            float roll = landingRoll * (1 - Smooth.Ramp(borne, 0, 0.25f)) + leavingRoll * Smooth.Ramp(borne, 0.5f, 1);
            return new(new(x, 0, landing - sweep * borne), yaw, roll, 0);
        }

        // The foot trails on behind, folds up under the seat, and reaches a little too far before it claws back.
        float part = (phase - Contact) / (1 - Contact);
        float overrun = Mix(0.7f, 1.9f) * part * (1 - part) * (2 * part - 1);
        float z = landing - sweep * (1 - Smooth.Ramp(part, 0, 1)) + overrun;
        float lift = Mix(0.07f, 0.38f) * MathF.Sin(MathF.PI * MathF.Pow(part, 0.75f));
        float heel =
            float.Lerp(leavingRoll, landingRoll, Smooth.Ramp(part, 0.2f, 0.9f)) + Mix(0, 300) * part * MathF.Pow(1 - part, 2);
        return new(new(x, MathF.Max(lift, 0), z), yaw, heel, 0);
    }
}
