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

    /// <summary>For the strokes whose own clip has the way back: the frames at which he turns, and is last out.</summary>
    public static (int TurnsBack, int LastFrameOut)? WayBack(string stroke) => stroke switch
    {
        "batCoverDrive" => (71, 87),
        "batLegGlance" => (61, 83),
        "batOffDrive" => (61, 67),
        "batStraightDrive" => (65, 81),
        _ => null,
    };

    public static bool IsStumpOut(BatsmanActor batsman, string stroke)
    {
        if (WayBack(stroke) is { } way) return !batsman[stroke].IsPast(way.LastFrameOut);

        bool batIsIn = batsman["ReturnToCrease2"].IsPast(BatIsGrounded) && MathF.Abs(batsman.BatEdge.Z) >= StumpingLine;
        float backFoot = MathF.Max(
            MathF.Max(batsman.LeftShoeEdge.Z, batsman.LeftShoeBackEdge.Z),
            MathF.Max(batsman.RightShoeEdge.Z, batsman.RightShoeBackEdge.Z));
        return !batIsIn && backFoot <= StumpingLine;
    }

    static bool IsShort(Vector3 point) => MathF.Abs(point.Z) < creaseEdge;
}
