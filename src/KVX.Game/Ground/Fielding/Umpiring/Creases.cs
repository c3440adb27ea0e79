using KVX.Art.Actors;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>How near a thing a run-out at the bowler's end was.</summary>
public enum Closeness { Clear, Tight, VeryTight }

/// <summary>Whether a batsman has made his ground.</summary>
public static class Creases
{
    public const float creaseEdge = 8.73f;

    const float StumpingLine = 8.7f;

    /// <summary>The frame of "ReturnToCrease2" from which his bat is on the ground.</summary>
    const float BatIsGrounded = 9;

    /// <summary>The two batsmen run in step, so the one who faced the ball stands for both.</summary>
    public static bool isBatsmanRunOut(BatsmanActor batsman) =>
        IsShort(batsman.LeftShoeEdge) && IsShort(batsman.RightShoeEdge) && IsShort(batsman.BatEdge);

    /// <summary>Whoever is nearer to the broken wicket is the one who is out.</summary>
    public static bool IsStrikerOut(WicketEnd broken, float strikerZ) => (strikerZ >= 0) == (broken == WicketEnd.Keepers);

    public static Closeness ClosenessOf(float batZ) => MathF.Abs(batZ) switch
    {
        > 8.4f and < 9 => Closeness.VeryTight,
        > 7.8f and < 9.8f => Closeness.Tight,
        _ => Closeness.Clear,
    };

    /// <summary>For each stroke that takes him down the pitch: the frame at which its clip turns back toward the crease,
    /// and the frames between which he is out of his ground.</summary>
    static (int TurnsBack, int FirstFrameOut, int LastFrameOut)? Frames(string stroke) => stroke switch
    {
        "batCoverDrive" => (71, 22, 87),
        "batLegGlance" => (61, 16, 83),
        "batOffDrive" => (61, 16, 67),
        "batOnDrive" => (91, 14, 115),
        "batStraightDrive" => (65, 17, 81),
        "loftLegSide" => (71, 3, 99),
        "loftOffSide" => (111, 3, 136),
        "loftStraight" => (115, 1, 188),
        "frontFootOffDrive" => (61, 20, 64),
        _ => null,
    };

    /// <summary>Whether the stroke's own clip carries him back; after the others he plays "ReturnToCrease2".</summary>
    public static bool RewindsTheStroke(string stroke) =>
        stroke is "batCoverDrive" or "batLegGlance" or "batOffDrive" or "batStraightDrive";

    /// <summary>The frame at which the stroke's clip turns back toward the crease; 0 for any other clip.</summary>
    public static int GetBatsmanReturnFrameTimeToCrease(string stroke) => Frames(stroke)?.TurnsBack ?? 0;

    /// <summary>Out while the stroke's clip is within its window; any other clip's window is frame 0 alone.</summary>
    public static bool IsStumpOut(BatsmanActor batsman, string stroke)
    {
        var (first, last) = Frames(stroke) is { } frames ? (frames.FirstFrameOut, frames.LastFrameOut) : (0, 0);
        var clip = batsman[stroke];
        return clip.Time >= Moves.Frames(first) && !clip.IsPast(last);
    }

    /// <summary>Out after "ReturnToCrease2" unless a foot is grounded behind the crease, or his bat is once the clip is
    /// past its ninth frame.</summary>
    public static bool IsStumpOut2(BatsmanActor batsman)
    {
        bool batIsIn = batsman["ReturnToCrease2"].IsPast(BatIsGrounded) && MathF.Abs(batsman.BatEdge.Z) >= StumpingLine;
        float backFoot = MathF.Max(
            MathF.Max(batsman.LeftShoeEdge.Z, batsman.LeftShoeBackEdge.Z),
            MathF.Max(batsman.RightShoeEdge.Z, batsman.RightShoeBackEdge.Z));
        return !batIsIn && backFoot <= StumpingLine;
    }

    static bool IsShort(Vector3 point) => MathF.Abs(point.Z) < creaseEdge;
}
