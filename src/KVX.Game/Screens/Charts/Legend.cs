/*
 * Lays out the card in the bottom left corner that explains a chart's colours. A subclass supplies
 * the subject line and the rows, which it can make with KeyRow and Swatch, and Build sets them
 * under a header with the batting team's total and overs. The page shows itself on start.
 */
namespace KVX.Screens.Charts;

/// <summary>The key to a chart: the team's total over a row for each colour.</summary>
public abstract class Legend : Page
{
    const float PanelWidth = 196, Margin = 20;

    protected abstract string Subject { get; }

    protected abstract IEnumerable<Widget> Rows();

    /// <summary>
    /// The name grows to fill the row, which pushes the figure to the right edge. Keys that count
    /// nothing leave the figure empty.
    /// </summary>
    protected static Box KeyRow(Widget swatch, string name, string figure = "") =>
        Row(swatch, Text(name).FontSize(19).TextLeft().Grow(), Text(figure).Tint(Palette.Gold)).Gap(10).Height(26);

    protected static Widget Swatch(Colour colour) => new Widget().Sized(28, 8).Background(colour, Corners.Round);

    protected override void OnStart() => Show();

    protected override Widget Build()
    {
        var team = CONTROLLER.BattingTeam;
        var total = Row(
                Heading(TeamLook.Abbreviation(team)), Spacer(), Heading(Figures.Total(team)),
                Text($"({Figures.Overs(team.currentMatchBalls)})").FontSize(17))
            .Gap(6).Pad(14, 6).InColoursOf(CONTROLLER.BattingTeamIndex, Corners.Top(Palette.PanelRadius));
        // No gap between the two columns, so the team-coloured header sits flush on the rows and
        // its rounded top corners match the panel's.
        return Overlay(Column(total, Column([Overline(Subject).TextLeft(), .. Rows()]).Gap(2).Pad(14, 8, 14, 10))
            .Gap(0).Width(PanelWidth).Background(Palette.Night.WithAlpha(0.88f), Palette.PanelRadius).Shadow()
            .At(Anchor.BottomLeft, Margin, Margin).Enters(Entrance.FromLeft, 0.2f));
    }
}
