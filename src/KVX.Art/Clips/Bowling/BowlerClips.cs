using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Bowling;

/// <summary>The two bowlers at their marks and running in.</summary>
public static class BowlerClips
{
    public static readonly IReadOnlyList<Clip> Fast =
        For(RunUp.Fast, FastAction.AtHisMark, FastAction.Create(), BowlingMarks.FastBowler);

    public static readonly IReadOnlyList<Clip> Spin =
        For(RunUp.Spin, SpinAction.AtHisMark, SpinAction.Create(), BowlingMarks.SpinBowler);

    // The actions are written at the pitch's own depths.
    static Clip[] For(RunUp runUp, Pose atHisMark, Motion action, Vector3 root) =>
    [
        new Timeline(atHisMark.Moved(0, 0, -root.Z))
            .Key(25, pose => pose.Pelvis(0.02f, 0.975f, 0.01f).Chest(3, 7).Wrist(Right, -50))
            .ToLoop("BowlerIdle", 50),
        runUp.ToClip(frame => action(frame).Moved(0, 0, -root.Z)),
    ];
}
