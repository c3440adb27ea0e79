/*
 * Makes the two finalists the sides of the current match and shows them face to face, with the
 * user's club marked. StagePage.ShowMe calls SetNextMatch before the page appears, so Build can
 * read the sides from CONTROLLER.
 */
using KVX.Menus.Hub;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>The final of a club tournament.</summary>
[InMenus("VODFinal")]
public sealed class VODFinal() : ClubStagePage(KeyRank.VODFinal)
{
    public static VODFinal? instance => Scene.Current.Find<VODFinal>();

    protected override bool IsStageOver => false;

    protected override void SetNextMatch()
    {
        // The stored stage is read first, because the next call uses CONTROLLER.PlayOffMode.
        if (!Edition.IsWeb) LoadPlayerPrefs.GetVODTournamentStage();
        ClubTournament.EnterKnockOuts(ClubTournament.FinalStage, CONTROLLER.PlayOffMode);
        ClubTournament.SetCurrentMatch(ClubTournament.Finalists);
    }

    protected override Widget Build() => Frame(
        "",
        BracketView.Showdown(CONTROLLER.VODTeamIndexA, CONTROLLER.VODTeamIndexB, CONTROLLER.VODMyTeamIndex, inCapitals: false),
        StageFooter()).Margins(40);
}
