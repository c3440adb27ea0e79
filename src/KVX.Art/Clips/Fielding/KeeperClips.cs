/*
 * Names and lists the wicket-keeper's clips, putting most of them together from the takes in
 * KeeperTakes. A take is a timeline that ends with the keeper balanced or getting up, and it is
 * then finished either by ThenStand or, through Claim, by an appeal. Both endings count on from
 * the take's last frame, so a take can change length without their being touched.
 */
using KVX.Art.Clips.CutScenes;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Clips.Fielding.KeeperTakes;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Fielding;

/// <summary>Every clip of the wicket-keeper. The number beside a take is the frame at which the gloves meet the ball.</summary>
public static class KeeperClips
{
    const float RunSpeed = 6;

    public static readonly IReadOnlyList<Clip> All =
    [
        Gestures.Idle("idle", pose => pose.Arms(0.32f, -1, 0.25f, 0.92f)),
        new Gait(3.4f, 0.26f, 0.8f).ToLoop("keeperRun", RunSpeed),
        GoDown(StandingBack).ToClip("getReady"),
        GoDown(StandingUp).ToClip("getReadyForSpin"),
        new Timeline(Upright).Key(18, StandingBack).ToClip("waitForBall"),

        InFront(4, height: 1.2f).ThenStand().ToClip("chestCatch"),
        InFront(4, height: 0.8f).ThenStand().ToClip("spinHipCatch"),
        Beside(6, Right, 0.55f).ThenStand().ToClip("rightShortCatch"),
        Beside(6, Left, 0.55f).ThenStand().ToClip("leftShortCatch"),
        Beside(10, Right, 1).ThenStand().ToClip("rightSideCatch"),
        Beside(10, Left, 1).ThenStand().ToClip("leftSideCatch"),
        Diving(8, Right).ThenStand().ToClip("extremeRightJump2"),
        Diving(8, Left).ThenStand().ToClip("extremeLeftJump"),

        Claim(InFront(7, height: 1.2f), "chestCatchAppeal"),
        Claim(InFront(6, height: 0.8f), "spinHipCatchAppeal"),
        Claim(Beside(11, Right, 0.8f), "rightCatchAppeal"),
        Claim(Beside(8, Left, 0.55f), "spinLeftShortAppeal"),
        Claim(Beside(12, Left, 1), "spinLeftAppeal"),
        Claim(Diving(14, Right), "diveRightAppeal"),
        Claim(Diving(16, Left), "diveCatchLeftAppeal"),

        InFront(6, height: 0.9f).ThenStand().ToClip("collectAndStand"),
        Claim(Stumping(), "collectStumpAppeal"),
        Claim(new Timeline(Rising), "appealFast"),
        Claim(new Timeline(StandingUp).Key(3, Rising), "appealSpin"),
        .. WarmUps.All.Take(2),
        Huddle.Clip,
    ];

    /// <summary>
    /// Steps out one foot at a time: the left by frame 7, with the weight over it at -0.07, and the
    /// right by 14. Both feet are then down before he sinks.
    /// </summary>
    static Timeline GoDown(Pose crouch) => new Timeline(Pose.Standing)
        .Key(7, Pose.Standing.With(Left, Upright.LeftFootPose).Pelvis(-0.07f, 0.95f, 0).Clasping())
        .Key(14, Upright.Trunk(0, 14)).Key(28, crouch);

    /// <summary>
    /// ThenAppeal puts the pelvis at the x it is given, so it must be told where the take ended. A
    /// full reach to the right ends at 0.67; with the default of 0 he would slide back to the
    /// middle as he appealed.
    /// </summary>
    static Clip Claim(Timeline take, string name) => take.ThenAppeal(take.LastPose.PelvisAt.X).ToClip(name);
}
