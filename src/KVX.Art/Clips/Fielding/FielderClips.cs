using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Fielding;

/// <summary>Every clip of a fielder, and of the bowler once he has bowled.</summary>
public static class FielderClips
{
    // TODO(art): real poses.
    public static readonly IReadOnlyList<Clip> All =
    [
        StandIn.Loop("idle", 75),
        Motions.Loop("run", 15, frame => Gait.Sprint.At(frame / 15)),
        Motions.Loop("walk", 28, frame => Gait.Walk.At(frame / 28)),
        Motions.Loop("celebrationRun", 18, frame => Gait.Jog.At(frame / 18)),
        .. StandIn.Once(55, "runComplete"),
        .. StandIn.Once(40, "lowCatch", "hipCatch", "sideCatch", "highCatch", "diveStraight", "throw"),
        .. StandIn.Once(25, "getReadyInSlip", "backToIdle", "collectAndStand", "collectAndStump"),
        .. StandIn.Once(50, "appeal", "lbwAppeal", "celebration", "celebration1", "celebration2", "celebration3"),
        .. StandIn.Once(100, "warmUp1", "warmUp2", "warmUp3", "warmUp4", "warmUp5"),
    ];
}
