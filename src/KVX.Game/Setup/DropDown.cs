/*
 * Shows one popup panel whose contents change with the caller: ShowTeams and ShowOvers each build
 * their entries and pass them to ShowMe, which stores them and rebuilds the page. A veil lies
 * behind the panel and catches the clicks that miss it.
 */
using KVX.Menus.Hub;
using static KVX.Setup.SetupParts;

namespace KVX.Setup;

/// <summary>The picker of a team or of the overs. A choice closes it, and so does a click outside it.</summary>
[InMenus]
public sealed class DropDown : Page
{
    const int MostTeamsInFourColumns = 16;

    Widget choices = new();

    public static DropDown? instance => Scene.Current.Find<DropDown>();

    public void ShowTeams(IEnumerable<int> teams, int current, Action<int> chosen)
    {
        var entries = teams
            .Select(team => Entry(team == current, () => chosen(team), Emblem(team, 26), Text(NameOf(team)).FontSize(19).Grow()))
            .ToList();
        // Sixteen teams still fit four columns; a seventeenth brings the fifth.
        ShowMe(Grid(entries.Count > MostTeamsInFourColumns ? 5 : 4, entries).Gap(8).Width(940));
    }

    public void ShowOvers()
    {
        var entries = OversOnOffer.Select((overs, index) => Entry(
            index == CONTROLLER.oversSelectedIndex,
            () => CONTROLLER.oversSelectedIndex = index,
            Figure($"{overs}").TextCentre().Grow()).Sized(76));
        ShowMe(Row(entries).Gap(8));
    }

    public void DisableDropDown() => Hide();

    protected override Widget Build() => new Sheet(
            PageLayer.Popup,
            new Veil().Background(Palette.Scrim).Named("Close").OnClick(DisableDropDown).Enters(Entrance.Fade),
            Panel(choices).At(Anchor.Centre).Enters(Entrance.Pop))
        .Solid().Tint(Palette.White);

    void ShowMe(Widget entries)
    {
        // Must be set before Rebuild, since Build puts whatever is held here into the panel.
        choices = entries;
        Rebuild();
        Show();
    }

    /// <summary>
    /// Each entry carries two actions, its own choice and the closing of the picker, so callers
    /// pass only the choice.
    /// </summary>
    Button Entry(bool isCurrent, Action choose, params IEnumerable<Widget> content) =>
        CardButton(choose, content).OnClick(DisableDropDown).Gap(6).Pad(8, 0).Height(56)
            .Background(isCurrent ? Palette.ChosenSurface with { Border = Palette.Gold, BorderWidth = 2 } : Palette.CardSurface);

    /// <summary>A button that neither lights up nor shrinks.</summary>
    sealed class Veil() : Button(Flow.Stack)
    {
        protected override float FeedbackScale() => 1;

        protected override void PaintContent(IPainter painter) { }
    }
}
