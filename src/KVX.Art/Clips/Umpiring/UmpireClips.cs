using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Umpiring;

/// <summary>Every clip of an umpire.</summary>
public static class UmpireClips
{
    // TODO(art): real poses; "run" carries him aside within the clip.
    public static readonly IReadOnlyList<Clip> All =
    [
        StandIn.Loop("idle", 75),
        StandIn.Loop("foldidle", 75),
        .. StandIn.Once(25, "getReady"),
        .. StandIn.Once(50, "run", "out", "out2", "notOut", "wide", "noBall", "Byes", "runOut", "notRunOut"),
        .. StandIn.Once(100, "FreeHit", "freeHit", "ThirdUmpire"),
        .. StandIn.Once(150, "NoBallOut", "NoBallNotOut"),
    ];
}
