using KVX.Menus.Hub;
using KVX.Menus.Pages;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Setup.Tournaments;

/// <summary>The page of one stage of a tournament. It sets the sides of the next match and leads to its entry and toss.</summary>
public abstract class StagePage(KeyRank rank) : SetupPage(rank)
{
    /// <summary>The page of the stage in progress, or null for a stage that the league does not have.</summary>
    public static StagePage? Current => (CONTROLLER.gameMode, CONTROLLER.TournamentStage) switch
    {
        ("KVX", 0) => LeaguePage.instance,
        ("KVX", 1) => QuaterFinal.instance,
        ("KVX", 2) => SemiFinal.instance,
        ("KVX", 3) => Final.instance,
        ("VOD" or "DEZ", 0) => VODLeaguePage.instance,
        ("VOD" or "DEZ", 1) => VODPlayOff.instance,
        ("VOD" or "DEZ", 2) => VODFinal.instance,
        _ => null,
    };

    /// <summary>The page that chooses the team and the overs, for as long as they can still be changed.</summary>
    protected virtual MenuPage? ChoicePage => null;

    public override void ShowMe()
    {
        if (!Edition.IsWeb) LoadPlayerPrefs.GetTournamentList();
        SetNextMatch();
        base.ShowMe();
    }

    public virtual void ReturnFromToss() => ShowMe();

    /// <summary>Shows it again as it was left, scrolled where it was, with both keys on.</summary>
    public void PutBack()
    {
        EnableKeys(true);
        Show();
    }

    /// <summary>Goes on to the toss, the entry being settled.</summary>
    public virtual void ValidateAndContinue() => GoTo(TossPage.instance);

    public override void BackKeySelected()
    {
        HideMe();
        if (Edition.IsWeb) Scene.Spawn<SettingsPage>();
        else if (ChoicePage is { } choice && !AutoSave.Exists) choice.ShowMe();
        else
        {
            if (ReloadsStageOnBack) TournamentStore.LoadStage();
            TournamentMenu.instance?.ShowMe();
        }
    }

    /// <summary>Whether the way back to the tournament hub reads the stored stage again first.</summary>
    protected virtual bool ReloadsStageOnBack => TournamentStore.HasStage;

    protected abstract void SetNextMatch();

    protected void EnterMatch()
    {
        if (EntryRules.IsTournamentFeeDue) ChooseEntry.instance?.ShowMe(isFromTournament: true);
        else ValidateAndContinue();
    }
}
