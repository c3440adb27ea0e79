
/*
 * Holds the one table of dismissals that both the chart and its legend read, so a ball over a bar
 * and its row in the key share letters and colour. A new kind needs just an entry here to appear
 * in both.
 */
namespace KVX.Screens.Charts;

/// <summary>How the runs-per-over chart marks a kind of dismissal.</summary>
sealed record WicketMarker(Dismissal Kind, string Name, string Letters, Colour Colour)
{
    /// <summary>
    /// The legend lists its rows in this order.
    /// </summary>
    public static readonly IReadOnlyList<WicketMarker> All =
    [
        new(Dismissal.Bowled, "Bowled", "B", Palette.Wicket),
        new(Dismissal.Lbw, "LBW", "L", Colour.Hex(0xF08A24)),
        new(Dismissal.Caught, "Caught", "C", Palette.Gold),
        new(Dismissal.RunOut, "Run out", "RO", Palette.Good),
        new(Dismissal.CaughtBehind, "Caught behind", "CB", Palette.Six),
        new(Dismissal.Stumped, "Stumped", "ST", Palette.White),
    ];

    /// <summary>
    /// Gives null for a kind that is not in the table, and the chart then draws no ball for it.
    /// </summary>
    public static WicketMarker? Of(Dismissal kind) => All.FirstOrDefault(marker => marker.Kind == kind);
}

/// <summary>The legend of the runs-per-over chart.</summary>
sealed class WicketMarkerDescription : Legend
{
    protected override string Subject => "Wickets";

    protected override IEnumerable<Widget> Rows() => WicketMarker.All.Select(marker => KeyRow(
        Text(marker.Letters).FontSize(13).TextCentre().Sized(22).Background(marker.Colour, Corners.Round)
            .Tint(Palette.InkOn(marker.Colour)),
        marker.Name));
}
