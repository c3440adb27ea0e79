/*
 * Ties every batting clip name to a frame, a depth, height and line ranges, footwork and a swing,
 * in one read-only table built when the type is initialised. Each row calls a factory of Swing,
 * which works out the blade, face, chest turn and unwinding from a few numbers. A "with" inside
 * the row then replaces single results of that swing, while braces after the row's closing bracket
 * set properties of the Stroke itself. Static fields are initialised in textual order, so LetPast
 * has to stay above All: lateSquareDrive copies it into its Blade and would otherwise get a zero
 * vector.
 */
using static KVX.Art.Clips.Batting.Finish;
using static KVX.Art.Clips.Batting.Footwork;
using static KVX.Art.Clips.Batting.Swing;

namespace KVX.Art.Clips.Batting;

/// <summary>The 29 strokes. Frames and depths must agree with the match's shot timing; the rest is free to tune.</summary>
public static class Strokes
{
    /// <summary>A late stroke is played under the eyes with the hands well ahead, so that the toe trails the ball.</summary>
    static readonly Vector3 LetPast = Vector3.Normalize(new(0.2f, -1, -0.42f));

    /// <summary>
    /// Drive(30, 0.25f, Checked) gives a chest yaw of 58 + 12 = 70, an unwinding of 40 - 9 = 31 and
    /// an approach held to 18 degrees, so a new bearing changes all three. A value in "with" wins
    /// over the derived one: insideOutCoverDrive would stand at 78.8 but is set to 44. ToeUp,
    /// HandsUp, FaceShown and StopsTowards describe how a ground drive stops, so they go with
    /// Checked drives, the ones IsGroundDrive accepts. ThroughTheLine builds a new Blade from the
    /// face alone, so the slant given to Drive in those rows does not reach the bat.
    /// </summary>
    public static readonly IReadOnlyList<Stroke> All =
    [
        // Clip, frame, z, heights, line, footwork, leading foot, swing.
        new("batDefense", 14, 8.2f, new(0.05f, 0.3f), new(-0.3f, 0.2f), Forward, new(0.14f, 0.55f), Block(0.02f)),
        new("frontFootOffSideDefense", 14, 8.2f, new(0.05f, 0.3f), new(-1, -0.6f), Forward, new(0.68f, 0.55f), Block(0.3f)),
        new("backFootDefenseHighBall", 12, 9, new(0.3f, 1.1f), new(-0.3f, 0.2f), Back, new(0.2f, -0.62f), Block(0.02f)),

        new("batStraightDrive", 8, 8.5f, new(0.05f, 1), new(-0.25f, 0.15f), Forward, new(-0.02f, 0.45f),
            Drive(2, 0.12f, Checked) with { ToeUp = 80, HandsUp = 0.95f, FaceShown = 180 }) { Stranded = (65, 81) },
        new("backFootStraightDrive", 18, 8.7f, new(0.6f, 1.05f), new(-0.6f, -0.3f), Back, new(0.3f, -0.55f),
            Drive(0, 0.25f, High)),
        new("loftStraight", 10, 7.4f, new(0.05f, 0.8f), new(-0.35f, 0.15f), Advance, new(0.1f, 1.25f), Loft(0)),

        new("batOffDrive", 12, 8.4f, new(0.3f, 1), new(-0.8f, -0.2f), Forward, new(0.42f, 0.62f),
            Drive(30, 0.25f, Checked) with { ToeUp = 85, HandsUp = 0.85f, FaceShown = 180 }) { Stranded = (61, 67), Turns = -16 },
        new("backFootOffDrive", 15, 9.2f, new(0.7f, 1.1f), new(-0.3f, 0.2f), Back, new(0.22f, -0.72f),
            Drive(40, 0.25f, Checked) with { ToeUp = 50, HandsUp = 0.75f, FaceShown = 180 }),
        new("batCoverDrive", 13, 8.8f, new(0.05f, 0.4f), new(-0.75f, -0.2f), Forward, new(0.28f, 0.82f),
            Drive(60, 0.2f, High).ThroughTheLine() with { FinishesHigher = 35 })
            { Stranded = (71, 87), Turns = 14 },
        new("insideOutCoverDrive", 7, 8.7f, new(0.05f, 0.4f), new(-0.75f, -0.2f), Forward, new(0.15f, 0.6f),
            Drive(52, 0.5f, Checked) with { ChestYaw = 44, ToeUp = 45, HandsUp = 1, FaceShown = 150 }) { MakesRoom = 0.44f },
        new("extraCoverDrive", 13, 8.4f, new(0.05f, 1), new(-1.1f, -0.7f), Forward, new(0.25f, 0.64f),
            Drive(42, 0.8f, Checked) with { ToeUp = 40, HandsUp = 0.3f, FaceShown = 120 }),
        new("loftOffSide", 13, 7.4f, new(0.05f, 0.8f), new(-0.8f, -0.3f), Advance, new(0.32f, 1.22f), Loft(28)),

        new("batSquareCut", 15, 8.7f, new(0.6f, 1.05f), new(-1.2f, -0.2f), Back, new(0.32f, -0.6f), Across(84, 16, 30, High)),
        new("batSquareDrive", 6, 8.7f, new(0.25f, 0.65f), new(-0.8f, -0.3f), Forward, new(0.36f, 0.4f),
            Drive(92, 0.55f, High).ThroughTheLine()),
        new("lateSquareDrive", 6, 8.7f, new(0.15f, 1.05f), new(-0.3f, 0.2f), Back, new(-0.08f, -0.42f),
            Drive(105, 0.2f, Checked) with { Blade = LetPast, ChestYaw = 84, ToeUp = -35, HandsUp = 0 }),
        new("frontFootOffDrive", 17, 8, new(0.05f, 0.5f), new(-1, -0.3f), Forward, new(0.5f, 0.92f),
            Drive(75, 0.35f, Checked) with { ToeUp = 35, HandsUp = 0.1f, FaceShown = 90, StopsTowards = 38 }),
        new("batLateCut", 16, 8.9f, new(0.3f, 1.05f), new(-1, -0.3f), Back, new(0.48f, -0.56f), Across(118, 32, 8, Checked)),
        new("lateCutLowHeight", 16, 9.3f, new(0.05f, 0.4f), new(-0.9f, -0.3f), Back, new(0.3f, -0.64f),
            Across(122, 56, 5, Checked)),
        new("batReverseSweep", 7, 7.4f, new(0.05f, 0.5f), new(-0.3f, 0.2f), Kneel, new(0.12f, 0.74f), Reverse(8, 32)),

        new("batOnDrive", 10, 8.2f, new(0.05f, 0.55f), new(0, 0.3f), Forward, new(0.06f, 0.56f), Drive(-28, 0.1f, High)),
        new("backFootOnDrive", 18, 9.1f, new(0.7f, 1.1f), new(0, 0.3f), Back, new(0.16f, -0.7f), Drive(-32, 0.25f, High)),
        new("loftLegSide", 9, 7.6f, new(0.05f, 0.85f), new(-0.1f, 0.3f), Advance, new(0.07f, 1.05f),
            Loft(-50) with { AcrossTheLine = 40 }),
        new("batLegGlance", 15, 8.2f, new(0.05f, 0.75f), new(-0.05f, 0.45f), Forward, new(0.1f, 0.34f), Glance(Checked))
            { Stranded = (61, 83), Bows = -20 },
        new("legGlanceYorkerLength", 7, 8.7f, new(0.05f, 0.2f), new(-0.05f, 0.45f), Forward, new(0.24f, 0.08f), Glance(Dead))
            { Bows = 28 },

        new("batHookShot", 15, 8.1f, new(0.7f, 1), new(0, 0.5f), Inside, new(0.26f, -0.46f), Across(-28, 26, 85, Full))
            { MeetsAt = 1.08f },
        new("batPullShot", 17, 8.8f, new(0.65f, 1.05f), new(-0.55f, 0.35f), Swivel, new(0.22f, -0.66f),
            Across(42, 3, 85, High) with { ChestYaw = 10 }) { MeetsAt = 0.7f },
        new("batSweep", 20, 7.4f, new(0.15f, 0.5f), new(0.1f, 0.5f), Kneel, new(0.1f, 0.7f), Across(-10, 25, 70, High)),
        new("paddleSweep", 19, 7.9f, new(0.05f, 0.4f), new(0.1f, 0.5f), Kneel, new(0.06f, 0.36f), Across(-38, 42, 45, Checked)),
        new("powerfulSweepShot", 20, 8.3f, new(0.05f, 0.8f), new(-1, -0.5f), Kneel, new(0.42f, 0.62f),
            Across(72, 24, 100, Full)),
    ];
}
