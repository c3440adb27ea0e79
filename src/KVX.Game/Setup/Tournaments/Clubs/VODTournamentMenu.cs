using KVX.Menus.Hub;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>Begins a club tournament with one of the ten chosen clubs.</summary>
[InMenus]
public sealed class VODTournamentMenu() : TeamAndOversPage(KeyRank.VODTournamentMenu)
{
    public static VODTournamentMenu? instance => Scene.Current.Find<VODTournamentMenu>();

    protected override int[] Teams => CONTROLLER.VODTeamList;

    protected override int FirstChoice => 0;

    public override void BackKeySelected() => GoTo(ChooseTeams.instance);

    protected override void BeforeTheFirstStage() => LoadPlayerPrefs.GetVODPoints();
}
