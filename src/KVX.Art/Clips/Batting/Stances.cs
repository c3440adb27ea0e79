using KVX.Art.Rig;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>
/// How a right-hander stands. The striker's poses are written in the crease's frame, with the bowler at +z and the off
/// side at +x, although his model faces the off side; <see cref="AtCrease"/> turns the one into the other.
/// </summary>
public static class Stances
{
    public const float CreaseTurn = -90;

    /// <summary>Side-on, the bat grounded behind the back toe, the eyes level.</summary>
    public static readonly Pose Guard = Pose.Standing
        .LeftFoot(0.06f, 0.1f, 68).RightFoot(0.03f, -0.36f, 92)
        .Pelvis(-0.17f, 0.9f, -0.14f).Hips(84, 26).Chest(72, 40, -6).Gaze(6, 4, 6)
        .Bat(new(0.15f, 0.7f, -0.06f), blade: new(0.06f, -1, -0.42f), face: Vector3.UnitZ).Elbows(20, 0);

    /// <summary>The bat lifted towards the slips as the bowler gathers. Every stroke starts here.</summary>
    public static readonly Pose Ready = Guard
        .Pelvis(-0.13f, 0.89f, -0.12f).Hips(82, 22).Chest(78, 30, -8).Pivot(Right, 92, 6)
        .Bat(new(0.22f, 0.95f, -0.24f), blade: new(0.3f, 0.3f, -1), face: new(0.8f, -0.6f, 0)).Elbows(20, 0);

    /// <summary>Upright between balls, one hand on the hip.</summary>
    public static readonly Pose AtEase = Guard
        .Pelvis(-0.1f, 0.96f, -0.15f).Hips(76, 5).Chest(62, 12, 7).Gaze(12, 2)
        .BatInOneHand(new(0.17f, 0.76f, -0.36f), blade: new(0.16f, -1, -0.06f), face: Vector3.UnitZ)
        .Hand(Left, -0.15f, 1.06f, 0.1f, 45).Wrist(Left, 70, -20).Elbows(45, 0);

    public static Motion AtCrease(Motion motion) => frame => motion(frame).Turned(CreaseTurn);
}
