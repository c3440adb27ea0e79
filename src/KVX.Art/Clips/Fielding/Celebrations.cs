/*
 * Builds the fielder's appeals and celebrations in three ways. Leaps and roars are timelines of
 * key poses, the clapping and the salute are rhythmic movements that Gestures.Spell fades in from
 * standing and out again, and the run is a Gait with a raised arm laid over it. FielderClips.All
 * takes them up through All().
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Fielding;

/// <summary>A fielder appealing for a wicket, and enjoying one.</summary>
static class Celebrations
{
    /// <summary>
    /// About 4.67 units a second. FielderClips calls this class while its own static fields are
    /// being set, which is harmless here because a const is fixed at compile time.
    /// </summary>
    const float RunSpeed = FielderClips.RunSpeed / 1.5f;

    public static IEnumerable<Clip> All() =>
    [
        new Timeline(Pose.Standing).ThenAppeal().ToClip("appeal"),
        LegBeforeAppeal(),
        LeapAndPunch(),
        Gestures.Spell("celebration1", 50, frame => Pose.Standing.Trunk(0, -4).Gaze(0, -6).Clapping(frame / 8, overhead: true)),
        Roar(),
        Gestures.Spell("celebration3", 50, Saluting),
        new Gait(3, 0.28f, 0.7f).ToLoop("celebrationRun", RunSpeed, (pose, cycles) =>
            pose.Gaze(0, -8).Arm(Right, 0.3f, 1, 0.3f, 0.92f + 0.06f * Motions.Wave(cycles, 0.5f)).Wrist(Right, 50).Point()),
    ];

    /// <summary>He spins round in the air to face the umpire behind him, and sinks back with both arms up.</summary>
    static Clip LegBeforeAppeal()
    {
        var loaded = Gestures.Alert.Fists();
        var leaping = Pose.Standing.Feet(0.16f, 0.08f, 12, heel: 35, lift: 0.2f).Pelvis(0, 1.16f, 0).Arms(0.6f, 0.5f, 0.6f, 0.8f);
        var pleading = Pose.Standing.Feet(0.3f, 0.11f, 24).Pelvis(0, 0.7f, -0.06f).Trunk(0, -6).Gaze(0, -6).ArmsAloft()
            .Fingers(0.05f);
        // He leaves the ground at 95 degrees and comes down at 175. The last two keys work on the
        // pose before them, which is already turned; starting again from Standing would face him
        // forwards.
        return new Timeline(Pose.Standing).Key(3, loaded).Key(5, loaded.Pelvis(0, 0.99f, 0).Trunk(15, 5))
            .Key(9, leaping.Turned(95)).Key(13, pleading.Pelvis(0, 0.92f, 0).Turned(175))
            .Key(19, pleading.Turned(175))
            .Key(30, pose => pose.Pelvis(0, 0.66f, -0.02f).Trunk(0, -16).Arms(0.7f, 0.9f, 0.35f).Point())
            .Key(50, pose => pose.Pelvis(0, 0.78f, -0.03f).Trunk(0, -10).ArmsAloft()).ToClip("lbwAppeal");
    }

    static Clip LeapAndPunch()
    {
        var loaded = Gestures.Alert.Pelvis(0, 0.76f, -0.1f).Trunk(16, 30).Fists();
        var punching = Pose.Standing.Trunk(-14, -6, -8).Gaze(0, -18).Fists()
            .Arm(Left, 0.5f, -1, 0.1f, 0.65f).Arm(Right, 0.25f, 1, 0.15f);
        // Frame 9 half raises the right arm, so that the punch lands at the top of the leap, at
        // 14. Going back to a crouch at 23 takes up the landing.
        return new Timeline(Pose.Standing.Clasping()).Key(6, loaded).Key(9, punching.Arm(Right, 0.3f, 0.4f, 0.8f, 0.6f))
            .Key(14, punching.Pelvis(0, 1.36f, 0).LeftFoot(-0.14f, 0.2f, -9, 30, lift: 0.68f)
                .RightFoot(0.14f, -0.2f, 9, 70, lift: 0.4f))
            .Key(19, punching).Key(23, loaded.Trunk(0, 18)).Key(32, Pose.Standing.Fists()).ToClip("celebration");
    }

    static Clip Roar()
    {
        var clenched = Pose.Standing.LeftFoot(-0.32f, 0.2f, -22).Pelvis(-0.08f, 0.78f, -0.05f).Trunk(0, 24).Fists();
        var roaring = clenched.Pelvis(-0.08f, 0.84f, 0.05f).Trunk(0, -16).Gaze(0, -28).Arms(1, 0.2f, 0.3f, 0.62f).Wrists(0);
        // Leaning back three degrees more by frame 19 keeps the roar from freezing.
        return new Timeline(Pose.Standing.Clasping()).Key(7, clenched).Key(13, roaring).Key(19, pose => pose.Trunk(0, -19))
            .Key(25, clenched).Key(34, Pose.Standing.Fists()).ToClip("celebration2");
    }

    static Pose Saluting(float frame)
    {
        // He swings 22 degrees each way in 44 frames and pumps the arm four times meanwhile.
        // HandsOnHips places both arms, so the right one must be set after it.
        float turn = 22 * Motions.Wave(frame, 44);
        return Pose.Standing.Hips(turn / 2).Chest(turn, -6).Gaze(turn * 1.5f, -12).HandsOnHips()
            .Arm(Right, 0.3f, 1, 0.45f, 0.85f + 0.12f * Motions.Wave(frame, 11)).Wrist(Right, 30).Fingers(Right, 1);
    }
}
