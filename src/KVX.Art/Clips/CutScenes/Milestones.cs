/*
 * Builds the batsman's celebration clips by setting key poses on a Timeline at numbered frames,
 * which turns them into movement. The poses grow out of one another: Lifting, Triumphant and
 * Saluting start from AtEase, so a change to AtEase spreads through the whole set. Static fields
 * are set in the order in which they are written, so All must stay below the poses it uses. Both
 * fifties end on Saluting(0), the pose in which the extension starts, so it can follow either
 * without a jump.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.CutScenes;

/// <summary>A batsman's fifty and hundred, two of each. Each lasts about five seconds and ends with the bat still up.</summary>
public static class Milestones
{
    /// <summary>Queued after either fifty when the commentary runs on.</summary>
    public const string FiftyExtension = "fiftyExtension";

    static readonly Pose AtEase = Pose.Standing.Feet(0.2f, 0.11f, 14).Pelvis(0, 0.98f, 0).Arm(Right, 0.3f, -1, 0.1f, 0.95f)
        .Fingers(Right, 0.9f);

    static readonly Pose Lifting = AtEase.Arm(Right, 0.4f, -0.2f, 1, 0.75f, -30);

    static readonly Pose Triumphant = AtEase.Trunk(0, -10).Gaze(0, -26).Arms(0.75f, 0.9f, 0.5f).Fingers(0.95f);

    /// <summary>
    /// The extension alone brings the bat down again, to AtEase at frame 100. The others finish at
    /// frame 125 with it raised.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        new Timeline(AtEase).Key(9, Lifting).Key(20, Saluting(0)).Hold(32).Key(54, Saluting(-40)).Hold(66).Key(94, Saluting(40))
            .Hold(106).Key(125, Saluting(0)).ToClip("fifty0"),
        PumpAndPoint().ToClip("fifty1"),
        new Timeline(Saluting(0)).Key(18, pose => pose.Arm(Left, 0.3f, 0.1f, 1, 0.75f).Fingers(Left, 1))
            .Key(30, pose => pose.Gaze(0, 14)).Key(52, Saluting(-35)).Hold(66).Key(88, Lifting).Key(100, AtEase)
            .ToClip(FiftyExtension),
        Leap().ToClip("hundred0"),
        Kneel().ToClip("hundred1"),
    ];

    /// <summary>The bat held up to the stand that lies at a yaw.</summary>
    static Pose Saluting(float yaw) => AtEase.Pelvis(yaw / 900, 0.98f, 0).Hips(yaw * 0.45f).Chest(yaw - 8, -4, -3)
        .Gaze(yaw * 1.2f, -12)
        .Arm(Right, 0.5f, 0.62f, 0.8f, 0.96f, -25);

    static Timeline PumpAndPoint()
    {
        var pumped = AtEase.Pelvis(0, 0.86f, -0.06f).Trunk(14, 20).Gaze(0, 14).Arm(Left, 0.2f, -0.7f, 0.7f, 0.55f)
            .Wrist(Left, -40)
            .Fingers(Left, 1).Arm(Right, 0.55f, -0.8f, 0.45f, 0.92f);
        var raised = pumped.Pelvis(0, 0.96f, 0).Trunk(0, 0).Gaze(0, -4).Arm(Left, 0.3f, 0.35f, 1, 0.65f);
        // Saluting(35) turns the hips 15.75 degrees, the chest 27 and the gaze 42, so the head
        // leads the body round. The right arm is then overridden, to point ahead instead of up.
        var pointing = Saluting(35).Arm(Right, 0.45f, -0.05f, 1);
        return new Timeline(AtEase).Key(9, raised).Key(15, pumped).Key(23, raised).Key(29, pumped).Hold(36)
            .Key(56, pointing).Hold(78).Key(98, Saluting(-20)).Key(125, Saluting(0));
    }

    static Timeline Leap()
    {
        var loaded = Lifting.Pelvis(0, 0.74f, -0.12f).Trunk(0, 30).Arm(Left, 0.3f, -1, 0.2f, 0.8f).Fingers(Left, 1);
        // The pelvis at 1.4 is 0.42 above AtEase. The feet are placed separately from it, so they
        // need lifts of their own to leave the ground.
        var aloft = Triumphant.Pelvis(0, 1.4f, 0).LeftFoot(-0.2f, 0.15f, -14, 35, lift: 0.7f)
            .RightFoot(0.2f, -0.25f, 14, 70, lift: 0.5f)
            .Arm(Left, 0.3f, 1, 0.2f);
        return new Timeline(AtEase).Key(9, loaded).Key(13, Triumphant.Arms(0.5f, 0.3f, 0.9f, 0.8f)).Key(19, aloft)
            .Key(25, Triumphant)
            .Key(30, Triumphant.Pelvis(0, 0.8f, -0.06f).Trunk(0, 10).Gaze(0)).Key(44, Triumphant).Hold(58)
            .Key(80, Triumphant.Swivelled(-25)).Key(106, Triumphant.Swivelled(25)).Key(125, Triumphant);
    }

    static Timeline Kneel()
    {
        var stepped = Lifting.RightFoot(0.18f, -0.62f, 5, 45).Pelvis(0, 0.88f, -0.22f).Trunk(0, 10);
        var kneeling = stepped.Pivot(Right, 5, 70).Pelvis(0, 0.56f, -0.3f).Trunk(0, 20).Gaze(0, 35)
            .Arm(Right, 0.5f, -0.1f, 1, 0.75f, -30)
            .Arm(Left, 0.1f, -0.3f, 1, 0.5f).Fingers(Left, 1);
        var thankful = kneeling.Trunk(0, -14).Gaze(0, -38).Arms(1, 0.55f, 0.4f).Fingers(Left, 0.1f);
        // Passes through stepped again at frame 92, so that he gets up over the feet he knelt with
        // before Triumphant brings them level.
        return new Timeline(AtEase).Key(11, stepped).Key(23, kneeling).Hold(32).Key(48, thankful)
            .Key(76, pose => pose.Trunk(0, -17))
            .Key(92, stepped.Arms(0.8f, 0.6f, 0.6f)).Key(104, Triumphant).Key(125, Triumphant.Swivelled(15));
    }
}
