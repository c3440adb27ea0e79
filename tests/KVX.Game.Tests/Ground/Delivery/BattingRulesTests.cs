/*
 * Checks the rules that turn keys, line and length into a stroke, a stroke into a flight, and a
 * ball into the computer's choice. Most tests call ShotChoice, ShotVariables, ShotLaunch,
 * ComputerBatting or Striker directly with made-up values; one bowls in the nets to see the
 * computer's slog meet the ball. Rules with chance in them are sampled a thousand or two thousand
 * times from a seeded source and judged by their share, so the tolerances belong to those sample
 * sizes.
 */
using KVX.Art.Clips.Batting;
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Harness;
using static KVX.Ground.Delivery.Batting.ShotKeys;

namespace KVX.Game.Tests.Ground.Delivery;

public class BattingRulesTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each starts from the same seed and its draws
    /// do not depend on which tests ran before.
    /// </summary>
    readonly RandomSource random = new(1);

    /// <summary>
    /// Neighbouring rows pin the limits: at length 15 the keys Left and Up give a low late cut 0.3
    /// outside off but a reverse sweep at 0.2, and power alone turns a late square drive into a
    /// square drive.
    /// </summary>
    [Theory]
    [InlineData(Left | Up, 14, 0, false, Shot.LateCut)]
    [InlineData(Left | Up, 15, 0.3f, false, Shot.LateCutLowHeight)]
    [InlineData(Left | Up, 15, 0.2f, false, Shot.ReverseSweep)]
    [InlineData(Left | Down, 14, 1, true, Shot.LoftOffSide)]
    [InlineData(Left | Down, 12, 0.3f, false, Shot.BackFootOffDrive)]
    [InlineData(Right | Up, 16, 0, false, Shot.LegGlanceYorkerLength)]
    [InlineData(Right | Down, 13, 0, false, Shot.BackFootOnDrive)]
    [InlineData(Right | Left, 12, 0.5f, false, Shot.PowerfulSweepShot)]
    [InlineData(Down | Up, 13, 0.3f, false, Shot.BackFootStraightDrive)]
    [InlineData(Left, 14, 0.1f, true, Shot.SquareDrive)]
    [InlineData(Left, 14, 0.1f, false, Shot.LateSquareDrive)]
    [InlineData(Up, 15, 0.7f, true, Shot.FrontFootOffSideDefense)]
    public void The_stroke_suits_the_keys_and_ball(ShotKeys keys, float length, float outsideOff, bool power, Shot expected) =>
        Assert.Equal(expected, new ShotChoice(keys, length, outsideOff, -outsideOff) { Power = power }.Pick(random));

    [Theory]
    [InlineData(Right, 14, 0, true)]
    [InlineData(Right, 16, 0, true)]
    [InlineData(Right | Left, 14, 0.2f, true)]
    [InlineData(Right, 12, 0, false)]
    [InlineData(Right, 14, 0.5f, false)]
    [InlineData(Right | Up, 14, 0, false)]
    public void Only_a_glance_played_off_the_leg_side_key_alone_goes_square(ShotKeys keys, float length, float outsideOff, bool square) =>
        Assert.Equal(square, new ShotChoice(keys, length, outsideOff, -outsideOff).GlancesSquare);

    [Fact]
    public void The_timing_table_agrees_with_the_strokes_as_animated()
    {
        foreach (var stroke in Strokes.All)
        {
            // Single also fails when a clip has no row in the table or more than one.
            var timing = ShotVariables.optimalShotTable.Values.Single(row => row.Clip == stroke.Clip);
            Assert.Equal(stroke.Frame, timing.OptimalShotFrame);
            // The animation measures the contact point from the crease and the table from the
            // centre of the pitch, hence the added CreaseZ.
            Assert.Equal(stroke.Z + Pitch.CreaseZ, timing.OptimalShotLength, 0.001f);
        }
    }

    /// <summary>
    /// The last three rows hold the speed at its cap of 3 as the ball comes level with the contact
    /// point and passes it, where little or no time is left for the swing.
    /// </summary>
    [Theory]
    [InlineData(7, 0.952f)]
    [InlineData(16, 3)]
    [InlineData(17, 3)]
    [InlineData(18, 3)]
    public void A_late_swing_is_hurried_but_never_runs_backwards(float travelled, float speed) =>
        Assert.Equal(speed, ShotVariables.optimalShotTable[Shot.Defense].SwingSpeed(travelled, ballSpeed: 17), 0.001f);

    [Fact]
    public void Every_stroke_lands_where_it_was_aimed_even_from_above_its_arc()
    {
        foreach (var shot in ShotVariables.optimalShotTable.Keys)
        {
            foreach (bool power in new[] { false, true })
            {
                var contact = new BatContact(shot, Side.Right, 1.3f) { Power = power, Confidence = 0, MayGoToSlips = true };
                var flight = ShotLaunch.Of(contact, default, random).Flight;
                var position = Vector3.Zero;
                // Small steps keep the landing point within the 0.1 tolerance, and 5000 of them,
                // 10 seconds of flight, end the loop should a ball never land.
                for (int step = 0; step < 5000 && !flight.HasLanded; step++) position = flight.Step(position, 0.002f);

                // The flight began at the centre, so its distance from there is the carry.
                Assert.Equal(flight.ballTimingFirstBounceDistance, position.DistanceFromCentre(), 0.1f);
            }
        }
    }

    [Fact]
    public void A_left_hander_hits_to_the_mirrored_side_and_his_glance_still_counts_as_fine_leg()
    {
        Assert.All(Launches(new(Shot.CoverDrive, Side.Left, 0.3f)), hit => Assert.InRange(hit.Flight.ballAngle, 316, 345));
        // The flag must agree with the angle in every launch, whichever part of the leg side the
        // draw picks.
        Assert.All(Launches(new(Shot.Sweep, Side.Left, 0.3f)),
            hit => Assert.Equal(hit.Flight.ballAngle < 140, hit.ballToFineLeg));
    }

    [Fact]
    public void One_reaching_cut_in_ten_is_edged_and_flies_on_as_bowled()
    {
        var bowled = new BallFlight { horizontalSpeed = 17, ballProjectileHeight = 1.29f, ballProjectileAngle = 230 };
        var edges = Launches(new(Shot.SquareCut, Side.Right, 0.9f) { MayEdge = true }, bowled)
            .Where(hit => hit.edgeCatch).ToList();

        // One in ten of 1000 launches is 100; a margin of 30 is about three standard deviations.
        Assert.InRange(edges.Count, 70, 130);
        // An edge may change the heading and nothing else. The bowled flight left its angle at
        // zero, so zeroing the edge's angle makes the two comparable.
        Assert.All(edges, edge => Assert.Equal(bowled, edge.Flight with { ballAngle = 0 }));
        Assert.DoesNotContain(Launches(new(Shot.PullShot, Side.Right, 0.9f) { MayEdge = true }), hit => hit.edgeCatch);
        Assert.DoesNotContain(Launches(new(Shot.SquareCut, Side.Right, 0.9f) { MayEdge = true, OverTheSpot = true }),
            hit => hit.edgeCatch);
    }

    [Fact]
    public void A_stroke_with_no_part_of_the_field_of_its_own_sends_the_ball_on_along_its_heading() =>
        Assert.All(Launches(new(Shot.StraightDrivePowerShot, Side.Right, 0.9f) { Power = true, MayGoToSlips = true },
            new BallFlight { ballAngle = 77 }), hit => Assert.Equal((77f, false), (hit.Flight.ballAngle, hit.slipShot)));

    /// <summary>
    /// From a base of 0.4, eight close fielders raise the share to 0.55, a confidence of 5 to 0.7,
    /// and the slog overs on top of that confidence to 0.9.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0, 0.4)]
    [InlineData(null, false, 8, 0.55)]
    [InlineData(5f, false, 0, 0.7)]
    [InlineData(5f, true, 0, 0.9)]
    public void The_computer_attacks_as_the_match_demands(float? confidence, bool slog, int close, double share)
    {
        var match = new BattingSituation(confidence, ReqRunRate: 0, "hard") { SlogOvers = slog, CloseFielders = close };
        int attacks = Enumerable.Range(0, 2000).Count(_ => ComputerBatting.GoesForPower(match, random));
        Assert.Equal(share, attacks / 2000.0, 0.04);
    }

    [Theory]
    [InlineData(Side.Right, -0.5f, Left | Down)]
    [InlineData(Side.Right, -0.2f, Down)]
    [InlineData(Side.Right, -0.1f, Down | Right)]
    [InlineData(Side.Right, 0.3f, Right | Up)]
    [InlineData(Side.Left, 0.5f, Left | Down)]
    [InlineData(Side.Left, 0, Down | Right)]
    [InlineData(Side.Left, -0.17f, Right)]
    public void The_computer_plays_with_the_line(Side hand, float line, ShotKeys expected) =>
        Assert.Equal(expected, ComputerBatting.Direction(hand, line, length: 14, BowlerKind.Fast, random));

    // Short of a length on or just outside his leg stump, he weighs going square even where he goes square anyway.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.05f)]
    public void A_left_hander_weighs_a_short_ball_on_his_legs_with_one_draw(float line)
    {
        // Two sources with one seed stay in step only while they have made the same draws.
        var (played, counted) = (new RandomSource(7), new RandomSource(7));

        var keys = ComputerBatting.Direction(Side.Left, line, length: 12, BowlerKind.Fast, played);
        // Stands for the single draw that Direction should make. If it made none or two, the next
        // numbers compared at the end would come from different places in the sequence.
        counted.Exclusive(0, 100);

        Assert.True(keys is Right or Down);
        // This close to the stumps the answer is certain, yet the draw must still be spent, or
        // later choices from the same source would shift.
        if (line < 0.1f) Assert.Equal(Right, keys);
        Assert.Equal(counted.Exclusive(0, 1000), played.Exclusive(0, 1000));
    }

    [Theory]
    [InlineData(0, 0.89)]
    [InlineData(0.17f, 0.57)]
    [InlineData(-0.19f, 0.5)]
    [InlineData(0.4f, 0.04)]
    public void The_computers_slog_takes_the_full_bat_to_a_ball_that_he_judges_will_hit_his_stumps(float line, double share)
    {
        int full = Enumerable.Range(0, 2000).Count(_ => ComputerBatting.SlogBat(line, random) == ColliderSizes.Bat);
        Assert.Equal(share, full / 2000.0, 0.04);
        // Keeps the other slog bat far narrower than the full one, so that the share above decides
        // whether he hits the ball.
        Assert.True(ColliderSizes.ComputersSlog.X < ColliderSizes.Bat.X / 10);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(-0.05f, 8)]
    public void The_computer_slogging_at_a_straight_ball_gets_bat_on_it(float line, int keys)
    {
        using var nets = new Nets(PlayedBy.Computer);
        foreach (float fromTheStumps in new[] { 2.5f, 4.5f, 6.5f })
        {
            // The origin is read after NextBall, once the bowler is on his side for this delivery.
            var origin = nets.NextBall().Ground.delivery.ballOrigin;
            float z = Pitch.StumpsZ - fromTheStumps;
            // Finds where a straight path from the bowler's hand to the wanted line at the crease
            // crosses the pitching length. From an origin at X 0.91 to a line of 0, a spot halfway
            // to the crease would lie at 0.455.
            float x = origin.X + (line - origin.X) * (z - origin.Z) / (Pitch.CreaseZ - origin.Z);
            nets.RunUp(new(x, z)).UntilReleased().Swipe(keys, power: true).UntilPlayed();

            // Confirms that the ball was straight before its contact is judged.
            Assert.True(MathF.Abs(nets.Ground.delivery.ballSpotAtStump.X) < 0.1f);
            Assert.Equal((true, BallStatus.ShotSuccess), (nets.Ground.shot.powerShot, nets.Ground.ball.ballStatus));
        }
    }

    /// <summary>
    /// For a right-hander the foot stands at 0.4, so a ball at 0.39 is fair and one at 0.4 is wide.
    /// Once he has moved across to -0.1, a ball at 0.2 is wide although it is inside that mark. The
    /// left-hander's rows run the other way, with the foot at -0.4.
    /// </summary>
    [Theory]
    [InlineData(Side.Right, 0.25f, -1.25f, true)]
    [InlineData(Side.Right, 0.25f, 0.39f, false)]
    [InlineData(Side.Right, 0.25f, 0.4f, true)]
    [InlineData(Side.Right, -0.1f, 0.2f, true)]
    [InlineData(Side.Left, -0.25f, 1.2f, false)]
    [InlineData(Side.Left, -0.25f, -0.45f, true)]
    [InlineData(Side.Left, 0.1f, -0.2f, true)]
    public void A_wide_is_judged_from_where_the_batsman_stands(Side hand, float batsmanX, float ballX, bool wide) =>
        Assert.Equal(wide, Striker.isWideBall(ballX, hand, batsmanX, legSideFootX: 0.4f * hand.Mirror()));

    /// <summary>
    /// The draws run on through the test's one source, so a further call in the same test gets a
    /// different sample.
    /// </summary>
    List<ShotLaunch> Launches(BatContact contact, BallFlight flight = default) =>
        [.. Enumerable.Range(0, 1000).Select(_ => ShotLaunch.Of(contact, flight, random))];
}
