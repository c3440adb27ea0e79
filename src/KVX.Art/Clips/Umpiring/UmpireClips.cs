/*
 * Builds the fixed list of clips that an umpire can play. Most signals are a Timeline that starts
 * from the standing pose, takes its gestures in order and ends in ToClip, which names the clip.
 * The idles go through Gestures instead, and the run aside is sampled frame by frame from a Trip.
 */
using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Clips.Umpiring.Signals;

namespace KVX.Art.Clips.Umpiring;

/// <summary>Every clip of an umpire.</summary>
public static class UmpireClips
{
    /// <summary>
    /// Numbers rise along a chain because they count from the start of the clip, not from the
    /// gesture before: in NoBallOut the no-ball lasts until 42, the rest is at 56 and the out
    /// signal lasts until 108.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        Gestures.Idle("idle", pose => pose),
        Gestures.Idle("foldidle", HandsFolded),
        Begin().Key(22, HandsFolded(Pose.Standing.Pelvis(0, 0.95f, -0.07f).Trunk(0, 18).Gaze(0, 4))).ToClip("getReady"),
        RunAside(),

        Begin().Out(EyeHigh, until: 44).Rest(58).ToClip("out"),
        Begin().Nod().Out(Overhead, until: 62).Rest(76).ToClip("out2"),
        Begin().Out(Overhead, until: 56).Rest(70).ToClip("runOut"),
        Begin().ShakeHead().Rest(56).ToClip("notOut"),
        Begin().WaveAway().Rest(60).ToClip("notRunOut"),
        Begin().Wide(until: 48).Rest(62).ToClip("wide"),
        Begin().NoBall(until: 48).Rest(62).ToClip("noBall"),
        Begin().Bye(until: 48).Rest(62).ToClip("Byes"),
        Begin().NoBall(until: 36).FreeHit(circles: 4).Rest(118).ToClip("FreeHit"),
        Begin().FreeHit(circles: 5).Rest(100).ToClip("freeHit"),
        Begin().Screen().Rest(100).ToClip("ThirdUmpire"),

        // The game cuts away after five seconds unless a free hit follows.
        Begin().NoBall(until: 42).Rest(56).Out(Overhead, until: 108).Rest(122).Hold(126).FreeHit(circles: 3).Rest(192)
            .ToClip("NoBallOut"),
        Begin().WaveAway().Rest(58).NoBall(until: 108).Rest(122).Hold(126).FreeHit(circles: 3).Rest(192).ToClip("NoBallNotOut"),
    ];

    static Timeline Begin() => new(Pose.Standing);

    static Pose HandsFolded(Pose pose) => pose.Arms(-0.3f, -1, 0.42f, 0.88f, 20).Wrists(15, 15).Fingers(0.5f);

    /// <summary>To his place square of the wicket. The game plays it at speed 2, and mirrored for the other side.</summary>
    static Clip RunAside()
    {
        var way = FieldingMarks.UmpireLeftSideSpot - FieldingMarks.MainUmpireInitPosition;
        float heading = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        // Turned adds the heading back to both yaws, so he starts at -heading + heading = 0,
        // facing +z, and ends at 90 - heading + heading = 90, facing +x, wherever the two marks
        // lie.
        var trip = new Trip(way.Length(), steps: 10, stepFrames: 14, firstYaw: -heading, lastYaw: 90 - heading);
        return Motions.Once("run", trip.Frames, frame => trip.At(frame).Turned(heading));
    }
}
