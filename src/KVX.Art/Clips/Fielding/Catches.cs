/*
 * Builds the fielder's catches, pick-up, dive, throw and collections as timelines of key poses.
 * The frame numbers are a contract with the game, which times the ball to them, so a key at which
 * the ball is met or let go cannot be moved alone. Clips that follow one another share a pose at
 * the join, as the pick-up and the throw share Gathered. Cupping, Reaching and Clasping set the
 * wrists and fingers too, so a different grip has to be set after them.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Fielding;

/// <summary>A fielder stopping, catching and throwing. A catch starts four frames before the ball arrives.</summary>
static class Catches
{
    /// <summary>
    /// A clip played faster needs a later frame for the same moment: at speed 2.5, four frames of
    /// play use up ten of AtTheHip, hence its hold until 10.
    /// </summary>
    const int Arrives = 4;

    static readonly Pose Holding = Pose.Standing.Clasping();

    /// <summary>The left foot forward and the ball in both hands: where a pick-up ends and a throw starts.</summary>
    static readonly Pose Gathered = Pose.Standing.LeftFoot(-0.16f, 0.28f, 5).RightFoot(0.18f, -0.2f, 45)
        .Pelvis(0.02f, 0.92f, -0.08f).Trunk(30, 14).Gaze(2).Clasping();

    public static IEnumerable<Clip> All() =>
        [Low(), AtTheHip(), AtTheShoulder(), Overhead(), Dive(), Throw(), CollectAndStand(), CollectAndStump()];

    // As a pick-up, the ball is in hand at frame 14 and the throw takes over at 23.
    static Clip Low()
    {
        var down = Gathered.Pivot(Right, 35, 40).Pelvis(0.02f, 0.5f, -0.14f).Hips(18, 50).Chest(6, 74).Gaze(0, 35)
            .Cupping(0.06f, 0.17f, 0.48f);
        // The hands are down at frame 5 and the fingers close at 14. Frame 23 must be exactly
        // Gathered, because the throw starts from it; the last key matters when no throw follows.
        return new Timeline(Gestures.Alert).Key(Arrives + 1, down)
            .Key(14, down.Cupping(0.06f, 0.16f, 0.36f).Gaze(0, 55).Fingers(0.55f))
            .Key(23, Gathered).Key(30, pose => pose.Pelvis(0.02f, 0.95f, -0.06f).Trunk(20, 6)).ToClip("lowCatch");
    }

    // Played at speed 2.5, so the hands wait until frame 10.
    static Clip AtTheHip() => new Timeline(Gestures.Alert)
        .Key(6, Gestures.Alert.Pelvis(0, 0.82f, -0.1f).Trunk(0, 28).Gaze(0, 12).Cupping(0, 0.92f, 0.48f)).Hold(10)
        .Key(17, pose => pose.Pelvis(0, 0.78f, -0.13f).Trunk(8, 32).Gaze(0, 35).Clasping())
        .Key(32, Holding).ToClip("hipCatch");

    /// <summary>
    /// After the take at frame 4 the hands give with the ball, from 0.42 in front of him to 0.16,
    /// while the trunk turns from 14 to 34 degrees.
    /// </summary>
    static Clip AtTheShoulder() => new Timeline(Gestures.Alert)
        .Key(Arrives, Pose.Standing.Pelvis(0.04f, 0.94f, 0).Trunk(14, 2, 4).Gaze(8, -6).Reaching(0.2f, 1.6f, 0.42f))
        .Key(9, pose => pose.Pelvis(0.05f, 0.9f, -0.04f).Trunk(34, 0, 5).Gaze(30, 8).Reaching(0.33f, 1.42f, 0.16f).Fingers(0.6f))
        .Key(20, Holding).ToClip("sideCatch");

    /// <summary>
    /// He is off the ground at frame 4, with the feet lifted 0.14 and the hands at 2.27. Frame 6
    /// changes nothing but the fingers, so the ball is held before he comes down.
    /// </summary>
    static Clip Overhead() => new Timeline(Gestures.Alert.Arms(0, 0.1f, 1, 0.7f))
        .Key(Arrives, Pose.Standing.Feet(0.14f, 0.11f, 9, heel: 45, lift: 0.14f).Pelvis(0, 1.2f, 0.03f).Trunk(0, -6).Gaze(0, -35)
            .Reaching(0, 2.27f, 0.2f))
        .Key(6, pose => pose.Fingers(0.6f))
        .Key(10, Pose.Standing.Trunk(0, -3).Gaze(0, -15).Reaching(0, 1.75f, 0.32f).Fingers(0.6f))
        .Key(14, Gestures.Alert.Gaze(0, 20).Clasping())
        .Key(22, Holding).ToClip("highCatch");

    // The game carries him forward until frame 15.
    static Clip Dive()
    {
        var flying = Pose.Standing.Feet(0.12f, -1, heel: 110, lift: 0.45f).Pelvis(0, 0.58f, 0).Hips(0, 86).Chest(0, 84)
            .Gaze(0, 35)
            .Arms(0.08f, 1, 0.3f).Wrists(70).Fingers(0.1f);
        var sliding = flying.Feet(0.16f, -1, heel: 110, lift: 0.06f).Pelvis(0, 0.17f, 0).Hips(0, 88).Chest(0, 78)
            .Hands(0, 0.1f, 1.08f, 0.14f, 30);
        var pushingUp = sliding.Feet(0.16f, -0.88f, heel: 80).Pelvis(0, 0.45f, -0.15f).Hips(0, 70).Chest(0, 80).Gaze(0, 45)
            .Hands(0, 0.07f, 0.45f, 0.26f).Wrists(80, -60);
        // The right foot stays at -0.88, where pushingUp had both, and the left comes through to
        // 0.11, so he gets up over one knee.
        var kneeling = Pose.Standing.LeftFoot(-0.16f, 0.11f, -9).RightFoot(0.16f, -0.88f, 0, 70).Pelvis(0, 0.58f, -0.3f)
            .Trunk(0, 45).Arms(0.3f, -0.7f, 0.7f, 0.85f);
        // Starts in a sprinting pose, to follow on from the run. He is flat by frame 11 and lies
        // still until 24, well after the game has stopped carrying him; a push-up begun before 15
        // would slide along the ground.
        return new Timeline(Gait.Sprint.At(0.1f))
            .Key(3, Pose.Standing.LeftFoot(-0.1f, -0.55f, heel: 55).RightFoot(0.1f, -0.4f, heel: 70, lift: 0.3f)
                .Pelvis(0, 0.78f, 0).Hips(0, 48).Chest(0, 60).Gaze(0, 15).Arms(0.15f, 0.1f, 1, 0.85f))
            .Key(7, flying).Key(11, sliding).Key(15, pose => pose.Gaze(0, 25)).Hold(24)
            .Key(29, sliding.Chest(0, 70).Hands(0, 0.13f, 0.6f, 0.3f, 40).Wrists(80, -40))
            .Key(35, pushingUp).Key(45, kneeling).Key(58, Pose.Standing.HandsOnHips().Gaze(0, 8)).ToClip("diveStraight");
    }

    // The ball leaves at frame 7, two units up.
    static Clip Throw()
    {
        var drawn = Gathered.LeftFoot(-0.14f, 0.55f, 20, lift: 0.08f).Pelvis(0.04f, 0.93f, -0.08f).Hips(60).Chest(82, 0, 14)
            .Gaze(8, -6)
            .Aim(Left, 0, 0.35f, 1).Aim(Right, 0.15f, 0.15f, -1, 0.8f).Wrists(50).Fingers(Left, 0.1f);
        // From here the front foot is planted at 0.66 and the body passes over it: the pelvis goes
        // from 0.14 to 0.3 and 0.44. The hips unwind ahead of the chest, at 22 degrees against 42
        // here, after 60 against 82 in drawn.
        var cocked = drawn.LeftFoot(-0.14f, 0.66f, 8).Pivot(Right, 30, 25).Pelvis(0, 0.92f, 0.14f).Hips(22).Chest(42, -8, -4)
            .Aim(Left, -0.3f, -0.2f, 1, 0.72f).Aim(Right, 0.5f, 0.75f, -0.55f, 0.68f, 20);
        var loosed = cocked.Pivot(Right, 10, 55).Pelvis(-0.02f, 0.95f, 0.3f).Hips(-6, 8).Chest(-14, 14, -14).Gaze(0, -4)
            .Aim(Left, -0.4f, -1, 0, 0.62f).Aim(Right, 0.25f, 1, 0.35f, 0.98f).Wrist(Right, 75, 10);
        var through = loosed.RightFoot(0.2f, -0.1f, 0, 80, lift: 0.25f).Pelvis(-0.05f, 0.9f, 0.44f).Hips(-24, 26)
            .Chest(-46, 38, 20)
            .Aim(Left, -0.5f, -0.5f, -0.8f, 0.75f).Aim(Right, -0.55f, -0.8f, 0.55f, 0.96f).Fingers(0.3f);
        // Keys may fall between frames, as at 3.2 and 5.3. At frame 9 the body is halfway from
        // loosed to through, but the right arm gets an aim of its own, straight ahead: it is
        // passing from above the shoulder to below it, and a plain blend of the two would not show
        // it swinging over in front.
        return new Timeline(Gathered).Key(3.2f, drawn).Key(5.3f, cocked).Key(7, loosed)
            .Key(9, loosed.Towards(through, 0.5f).Aim(Right, -0.1f, 0.05f, 1)).Key(12, through)
            .Key(20, Gestures.Alert.LeftFoot(-0.14f, 0.66f, 0).RightFoot(0.16f, 0.11f, 9, 15).Pelvis(0, 0.92f, 0.3f)
                .Arms(0.25f, -1, 0.3f, 0.9f))
            .Key(34, Pose.Standing).ToClip("throw");
    }

    // The bowler's collections start seven frames before the throw arrives.
    static Timeline Collect() => new Timeline(Pose.Standing)
        .Key(5, Gestures.Alert.Pelvis(0, 0.82f, -0.08f).Trunk(0, 32).Gaze(0, 8).Cupping(0, 0.88f, 0.52f))
        .Key(7, pose => pose.Cupping(0, 0.86f, 0.46f).Fingers(0.5f));

    /// <summary>
    /// Collect is a method and not a shared field because Key adds to the timeline it is called on.
    /// Two clips that continued one timeline would end up with each other's keys.
    /// </summary>
    static Clip CollectAndStand() =>
        Collect().Key(12, Gestures.Alert.Gaze(0, 25).Clasping()).Key(25, Holding).ToClip("collectAndStand");

    /// <summary>
    /// The hands go on with the ball, low and 0.62 in front at frame 9, then across to -0.35 at 12.
    /// Fingers comes last in both keys, since Cupping opens the hand to 0.15.
    /// </summary>
    static Clip CollectAndStump() => Collect()
        .Key(9, pose => pose.Pelvis(0, 0.76f, 0).Trunk(-8, 48).Gaze(0, 30).Cupping(0, 0.72f, 0.62f).Fingers(0.55f))
        .Key(12, pose => pose.Trunk(-26, 44).Cupping(-0.35f, 0.76f, 0.52f).Fingers(0.55f))
        .Key(19, Gestures.Alert.Fists()).ToClip("collectAndStump");
}
