/*
 * Turns the runs of each over into the bar sizes, positions and labels that the chart is drawn
 * with. The constructor fixes the y axis and then the bar layout, and the methods work from those
 * values, so a scale holds for one set of overs. Bar height and growing time use the same share of
 * the axis top, so bars rise at one speed.
 */
using System.Globalization;
using KVX.Match.Records;

namespace KVX.Screens.Charts;

/// <summary>The sizes, places and labels of a runs-per-over chart, in the chart's own units.</summary>
public sealed class ChartScale
{
    public const float graphWidth = 10, graphHeight = 6, yAxisMaxSize = 0.9f * graphHeight;

    const int UsualSegments = 5, MostLabelledOvers = 15;
    const float SecondsToTheTop = 2;

    readonly int noOfXAxisData;
    readonly float barSpacing;

    public ChartScale(IReadOnlyList<OverSummary> overs)
    {
        noOfXAxisData = overs.Count;
        maxRunsInAnyOver = overs.Select(over => over.Runs).DefaultIfEmpty().Max();
        (noOfyAxisSegments, maxYAxisValue) = YAxisFor(maxRunsInAnyOver);

        // Up to four overs keep bars of width 1. From five on the gaps would fall below 1, so bars
        // and gaps become equally wide: 20 overs give 10 / 41, about 0.24.
        barSpacing = (graphWidth - noOfXAxisData) / (noOfXAxisData + 1);
        if (barSpacing < 1) barSpacing = barWidth = graphWidth / (2 * noOfXAxisData + 1);
    }

    public float barWidth { get; } = 1;
    public int maxRunsInAnyOver { get; }
    public int noOfyAxisSegments { get; }
    public int maxYAxisValue { get; }

    /// <summary>The middle of an over's bar. Overs count from 0.</summary>
    public float BarX(int over) => barSpacing + barWidth / 2 + over * (barSpacing + barWidth);

    public float BarHeight(int runs) => yAxisMaxSize * ShareOfTop(runs);

    public float SecondsToGrow(int runs) => SecondsToTheTop * ShareOfTop(runs);

    public string OverLabel(int over)
    {
        // With 20 overs the interval is 2, which labels overs 1, 3, 5 and so on.
        int xAxisReadingInterval = noOfXAxisData <= MostLabelledOvers ? 1 : (int)MathF.Ceiling(noOfXAxisData / 10f);
        return over % xAxisReadingInterval == 0 ? $"{over + 1}" : "";
    }

    /// <summary>The height of a mark on the y axis. Marks count from 1.</summary>
    public float MarkY(int mark) => mark * yAxisMaxSize / noOfyAxisSegments;

    public string MarkLabel(int mark) => ((float)mark * maxYAxisValue / noOfyAxisSegments)
        .ToString(maxYAxisValue % noOfyAxisSegments == 0 ? "F0" : "F2", CultureInfo.InvariantCulture);

    static (int Segments, int Top) YAxisFor(int mostRuns)
    {
        if (mostRuns <= 1) return (UsualSegments, mostRuns);
        if (mostRuns <= 9) return (mostRuns, mostRuns);
        // The rounded step can leave five segments short of the highest over, and a sixth then
        // covers it: 12 runs give step 2 and six segments up to 12, while 13 give step 3 and five
        // up to 15.
        int step = (int)MathF.Round((float)mostRuns / UsualSegments);
        int segments = step * UsualSegments < mostRuns ? UsualSegments + 1 : UsualSegments;
        return (segments, step * segments);
    }

    float ShareOfTop(int runs) => maxYAxisValue == 0 ? 0 : (float)runs / maxYAxisValue;
}
