/*
 * Checks what is remembered of an innings for later display: the over log, the wagon wheel and the
 * ball simulation. Deliveries are entered through a Scorebook or straight into a log, and the
 * tests then read them back, with entry 1 holding the first recorded ball.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Match.Records;
using static KVX.Field.BallReport;
using static KVX.Harness.TestMatch;

namespace KVX.Game.Tests.Match;

public class RecordTests
{
    [Fact]
    public void The_innings_is_read_back_by_overs_and_by_balls()
    {
        using var book = new Scorebook();

        book.Score(Legal(1), Wide(), Hit(4), Legal(), Out(), Byes(2), Out(Dismissal.Lbw), Wide(), Hit(4));

        Assert.Equal("1$E#1#0$4$0$W#1#0$2$W#2#0$|E#1#0$4$", CONTROLLER.overData);
        Assert.Equal(["8|W1#2", "5|"], OverLog.getOverData());
        // The wide after the first ball is added to it, 1 + 1 = 2, but the one that opens the
        // second over joins the ball that follows, 1 + 4 = 5.
        Assert.Equal(["2|-", "4|-", "0|-", "0|W1", "2|-", "0|W2", "5|-", ""], OverLog.getBallData());
    }

    [Theory]
    [InlineData(40, 2, 40)]
    [InlineData(20, 1, 68)]
    public void A_four_is_drawn_with_a_bounce_only_if_it_carried(float carry, int bounces, float firstPoint)
    {
        using var book = new Scorebook();

        WagonWheelLog.Record(Hit(4), new() { FirstBouncePoint = new(carry, 0.1f, 0), FinalPoint = new(68, 0.1f, 0) });
        CONTROLLER.Wagon_FirstPitchPoint = [];
        WagonWheelLog.SplitWagonWheelStrings();

        // A first bounce at 40 is kept as its own point, while one at 20 is dropped and the line
        // runs straight to 68.
        Assert.Equal(bounces, CONTROLLER.Wagon_NoOfBounce[1]);
        Assert.Equal(new(firstPoint, 0.1f, 0), CONTROLLER.Wagon_FirstPitchPoint[1]);
    }

    [Fact]
    public void Endless_no_balls_fill_the_wagon_wheel_and_no_more()
    {
        using var book = new Scorebook(overs: 1);

        // Only 12 of these 20 are counted in a one-over match.
        for (int i = 0; i < 20; i++) WagonWheelLog.Record(NoBall(1), default);

        Assert.Equal(12, CONTROLLER.TotalMatchBalls);
    }

    [Fact]
    public void A_full_toss_is_drawn_straight_to_where_it_was_aimed()
    {
        using var book = new Scorebook();
        var spot = new Vector3(-0.7f, 0, 6);

        BallSimulationLog.Record(1, new() { BSpotPos = spot }, Side.Left, Side.Right);
        BallSimulationLog.SplitBallSimulationStrings();

        Assert.Equal(("|1", spot), (CONTROLLER.BSString_BallNumber, CONTROLLER.BS_PitchPoint[1]));
        Assert.Equal(90, CONTROLLER.BS_InitialAngle[1], tolerance: 0.01f);
    }
}
