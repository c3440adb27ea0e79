/*
 * Checks the geometry behind the match charts: the scale of the runs-per-over bars, the arched
 * paths of the wagon wheel and the flight of recorded deliveries. Most tests build a chart object
 * straight from values and inspect its points. Those that go through `WagonWheelLog` or
 * `BallSimulationLog` need a `Scorebook` first, because the logs work on shared match state.
 */
using KVX.Game.Tests.Match;
using KVX.Ground;
using KVX.Match.Records;
using KVX.Screens.Charts;

namespace KVX.Game.Tests.Screens;

public class ChartGeometryTests
{
    /// <summary>
    /// The marks climb in equal steps until they cover the biggest over: 13 runs need five steps of
    /// 3, ending at 15. An innings without runs still gets five marks, all labelled 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "0", "0")]
    [InlineData(1, 5, "0.20", "1.00")]
    [InlineData(9, 9, "1", "9")]
    [InlineData(12, 6, "2", "12")]
    [InlineData(13, 5, "3", "15")]
    public void The_runs_axis_reaches_the_biggest_over(int runs, int marks, string first, string last)
    {
        var scale = new ChartScale([new(runs, []), new(0, [])]);

        Assert.Equal((marks, first, last), (scale.noOfyAxisSegments, scale.MarkLabel(1), scale.MarkLabel(marks)));
        Assert.InRange(scale.BarHeight(runs), 0, ChartScale.yAxisMaxSize);
        Assert.InRange(scale.SecondsToGrow(runs), 0, 2);
    }

    /// <summary>
    /// The width is 10 / (2 * overs + 1), capped at 1, so nine overs give 10/19. The first bar is
    /// centred one and a half widths in, except that a single bar sits in the middle. At 16 overs
    /// the even numbers lose their labels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, "1")]
    [InlineData(9, 10f / 19, 15f / 19, "123456789")]
    [InlineData(16, 10f / 33, 15f / 33, "13579111315")]
    public void Bars_share_the_width_and_crowded_labels_thin_out(int overs, float width, float firstX, string labels)
    {
        var scale = new ChartScale([.. Enumerable.Repeat(new OverSummary(4, []), overs)]);

        Assert.Equal(width, scale.barWidth, 0.001f);
        Assert.Equal(firstX, scale.BarX(0), 0.001f);
        Assert.Equal(ChartScale.graphWidth - firstX, scale.BarX(overs - 1), 0.001f);
        Assert.Equal(labels, string.Concat(Enumerable.Range(0, overs).Select(scale.OverLabel)));
    }

    [Fact]
    public void A_shot_arches_to_each_landing_and_ends_where_the_ball_did()
    {
        Vector3 first = new(40, 0.1f, 8.75f), second = new(40, 0.1f, 12), end = new(60, 3, 30);

        var path = new WagonWheelShot(4, [new(first, 10), new(second, 1)], end).Path();

        // The arches have 20 and 8 segments and add one point more than that each; the end point
        // makes the third extra.
        Assert.Equal(20 + 8 + 3, path.Length);
        // Halfway along the first arch the path is at its peak, 10 above the landing height of
        // 0.1.
        Assert.Equal(10.1f, path[10].Y, 0.001f);
        Assert.True(Vector3.Distance(first, path[20]) < 0.01f && Vector3.Distance(second, path[^2]) < 0.01f);
        // Without a landing the shot is a straight line along the ground, so the end loses its
        // height of 3.
        Assert.Equal([WagonWheelShot.wagonOriginPosition, end with { Y = 0.1f }], new WagonWheelShot(1, [], end).Path());
    }

    [Fact]
    public void An_arch_after_a_bounce_is_as_long_as_the_flight_between_the_two_landings()
    {
        // Measured from the grass below the first landing, the second arch would be 18 long and take a ninth segment.
        Vector3 first = new(20, 0, 8.75f), second = new(37.9999f, 0, 8.75f);

        var path = new WagonWheelShot(4, [new(first, 3), new(second, 1)], new(60, 0, 8.75f)).Path();

        Assert.Equal(10 + 1 + 8 + 1 + 1, path.Length);
    }

    [Fact]
    public void A_shot_square_of_the_wicket_is_drawn_as_a_round_tube_not_a_flat_ribbon()
    {
        var path = new WagonWheelShot(4, [new(new(20, 0, 8.75f), 3)], new(40, 0, 8.75f)).Path();

        // The path keeps to one Z, so the spread in Z is the thickness of the tube: about 0.6 for
        // a radius of 0.3, and close to nothing for a ribbon.
        var tube = new Mesh(mesh => mesh.Tube(path, 0.3f, 4)).Data.Vertices.Select(vertex => vertex.Position.Z).ToArray();

        Assert.InRange(tube.Max() - tube.Min(), 0.55f, 0.65f);
    }

    [Fact]
    public void A_delivery_falls_to_its_pitch_and_stops_behind_the_stumps()
    {
        using var book = new Scorebook();
        Vector3 pitch = new(-0.7f, 0.1f, 5);
        BallSimulationLog.Record(
            2, new() { BPitch = pitch, BAngle1 = 90, BAngle2 = 90, BHeight = 1, BSwing = 2 }, Side.Left, Side.Right);

        var path = Assert.Single(SimulatedBall.OfTheOver()).Path;

        // Point 0 is the release, point 50 the pitch, and point 25 shows the sideways bend between
        // them.
        Assert.Equal(2.3f, path[0].Y, 0.001f);
        Assert.Equal(-1.2f, path[25].X, 0.001f);
        Assert.True(Vector3.Distance(pitch, path[50]) < 0.01f);
        Assert.InRange(path[^1].Z, 10.4f, 11);
    }

    [Fact]
    public void A_league_that_keeps_no_shots_has_an_empty_wagon_wheel()
    {
        using var book = new Scorebook();
        // The flag goes down before the log is reset and written to, so the recorded two must
        // leave nothing to draw.
        CONTROLLER.canStoreWagonWheelData = false;
        WagonWheelLog.Reset();
        WagonWheelLog.Record(BallReport.Legal(2), new());

        Assert.Empty(WagonWheelShot.OfTheInnings());
    }

    [Fact]
    public void A_saved_text_longer_than_the_innings_is_read_no_further_than_its_arrays()
    {
        using var book = new Scorebook(overs: 1);
        CONTROLLER.WagonString_RunScored = string.Concat(Enumerable.Repeat("|4", 40));
        CONTROLLER.BSString_BallNumber = "|1|2|3|4|5|6|7|8";
        WagonWheelLog.SplitWagonWheelStrings();
        BallSimulationLog.SplitBallSimulationStrings();
        // The ball count is set well above both limits, so the arrays alone can cut 40 saved shots
        // to 12 and 8 saved balls to 6.
        CONTROLLER.TotalMatchBalls = 40;

        Assert.Equal((12, 6), (WagonWheelShot.OfTheInnings().Count, SimulatedBall.OfTheOver().Count));
    }
}
