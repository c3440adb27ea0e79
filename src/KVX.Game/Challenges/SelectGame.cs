/*
 * Stores the chosen league in CONTROLLER.gameMode, enters challenge play and moves on to the
 * opponents in ChallengeScreenScript. If a saved match exists, QuitConfirm is handed
 * ChooseOpponent instead, and this page stays up until that runs.
 */
using KVX.Challenges.Lists;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Screens;

namespace KVX.Challenges;

/// <summary>Picks the league of a new challenge.</summary>
[InMenus]
public sealed class SelectGame() : MenuPage(KeyRank.SelectGame)
{
    public static SelectGame? instance => Scene.Current.Find<SelectGame>();

    public override void BackKeySelected()
    {
        HideMe();
        LandingPage.instance?.ShowMe();
    }

    protected override Widget Build() => Frame(
        "New challenge",
        LeagueTiles.All(modeSelected).AlignItems(Align.Stretch).Grow()).Margins(192, 24);

    void modeSelected(string league)
    {
        CONTROLLER.gameMode = league;
        ChallengeRules.EnterChallengePlay();
        if (AutoSave.Exists) QuitConfirm.OfferSavedMatch(ChooseOpponent);
        else ChooseOpponent();
    }

    /// <summary>
    /// Takes no argument, so that it can serve both as a direct call and as QuitConfirm's
    /// follow-up.
    /// </summary>
    void ChooseOpponent()
    {
        HideMe();
        ChallengeScreenScript.instance?.Open(ChallengeTab.NewChallenge);
    }
}
