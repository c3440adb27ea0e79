using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Fielding;

/// <summary>Every clip of the wicket-keeper.</summary>
public static class KeeperClips
{
    // TODO(art): real poses.
    public static readonly IReadOnlyList<Clip> All =
    [
        StandIn.Loop("idle", 75),
        Motions.Loop("keeperRun", 16, frame => Gait.Jog.At(frame / 16)),
        .. StandIn.Once(25, "getReady", "getReadyForSpin", "waitForBall", "collectAndStand"),
        .. StandIn.Once(30, "chestCatch", "spinHipCatch", "rightShortCatch", "leftShortCatch", "rightSideCatch", "leftSideCatch"),
        .. StandIn.Once(45, "extremeRightJump2", "extremeLeftJump", "collectStumpAppeal", "appealFast", "appealSpin"),
        .. StandIn.Once(50, "chestCatchAppeal", "spinHipCatchAppeal", "rightCatchAppeal", "spinLeftShortAppeal", "spinLeftAppeal"),
        .. StandIn.Once(60, "diveRightAppeal", "diveCatchLeftAppeal"),
        .. StandIn.Once(100, "warmUp1", "warmUp2"),
    ];
}
