/*
 * Draws the runs-per-over chart as a small 3D scene in front of the match. InitChart parses the
 * entries, builds one ChartScale from them and passes it to each drawing step, so bars, axes and
 * grid agree on their measures. The pieces come from ChartParts and hang from Owner, on a layer
 * that the chart's own camera shows. Bars grow first and their wickets pop up on top, while the
 * camera swings into place. The legend is spawned last, as a page of its own.
 */
using KVX.Match.Records;
using static KVX.Screens.Charts.ChartScale;

namespace KVX.Screens.Charts;

/// <summary>A bar for each over with its wickets on top, laid over the picture by a camera of its own.</summary>
public sealed class Charts : Component
{
    const float AxisWidth = 0.05f, GridWidth = 0.025f, ReadingSize = 0.46f, SlideSeconds = 0.5f, FlightSeconds = 3;

    // Left of the chart's middle, to leave room for the legend.
    const float CameraX = -1.6f;

    static readonly Vector3 xAxisLabelInitPos = new(5, -1.2f, 0);
    static readonly Vector3 yAxisLabelInitPos = new(0, 3, 0), yAxisLabelFinalPos = new(-1.6f, 3, 0);
    static readonly Colour Grid = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Made on first use, because an initialiser cannot read Owner.
    /// </summary>
    ChartParts Parts => field ??= new(Owner);

    /// <param name="data">An entry for each over, as <see cref="OverLog.getOverData"/> gives them.</param>
    public void InitChart(string[] data)
    {
        var overs = Array.ConvertAll(data, OverSummary.Read);
        var scale = new ChartScale(overs);
        var camera = AddStatsCamera();
        foreach (var (index, over) in overs.Index()) DrawOver(scale, index, over);
        DrawAxes(scale);
        DrawDepth(scale);
        AnimateCamera(camera, scale, overs);
        Scene.Spawn(new WicketMarkerDescription(), parent: Owner);
    }

    public void deleteChart() => Destroy();

    /// <summary>Swings in from the side, and draws back if a pile of wickets would leave the picture.</summary>
    static void AnimateCamera(SceneObject camera, ChartScale scale, OverSummary[] overs)
    {
        // The flight turns the pivot at the chart's middle, not the camera, so the camera's own
        // move below can run at the same time without the two overwriting each other.
        var cameraPoint = camera.Parent!;
        cameraPoint.EulerAngles = new(0, -45, 0);
        cameraPoint.RotateTo(Vector3.Zero, FlightSeconds).Eased(Ease.InOutQuint);

        if (overs.Length > 9 || overs.MaxBy(over => over.Wickets.Length) is not { Wickets.Length: > 2 } collapse) return;
        // The share places the top of the pile, since its markers stand on the bar. The Max avoids
        // dividing by zero when no over has runs. An over of 12 where the best is 15 gives 0.8,
        // which sends the camera to height 5.6 and 11.6 back, tilted down by 17 degrees.
        float share = (float)collapse.Runs / Math.Max(scale.maxRunsInAnyOver, 1);
        if (share <= 0.5f) return;
        camera.MoveLocallyTo(new(CameraX, 2 * share + 4, -(2 * share + 10)), FlightSeconds).Eased(Ease.InOutQuint);
        camera.RotateLocallyTo(new(25 - 10 * share, 0, 0), FlightSeconds).Eased(Ease.InOutQuint);
    }

    SceneObject AddStatsCamera()
    {
        const int OwnLayer = 1 << ChartParts.Layer, AboveTheMatch = 30;
        // The camera already showing must drop the chart's layer, or it would draw the chart into
        // the match as well.
        if (Camera.Showing is { } behind) behind.LayerMask &= ~OwnLayer;

        var cameraPoint = new SceneObject("CameraPoint", Owner) { LocalPosition = new(graphWidth / 2, 2.2f, 0) };
        var lens = new Camera
        {
            FieldOfView = 50,
            Order = AboveTheMatch,
            LayerMask = OwnLayer,
            Background = null,
            LightsItsSubject = true,
        };
        var camera = Scene.Spawn(lens, "StatsCamera", cameraPoint).Owner;
        (camera.LocalPosition, camera.LocalEulerAngles) = (new(CameraX, 2.6f, -11.5f), new(8, 0, 0));
        // A dark veil over the match. As a child of the camera it stays square to the view through
        // the flight, and at 30 units ahead it lies beyond the chart, whose order 1 panes are
        // drawn after it.
        Parts.Pane(new(-40, -25, 30), new(80, 50), Palette.Night.WithAlpha(0.55f), order: 0, camera);
        return camera;
    }

    void DrawOver(ChartScale scale, int index, OverSummary over)
    {
        float width = scale.barWidth, height = scale.BarHeight(over.Runs), seconds = scale.SecondsToGrow(over.Runs);
        // Half a width back puts the bar's front face at z = 0 and its back at z = width, the same
        // depth that DrawDepth gives the walls and floor.
        var foot = new Vector3(scale.BarX(index), 0, width / 2);
        var bar = Parts.Bar(foot);
        // The column mesh stands on its origin, so scaling y up from 0 grows the bar from the
        // floor.
        bar.LocalScale = new(width, 0, width);
        bar.ScaleTo(new(width, height, width), seconds).Delayed(0.1f * index).Eased(Ease.Linear);
        if (scale.OverLabel(index) is not "" and var label) Parts.Reading(label, new(foot.X, -0.4f, 0), ReadingSize);

        foreach (var (below, kind) in over.Wickets.Index())
        {
            // A kind without a marker is passed over, but it still counts in the index, so the
            // markers above it keep their height.
            if (WicketMarker.Of(kind) is not { } look) continue;
            // Markers are as wide as the bar and stack without overlapping: on a bar of width 1
            // and height 3 the centres are at 3.6 and 4.6.
            var marker = Parts.Marker(look, foot with { Y = height + (below + 0.5f) * width + 0.1f });
            marker.LocalScale = Vector3.Zero;
            // The delay includes the bar's growing time, so a marker waits for the bar to reach
            // its full height. For index 3 and a bar that takes 1 second, the bar is done at 1.3
            // and the first marker starts at 1.8.
            marker.ScaleTo(new(width), SlideSeconds).Delayed(0.2f * index + seconds + 0.2f * (below + 1)).Eased(Ease.Linear);
        }
    }

    void DrawAxes(ChartScale scale)
    {
        Parts.AxisTitle("OVERS", xAxisLabelInitPos);
        var runs = Parts.AxisTitle("RUNS", yAxisLabelInitPos);
        runs.EulerAngles = new(0, 0, 90);
        runs.MoveTo(yAxisLabelFinalPos, SlideSeconds).Delayed(0.5f).Eased(Ease.Linear);

        Parts.Rule(new(0, graphHeight, 0), Vector3.Zero, AxisWidth, Colour.White);
        Parts.Rule(Vector3.Zero, new(graphWidth, 0, 0), AxisWidth, Colour.White);
        for (int mark = 1; mark <= scale.noOfyAxisSegments; mark++)
        {
            float y = scale.MarkY(mark);
            Parts.Rule(new(0, y, 0), new(-0.2f, y, 0), AxisWidth, Colour.White);
            Parts.Reading(scale.MarkLabel(mark), new(0, y, 0), ReadingSize, anchor: 1)
                .MoveTo(new(-0.4f, y, 0), SlideSeconds).Delayed(0.2f * mark).Eased(Ease.Linear);
        }
    }

    void DrawDepth(ChartScale scale)
    {
        float depth = scale.barWidth;
        // The back wall sits 0.02 behind the grid lines and the floor 0.02 below the axis, so that
        // surfaces in the same plane do not flicker through each other.
        Parts.Pane(new(0, 0, depth + 0.02f), new(graphWidth, graphHeight), Palette.Navy.WithAlpha(0.9f), order: 1);
        // The turn lays the pane's width along z, which makes it the left wall. The floor below is
        // tipped about x in the same way, so its second size is a depth.
        Parts.Pane(Vector3.Zero, new(depth, graphHeight), Palette.Night.WithAlpha(0.8f), order: 1).EulerAngles = new(0, -90, 0);
        Parts.Pane(new(0, -0.02f, 0), new(graphWidth, depth), Palette.Raised, order: 1).EulerAngles = new(90, 0, 0);

        Parts.Rule(new(0, 0, depth), new(0, graphHeight, depth), GridWidth, Grid);
        Parts.Rule(new(graphWidth, 0, depth), new(graphWidth, graphHeight, depth), GridWidth, Grid);
        Parts.Rule(new(graphWidth, 0, depth), new(graphWidth, 0, 0), GridWidth, Grid);
        // Mark 0 is the floor and the last mark is at 5.4, nine tenths of the graph's height, so
        // the top edge at 6 needs a line of its own.
        foreach (float y in Enumerable.Range(0, scale.noOfyAxisSegments + 1).Select(scale.MarkY).Append(graphHeight))
        {
            Parts.Rule(new(0, y, depth), new(0, y, 0), GridWidth, Grid);
            Parts.Rule(new(0, y, depth), new(graphWidth, y, depth), GridWidth, Grid);
        }
    }
}
