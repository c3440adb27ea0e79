/*
 * Checks the geometry and rules of fielding mostly without playing a ball: where a shot can be
 * caught or cut off, how the keeper stretches, how throws bounce, who is run out and how close it
 * was. Inputs are positions and headings, where heading 90 points along positive Z and 270 along
 * negative Z. The final test needs fielders with animated bodies, so it sets up an empty game
 * first.
 */
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public class FieldingRuleTests
{
    static readonly Vector3 Bat = new(0, 0, 8);

    [Fact]
    public void A_six_is_waited_for_inside_the_rope()
    {
        // The first bounce at 89 lies beyond the rope, so both answers have to be pulled back to
        // the edge of the field instead of following the ball.
        var path = new ShotPath(Bat, Heading: 270, Speed: 24, FirstBounce: 89);

        Assert.InRange(path.At(path.CatchingDistance()).DistanceFromCentre(), 65, 66.01f);
        Assert.InRange(path.At(path.ChasingDistance(new(10, 0, -24), pace: 7)).DistanceFromCentre(), 66, 68);
    }

    /// <summary>
    /// The chaser starts 40 down the line and the given distance to its side. At a steady 20 the
    /// ball reaches 41 in 2.05 seconds, in which a pace of 7 covers about 14.4, enough for the 11.7
    /// he must run. From 40 off the line no point inside the rope can be reached in time.
    /// </summary>
    [Theory]
    [InlineData(2, 32)] // Early: he comes in to meet it.
    [InlineData(11.7f, 41)] // Late: he cuts it off deeper.
    [InlineData(40, 73)] // Beaten: he heads for the rope.
    public void A_chaser_runs_to_where_he_can_be_before_the_ball(float offTheLine, float expected)
    {
        var path = new ShotPath(Bat, Heading: 270, Speed: 20, FirstBounce: 5);

        Assert.Equal(expected, path.ChasingDistance(new(offTheLine, 0, -32), pace: 7), tolerance: 0.1f);
    }

    [Fact]
    public void The_angle_to_a_fielder_is_measured_the_short_way() =>
        Assert.Equal(20, new ShotPath(Bat, 10, 20, 5).AngleTo(Bat + Headings.Along(350) * 30), 0.01f);

    [Theory]
    [InlineData(0.29f, false, "chestCatch", 4)]
    [InlineData(0.3f, false, "rightShortCatch", 6)]
    [InlineData(-1f, true, "spinLeftAppeal", 12)]
    [InlineData(1.5f, true, "diveRightAppeal", 14)]
    [InlineData(-1.8f, true, "extremeLeftJump", 18)]
    public void The_keeper_stretches_as_far_as_the_line_needs(float toHisRight, bool edge, string clip, int frame)
    {
        var keeper = new Vector3(0, 0, 17);
        // The factor of 1.001 nudges each offset just past its table value, so rounding cannot
        // drop 0.3 below the limit, while 0.29 stays under it. He faces the bat, so his right is
        // negative X.
        float offset = KeeperTake.OffsetOf(Bat, Bat.HeadingTo(keeper - (toHisRight * 1.001f) * Vector3.UnitX), keeper);

        var take = KeeperTake.For(offset, edge, low: false, fireBall: false);

        // Reach ends at 1.75 either side. At -1.8 a clip is still chosen, although the ball is out
        // of reach.
        Assert.Equal((clip, frame, MathF.Abs(toHisRight) < 1.75f), (take.Clip, take.CatchingFrame, take.IsInReach));
    }

    [Fact]
    public void Only_a_long_throw_bounces_and_it_still_covers_the_distance()
    {
        // The fixed seed makes the 200 lengths repeatable. The count of bounces is a range because
        // chance decides each one.
        var random = new RandomSource(1);
        var throws = Enumerable.Range(0, 200).Select(_ => ThrowLength.Over(50, random)).ToList();

        Assert.InRange(throws.Count(length => length.AfterBounce > 0), 90, 130);
        Assert.All(throws, length => Assert.Equal(50, length.Carry + length.AfterBounce, 0.001f));
        Assert.Equal(new(40, 0), ThrowLength.Over(40, random));
    }

    /// <summary>
    /// At Z 0 the batsmen are level and the striker is out if the keeper's wicket is broken. At -9
    /// he is at the bowler's end, so that wicket is his.
    /// </summary>
    [Theory]
    [InlineData(WicketEnd.Keepers, 0, true)]
    [InlineData(WicketEnd.Bowlers, 0, false)]
    [InlineData(WicketEnd.Bowlers, -9, true)]
    public void The_batsman_nearer_the_broken_wicket_is_out(WicketEnd end, float strikerZ, bool striker) =>
        Assert.Equal(striker, Creases.IsStrikerOut(end, strikerZ));

    /// <summary>
    /// Taken as distance from the middle at either end, the call goes from clear at 7.8 to tight at
    /// 7.9, very tight at 8.5, tight at 9 and 9.5, and clear again at 9.8.
    /// </summary>
    [Theory]
    [InlineData(-8.5f, Closeness.VeryTight)]
    [InlineData(9.5f, Closeness.Tight)]
    [InlineData(-7.9f, Closeness.Tight)]
    [InlineData(9f, Closeness.Tight)]
    [InlineData(7.8f, Closeness.Clear)]
    [InlineData(-9.8f, Closeness.Clear)]
    [InlineData(3f, Closeness.Clear)]
    public void Only_a_bat_near_the_popping_crease_sends_a_run_out_upstairs(float batZ, Closeness call) =>
        Assert.Equal(call, Creases.ClosenessOf(batZ));

    [Fact]
    public void A_fielder_moved_for_a_left_hander_swaps_sides_with_the_striker_until_the_next_innings()
    {
        var plan = new FieldPlan();

        // Set for a left-hander, X 30 becomes -30 for a right-hander while Z stays the same.
        plan.Move(set: 4, fielder: 2, Side.Left, new(30, 0, 5));
        Assert.Equal(new(-30, 0, 5), plan.Position(4, 2, Side.Right));

        plan.Restore();
        Assert.Equal(FieldSets.Position(4, 2), plan.Position(4, 2, Side.Right));
    }

    [Fact]
    public void Six_slips_loosen_up_in_five_different_ways_at_most()
    {
        using var game = TestGame.Empty();
        var keeper = Pitch.Stump1Spot + 10 * Vector3.UnitZ;
        var cordon = Enumerable.Range(0, 6).Select(n => new Fielder(n + 1)).ToList();
        // Fans the six out at headings 95 to 120, 10 from the stumps, beside a keeper at heading
        // 90.
        foreach (var (slip, n) in cordon.Select((slip, n) => (slip, n)))
            slip.body.Position = Pitch.Stump1Spot + 10 * Headings.Along(95 + 5 * n);

        var slips = new Slips();
        slips.Find(cordon, keeper, Side.Right, BowlerKind.Fast);
        Assert.All(cordon, slip => Assert.True(slips.Contains(slip)));

        foreach (var _ in Enumerable.Range(0, 20))
        {
            // Back to idle before each round, so a warm-up left from the last one is not counted
            // again.
            foreach (var slip in cordon) slip.body.Play("idle");
            slips.WarmUp();
            var exercises = cordon.Select(slip => slip.body.Animator.Current!.Name).ToList();
            var warmUps = exercises.Where(clip => clip.StartsWith("warmUp")).ToList();
            // Equal total and distinct counts mean that no two slips share an exercise, and the
            // sixth is left idle.
            Assert.Equal(("idle", warmUps.Count), (exercises[5], warmUps.Distinct().Count()));
        }
    }
}
