/*
 * Checks single rulings on a delivery against tables of literal inputs: leg-before and appeals,
 * which stump clip plays, how long the big screen waits, and which speed a meter reading gives. No
 * ball is bowled; each case calls a static method with plain values. Many rows sit on either side
 * of a threshold, so moving a limit in the game code shows up here.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Rulings;
using KVX.Screens;

namespace KVX.Game.Tests.Ground.Delivery;

public class RulingTests
{
    /// <summary>
    /// An appeal takes a wider range than the verdict: height 0.65 is appealed but not out, while
    /// 0.7 is not even appealed. Likewise a line of -0.15 is appealed but not out, whereas -0.11 is
    /// out if the ball pitched in line.
    /// </summary>
    [Theory]
    [InlineData(0.65f, 0.1f, true, true, false)]
    [InlineData(0.5f, 0.1f, true, true, true)]
    [InlineData(0.5f, 0.1f, false, true, false)]
    [InlineData(0.5f, -0.15f, true, true, false)]
    [InlineData(0.5f, 0.2f, true, false, false)]
    [InlineData(0.7f, 0, true, false, false)]
    [InlineData(0.59f, -0.11f, true, true, true)]
    public void A_ball_on_the_pad_is_appealed_when_low_and_straight_and_out_only_when_pitched_in_line(
        float height, float lineAtStumps, bool inLine, bool appeal, bool legBefore)
    {
        Assert.Equal(appeal, WicketThreat.IsWorthAnAppeal(height, lineAtStumps));
        Assert.Equal(legBefore, WicketThreat.IsLegBefore(height, lineAtStumps, inLine));
    }

    /// <summary>
    /// Negative x is the off side and positive x the leg side. The single-stump clips differ by
    /// bowler, but the clip for all three is shared.
    /// </summary>
    [Theory]
    [InlineData(-0.07f, BowlerKind.Fast, "fastOffStump")]
    [InlineData(-0.05f, BowlerKind.Fast, "allThreeStumps")]
    [InlineData(-0.03f, BowlerKind.Spin, "allThreeStumps")]
    [InlineData(0.02f, BowlerKind.Spin, "spinMidStump")]
    [InlineData(0.06f, BowlerKind.Fast, "allThreeStumps")]
    [InlineData(0.061f, BowlerKind.Spin, "spinLegStump")]
    public void The_stumps_fall_by_where_the_ball_meets_them(float x, BowlerKind bowler, string clip) =>
        Assert.Equal(clip, WicketThreat.StumpAnimation(x, bowler));

    /// <summary>
    /// The wait is 8 when the boundary reaches a mark not yet flagged: 46 + 4 = 50, 96 + 4 = 100
    /// and 146 + 4 = 150 qualify, 90 + 6 = 96 does not. In the last row it is the non-striker's
    /// unflagged 50 that earns it.
    /// </summary>
    [Theory]
    [InlineData(46, false, false, false, 0, 4, 8)]
    [InlineData(40, false, false, false, 0, 4, 4)]
    [InlineData(96, true, false, false, 0, 4, 8)]
    [InlineData(96, true, false, false, 0, 6, 8)]
    [InlineData(90, true, false, false, 0, 6, 4)]
    [InlineData(146, true, true, false, 0, 4, 8)]
    [InlineData(146, true, true, true, 0, 4, 4)]
    [InlineData(10, false, false, false, 50, 4, 8)]
    public void The_big_screen_waits_longer_when_a_boundary_brings_a_milestone(
        int strikerRuns, bool fifty, bool hundred, bool hundredPlus, int nonStrikerRuns, int boundary, float delay)
    {
        var striker = new PlayerInfo
        {
            BatsmanList = { RunsScored = strikerRuns },
            reachedHalfCentury = fifty,
            reachedCentury = hundred,
            scoredHundredPlus = hundredPlus,
        };
        var nonStriker = new PlayerInfo { BatsmanList = { RunsScored = nonStrikerRuns } };

        Assert.Equal(delay, BoundaryCall.MilestoneDelay(striker, nonStriker, boundary));
    }

    /// <summary>
    /// Each speed covers 20 units of the meter, with the lower edge included: 159 gives 8 and 160
    /// gives 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(19.9f, 1)]
    [InlineData(20, 2)]
    [InlineData(159, 8)]
    [InlineData(160, 9)]
    [InlineData(179.9f, 9)]
    [InlineData(180, 10)]
    public void The_speed_meter_gives_ten_speeds_and_the_top_two_are_over_the_line(float reading, int speed)
    {
        Assert.Equal(speed, BowlingControls.SpeedAt(reading));
        // Two constants describe the same line, one as a reading and one as a speed. They must
        // move together, or a ball shown as legal would be called.
        Assert.Equal(reading >= BowlingControls.NoBallHeight, speed >= NoBalls.OverstepSpeed);
    }
}
