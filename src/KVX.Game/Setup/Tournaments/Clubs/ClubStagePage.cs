using KVX.Screens;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>A stage of a club tournament. It leads to the user's match, to two other clubs', or to the next stage.</summary>
public abstract class ClubStagePage(KeyRank rank) : StagePage(rank)
{
    public bool IsOthersMatchNext => !IsStageOver && !IsUsersMatch;

    protected abstract bool IsStageOver { get; }

    static bool IsUsersMatch =>
        CONTROLLER.VODMyTeamIndex == CONTROLLER.VODTeamIndexA || CONTROLLER.VODMyTeamIndex == CONTROLLER.VODTeamIndexB;

    /// <summary>Makes one side of the current match the user's.</summary>
    public static void TakeSide(int team)
    {
        var c = CONTROLLER;
        (c.myTeamIndex, c.opponentTeamIndex) = (team, team == c.VODTeamIndexA ? c.VODTeamIndexB : c.VODTeamIndexA);
    }

    public override void KeySSelected()
    {
        if (AutoSave.Exists) QuitConfirm.OfferSavedMatch(startNewMatch: CheckForTeam);
        else CheckForTeam();
    }

    protected Box StageFooter(Widget? extra = null) =>
        Footer(!IsStageOver && IsUsersMatch ? "Play" : "Continue", extra);

    void CheckForTeam()
    {
        if (IsStageOver) GoToNextStage();
        else if (IsOthersMatchNext) GoTo(VODLeagueRound.instance);
        else
        {
            TakeSide(CONTROLLER.VODMyTeamIndex);
            EnterMatch();
        }
    }

    void GoToNextStage()
    {
        var (stored, prize) = ClubTournament.NextStage();
        stored.PostOnTheWeb();
        GoTo(Current);
        prize?.Announce();
    }
}
