/*
 * Checks the clips of bowlers, fielders, keepers, umpires and the stumps against the marks and
 * frames that play relies on. General rules for joints, arms and loops run over whole lists of
 * clips. The other tests pick a clip by name, sample it at a given frame and compare a bone, or
 * the ball in the right hand, with a place on the pitch. Clip positions are relative to the actor,
 * so tests that need a place on the field add his starting mark.
 */
using KVX.Art.Clips.Batting;
using KVX.Art.Clips.Bowling;
using KVX.Art.Clips.CutScenes;
using KVX.Art.Clips.Fielding;
using KVX.Art.Clips.Umpiring;
using KVX.Art.Clips.Wickets;
using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Tests.Clips.ClipChecks;

namespace KVX.Art.Tests.Clips;

public class FieldMotionTests
{
    /// <summary>
    /// BatsmanClips.All is left out, as its joints are checked in BatsmanMotionTests; the arm test
    /// adds it. Distinct keeps a clip found in two lists from being checked twice.
    /// </summary>
    static readonly Clip[] Everyone =
    [
        .. BowlerClips.Fast, .. BowlerClips.Spin, .. FielderClips.All, .. KeeperClips.All, .. UmpireClips.All,
        .. BatsmanWalks.All, .. Milestones.All,
    ];

    [Fact]
    public void No_joint_flips_or_goes_through_the_ground() => AssertSound(Everyone.Distinct());

    [Fact]
    public void No_arm_passes_through_the_body() => AssertArmsStayOutside(Everyone.Concat(BatsmanClips.All).Distinct());

    [Fact]
    public void Every_loop_closes() => Assert.All(Everyone.Where(clip => clip.Loops), clip =>
    {
        // Stops 0.01 of a frame short, because a loop sampled at its full length could give its
        // first pose again and prove nothing.
        var ends = Sample(clip, 0).Zip(Sample(clip, clip.Length * Motions.FramesPerSecond - 0.01f));
        Assert.True(ends.All(bone => Vector3.Distance(bone.First.Position, bone.Second.Position) < 0.02f), clip.Name);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bowler_lands_behind_the_crease_lets_go_where_the_ball_starts_and_stops_where_he_fields(bool spinner)
    {
        var (clips, runUp, root, end) = spinner
            ? (BowlerClips.Spin, RunUp.Spin, BowlingMarks.SpinBowler, BowlingMarks.Fielder10SpinInit)
            : (BowlerClips.Fast, RunUp.Fast, BowlingMarks.FastBowler, BowlingMarks.Fielder10FastInit);
        // Gives a point fixed to a bone as a place on the field; without an offset it is the joint
        // itself.
        Vector3 At(float frame, Bone bone, Vector3 offset = default) =>
            root + Sample(Named(clips, RunUp.ClipName), frame)[(int)bone].Carry(offset);

        // He bowls from the negative end, so behind the crease means a smaller Z: the heel may be
        // up to 0.2 behind the line but not over it.
        Assert.InRange(At(runUp.FootLands + 1, Bone.LeftFoot, HumanRig.Heel).Z, -Pitch.CreaseZ - 0.2f, -Pitch.CreaseZ);
        var ball = At(runUp.Release, Bone.RightHand, HumanRig.Grasp(1));
        Assert.InRange(Vector3.Distance(ball, BowlingMarks.BallInitPosition), 0, 0.15f);
        // Only the place on the ground matters here, so the height of the pelvis is dropped.
        Assert.InRange(Vector3.Distance(At(runUp.Hide, Bone.Pelvis) with { Y = 0 }, end), 0, 0.05f);

        for (float frame = 0; frame < runUp.Length; frame += 0.5f)
        {
            foreach (var toes in new[] { Bone.LeftToes, Bone.RightToes })
            {
                // Toes that are low in two samples half a frame apart count as planted and may
                // move less than 0.01 between them. Toes that are rising or landing are low in one
                // at most, and are free to move.
                Vector3 now = At(frame, toes), next = At(frame + 0.5f, toes);
                if (now.Y < 0.022f && next.Y < 0.022f)
                    Assert.True(Vector3.Distance(now, next) < 0.01f, $"{toes} slides at {frame}");
            }
        }
    }

    /// <summary>
    /// The front foot lands on the frame at which a no-ball replay slows down, and every frame until the release costs
    /// the replay most of a second. An appeal is only taken up at the hand-over, so it must leave time for one.
    /// </summary>
    [Theory]
    [InlineData(false, 84)]
    [InlineData(true, 166)]
    public void A_run_up_signals_in_order_lets_go_soon_after_landing_and_hands_over_well_after_the_release(
        bool spinner, int slowMotionFrame)
    {
        var (clips, runUp) = spinner ? (BowlerClips.Spin, RunUp.Spin) : (BowlerClips.Fast, RunUp.Fast);
        var clip = Named(clips, RunUp.ClipName);
        // Sorted by time, so the names below are checked in the order in which they fire, however
        // the clip lists them.
        var events = clip.Events.OrderBy(signal => signal.Time).ToList();
        const float HandOverSeconds = 0.16f, FramesForAnAppeal = 32;

        Assert.Equal(
            [RunUp.TriggerCameraZoom, RunUp.FreezeTheBowlingSpot, RunUp.ReleaseTheBall, RunUp.HideBowler],
            events.Select(signal => signal.Name));
        Assert.Equal(slowMotionFrame, runUp.FootLands);
        // The ball must leave at frame 85 to 87 for the fast bowler and 167 to 169 for the
        // spinner.
        Assert.InRange(runUp.Release - slowMotionFrame, 1, 3);
        Assert.Equal(Motions.Seconds(runUp.Release), events[2].Time, 0.001f);
        // The order of names checked above makes events[2] the release and events[3] the hiding of
        // the bowler.
        Assert.True(events[3].Time - events[2].Time >= Motions.Seconds(FramesForAnAppeal));
        // The hand-over takes up the end of the clip, so its time is taken off before the rest is
        // measured.
        Assert.True(clip.Length - HandOverSeconds - events[2].Time >= Motions.Seconds(FramesForAnAppeal));
        Assert.False(clip.Loops);
    }

    /// <summary>
    /// Each row names a take, the frame by which the ball arrives and the range of X in which the
    /// right hand must then be, negative to the keeper's left. extremeRightJump2 has two rows,
    /// since the glove must be at 1.2 to 1.75 by frame 8 and at 1.5 to 2 by frame 18.
    /// </summary>
    [Theory]
    [InlineData("chestCatch", 4, -0.15f, 0.15f)]
    [InlineData("spinHipCatch", 4, -0.15f, 0.15f)]
    [InlineData("chestCatchAppeal", 7, -0.15f, 0.15f)]
    [InlineData("collectAndStand", 6, -0.15f, 0.15f)]
    [InlineData("leftShortCatch", 6, -0.8f, -0.3f)]
    [InlineData("rightSideCatch", 10, 0.8f, 1.2f)]
    [InlineData("rightCatchAppeal", 11, 0.55f, 1)]
    [InlineData("spinLeftAppeal", 12, -1.2f, -0.8f)]
    [InlineData("diveRightAppeal", 14, 1.2f, 1.75f)]
    [InlineData("extremeRightJump2", 18, 1.5f, 2)]
    [InlineData("spinHipCatchAppeal", 6, -0.15f, 0.15f)]
    [InlineData("rightShortCatch", 6, 0.3f, 0.8f)]
    [InlineData("spinLeftShortAppeal", 8, -0.8f, -0.3f)]
    [InlineData("leftSideCatch", 10, -1.2f, -0.8f)]
    [InlineData("extremeRightJump2", 8, 1.2f, 1.75f)]
    [InlineData("extremeLeftJump", 18, -2, -1.5f)]
    [InlineData("diveCatchLeftAppeal", 16, -1.75f, -1.2f)]
    public void The_keepers_gloves_are_on_the_balls_line_in_time(string take, int frame, float leftmost, float rightmost) =>
        Assert.InRange(BallIn(Named(KeeperClips.All, take), frame).X, leftmost, rightmost);

    /// <summary>
    /// The four catches meet end to end at 0.2, 1.33 and 2, so heights from 0 to 2.5 are covered
    /// without a gap. A clip changed to reach higher or lower must stay within its own range.
    /// </summary>
    [Theory]
    [InlineData("lowCatch", 14, 0, 0.2f)]
    [InlineData("hipCatch", 10, 0.2f, 1.33f)]
    [InlineData("sideCatch", 4, 1.33f, 2)]
    [InlineData("highCatch", 4, 2, 2.5f)]
    [InlineData("throw", 7, 1.9f, 2.1f)]
    public void A_fielders_hand_is_at_the_balls_height(string clip, int frame, float lowest, float highest) =>
        Assert.InRange(BallIn(Named(FielderClips.All, clip), frame).Y, lowest, highest);

    /// <summary>He stands at his post facing the thrower, so the stumps are straight ahead of him.</summary>
    [Theory]
    [InlineData(true, "collectStumpAppeal", 8)]
    [InlineData(false, "collectAndStump", 9)]
    public void A_throw_taken_at_the_stumps_brings_both_hands_to_the_bails_when_the_wicket_is_broken(
        bool keeper, string clip, int breaks)
    {
        var stumps = Named(keeper ? KeeperClips.All : FielderClips.All, clip);
        // In the clip's own space the bails are at stump height, straight ahead along Z by the
        // distance from the post to the stumps. The fielder is measured from the same post as the
        // keeper.
        var bails = new Vector3(0, Pitch.StumpHeight, Vector3.Distance(FieldingMarks.WicketKeeperStraightBallStumping, Pitch.Stump1Spot));
        // Max takes the hand that is farther off, so one hand at the bails is not enough.
        float FromTheBails(float frame) => new[] { -1, 1 }.Max(side =>
            Vector3.Distance(Sample(stumps, frame)[(int)HumanRig.OnSide(Bone.RightHand, side)].Carry(HumanRig.Grasp(side)), bails));

        Assert.InRange(FromTheBails(breaks), 0, 0.06f);
        // Three frames earlier the farther hand must still be at least 0.15 away, so that the
        // hands are seen to move in and break the wicket.
        Assert.InRange(FromTheBails(breaks - 3), 0.15f, 1);
    }

    [Fact]
    public void The_umpire_runs_to_his_place_square_of_the_wicket()
    {
        // By frame 1000 the run must be over, with the umpire still at his place.
        var pelvis = Sample(Named(UmpireClips.All, "run"), 1000)[(int)Bone.Pelvis];
        var reached = FieldingMarks.MainUmpireInitPosition + pelvis.Position with { Y = 0 };
        Assert.InRange(Vector3.Distance(reached, FieldingMarks.UmpireLeftSideSpot), 0, 0.05f);
        // His forward direction must have turned from Z to X, or he would arrive facing the wrong
        // way.
        Assert.InRange(Vector3.Transform(Vector3.UnitZ, pelvis.Rotation).X, 0.99f, 1.01f);
    }

    [Fact]
    public void Both_bails_end_on_the_ground_however_the_wicket_is_broken() =>
        Assert.All(StumpClips.All.Where(clip => clip.Name != "idle"), clip =>
        {
            // The stumps have a skeleton of their own, so the shared Sample, which makes room for
            // a person's bones, does not fit.
            var pieces = new BonePose[StumpsRig.Skeleton.Count];
            clip.Sample(clip.Length, pieces);
            // The range runs to the end of the array, so it relies on the bails being the last
            // pieces in StumpPiece.
            Assert.All(pieces[(int)StumpPiece.OffBail..], bail => Assert.InRange(bail.Position.Y, 0, 0.05f));
        });

    /// <summary>
    /// Single throws when a name is missing or used twice in the list, so a renamed clip fails its
    /// test.
    /// </summary>
    static Clip Named(IEnumerable<Clip> clips, string name) => clips.Single(clip => clip.Name == name);

    static Vector3 BallIn(Clip clip, float frame) => Sample(clip, frame)[(int)Bone.RightHand].Carry(HumanRig.Grasp(1));
}
