/*
 * Builds five warm-ups of equal length, each starting and ending at Pose.Standing. Four are
 * functions from a frame to a pose, which Gestures.Spell blends in over the first ten frames and
 * out over the last twelve, so their rhythms need not come out even. StretchUp is a timeline and
 * sets its own standing poses at both ends.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Fielding;

/// <summary>Five ways of keeping loose between balls. All keep the head high, where a close-up looks.</summary>
public static class WarmUps
{
    const int Frames = 100;

    /// <summary>
    /// The order counts: KeeperClips takes the first two for the keeper.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        Gestures.Spell("warmUp1", Frames, Twisting),
        Gestures.Spell("warmUp2", Frames, BendingSideways),
        Gestures.Spell("warmUp3", Frames, CirclingArms),
        Gestures.Spell("warmUp4", Frames, LiftingKnees),
        StretchUp("warmUp5"),
    ];

    static Pose Twisting(float frame)
    {
        float turn = Motions.Wave(frame, 40);
        return Pose.Standing.Pelvis(0, 0.965f, 0).Hips(20 * turn).Chest(55 * turn, 4).Gaze(65 * turn)
            .Arms(-0.12f, -0.12f, 1, 0.58f, 60).Wrists(60).Fingers(0.9f);
    }

    static Pose BendingSideways(float frame)
    {
        // A bend to each side takes 85 frames, so it is over before Spell starts to fade at 88.
        float bend = Motions.Wave(frame, Frames * 0.85f);
        var pose = Pose.Standing.Pelvis(-0.07f * bend, 0.98f, 0).Trunk(0, 0, 28 * bend).Gaze(0, 0, 30 * bend).HandsOnHips();
        int side = bend > 0 ? Left : Right;
        // Raises the arm on the outside of the bend, from hanging at 0, through straight out at
        // about half, to just past upright at 185 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(185 * MathF.Abs(bend)));
        // The arm leaves the hip gradually, and has no weight at a bend of 0, where the side
        // changes over.
        return pose.Towards(pose.Arm(side, sin, -cos, 0.2f, 0.93f).Wrist(side, 0), Smooth.Ramp(MathF.Abs(bend), 0, 0.4f));
    }

    static Pose CirclingArms(float frame)
    {
        // Four circles in the spell. The arms hang at frame 0, point forwards at 6.25 and are
        // overhead at 12.5; the knees give most when they hang.
        var (sin, cos) = MathF.SinCos(frame / 25 * MathF.Tau);
        return Pose.Standing.Pelvis(0, 0.975f - 0.015f * cos, 0).Chest(0, 2 + 4 * cos)
            .Arms(0.85f - 0.25f * sin, -cos, 0.15f + 0.75f * sin).Fingers(0.1f);
    }

    static Pose LiftingKnees(float frame)
    {
        float beat = Motions.Wave(frame, 17);
        var pose = Pose.Standing.Pelvis(0, 0.97f + 0.05f * MathF.Abs(beat), 0.03f).Chest(8 * beat, 4).Fingers(0.8f);
        // Left is -1 and Right is 1, so a step of 2 visits both, and side doubles as a sign. At a
        // beat of 1 the right foot is up 0.4 while the left stays down, and the left arm swings
        // forward to 1.2 as the right goes back to -0.1.
        for (int side = Left; side <= Right; side += 2)
        {
            float up = MathF.Max(beat * side, 0);
            var foot = pose.Foot(side) with { At = new(0.14f * side, 0.4f * up, 0.11f + 0.14f * up), Heel = 15 + 20 * up };
            pose = pose.With(side, foot).Arm(side, 0.15f, -0.8f, 0.55f - 0.65f * beat * side, 0.66f);
        }
        return pose;
    }

    static Clip StretchUp(string name)
    {
        var squat = Pose.Standing.Pelvis(0, 0.7f, -0.18f).Trunk(0, 30).Arms(0, 0.45f, 1).Wrists(80).Fingers(0.1f);
        var tall = Pose.Standing.Feet(0.14f, 0.11f, 9, heel: 30).Pelvis(0, 1.06f, 0.05f).Trunk(0, -8).Gaze(0, -20)
            .Arms(-0.1f, 1, 0.1f).Wrists(80, -40).Fingers(0.1f);
        return new Timeline(Pose.Standing).Key(16, squat).Key(34, tall).Key(46, pose => pose.Trunk(0, -6, 9))
            .Key(60, pose => pose.Trunk(0, -6, -9)).Key(76, Pose.Standing.Chest(0, -6).Arms(1, 0, 0).Fingers(0.1f))
            .Key(Frames, Pose.Standing).ToClip(name);
    }
}
