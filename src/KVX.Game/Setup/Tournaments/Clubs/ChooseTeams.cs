/*
 * Lets the user edit the list of clubs held in the controller, whose order ClubTournament uses to
 * turn fixture positions into teams. Tapping a club in either panel selects it, and the middle
 * buttons add, remove or move that selection. Each edit changes the shared list at once and
 * rebuilds the page, while Continue saves the list and opens the tournament menu.
 */
using KVX.Menus.Hub;
using KVX.Menus.League;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>Picks the ten clubs of a tournament and their order, which decides the fixtures.</summary>
[InMenus]
public sealed class ChooseTeams() : SetupPage(KeyRank.ChooseTeams)
{
    /// <summary>
    /// A team index rather than a place in the list, so the selection stays with its club when that
    /// club moves.
    /// </summary>
    int? selected;

    public static ChooseTeams? instance => Scene.Current.Find<ChooseTeams>();

    static int[] Chosen { get => CONTROLLER.VODTeamList; set => CONTROLLER.VODTeamList = value; }

    /// <summary>The position of the selected club, or -1 unless it is one of the chosen.</summary>
    int SelectedPosition => selected is { } team ? Array.IndexOf(Chosen, team) : -1;

    public override void ShowMe()
    {
        if (!Edition.IsWeb) LoadPlayerPrefs.GetVODTeams();
        selected = null;
        base.ShowMe();
    }

    public override void BackKeySelected() => GoTo(MainMenu.instance);

    public override void KeySSelected()
    {
        // Only a short list needs refusing here, since AddTeam stops at the limit.
        if (Chosen.Length < CONTROLLER.PlayingVODTeams)
        {
            ErrorMsg.Open("You have to choose 10 teams to play tournament");
            return;
        }
        CONTROLLER.myTeamIndex = CONTROLLER.oversSelectedIndex = 0;
        SavePlayerPrefs.SetTournamentList();
        SavePlayerPrefs.SetVODTeams();
        GoTo(VODTournamentMenu.instance);
    }

    protected override Widget Build()
    {
        // Each place keeps its height while the list is short, so that the rows never move as clubs come and go.
        var places = Enumerable.Range(0, CONTROLLER.PlayingVODTeams)
            .Select(position => position < Chosen.Length ? (Widget)Club(Chosen[position]).Stretch().Grow() : Spacer());
        // The clubs left over, in index order; a removed club returns to its usual place here, not
        // to the end.
        var others = Enumerable.Range(0, CONTROLLER.TotalVODTeams).Except(Chosen).Select(team => Club(team).Height(42));
        return Frame(
                "",
                Row(
                        Panel(places)
                            .Gap(4).Pad(12).Stretch().Grow(),
                        Column(
                            SecondaryButton("Add", AddTeam, "arrow-left-bold").Width(148),
                            SecondaryButton("Remove", RemoveTeam, "arrow-right-bold").Width(148),
                            SecondaryButton("Up", () => MoveTeam(-1), "arrow-up-bold").Width(148),
                            SecondaryButton("Down", () => MoveTeam(1), "arrow-down-bold").Width(148)),
                        Panel(Scroll(Grid(2, others).Gap(6)).Grow())
                            .Gap(4).Pad(12).Stretch().Grow(1.55f))
                    .Gap(16).Grow(),
                Footer("Continue"))
            .Margins(40, 14);
    }

    Button Club(int team) =>
        CardButton(() => selected = team, Text(NameOf(team)).FontSize(19).Grow()).Pad(12, 0)
            .Bind(card => card.Surface = team == selected ? Palette.ChosenSurface : Palette.CardSurface);

    /// <summary>
    /// A full list gives the message whatever is selected. Otherwise nothing happens without a
    /// selection, or if the club is already in, which keeps duplicates out.
    /// </summary>
    void AddTeam()
    {
        if (Chosen.Length >= CONTROLLER.PlayingVODTeams)
            ErrorMsg.Open("You already have 10 teams to play. Please remove any team to choose");
        else if (selected is { } team && SelectedPosition < 0) Change([.. Chosen, team]);
    }

    void RemoveTeam()
    {
        if (SelectedPosition >= 0) Change([.. Chosen.Where(team => team != selected)]);
    }

    /// <summary>
    /// With ten clubs, position 0 cannot go up (-1) and position 9 cannot go down (10). No
    /// selection, or one outside the list, also gives false.
    /// </summary>
    bool CanMove(int step) => SelectedPosition >= 0 && SelectedPosition + step >= 0 && SelectedPosition + step < Chosen.Length;

    void MoveTeam(int step)
    {
        // With nothing to move, from is -1, so CanMove must be asked before the array is touched.
        int from = SelectedPosition, to = from + step;
        if (!CanMove(step)) return;
        (Chosen[from], Chosen[to]) = (Chosen[to], Chosen[from]);
        // The selection is kept, unlike in Change, so repeated presses carry the same club
        // further.
        Rebuild();
    }

    void Change(int[] teams)
    {
        (Chosen, selected) = (teams, null);
        Rebuild();
    }
}
