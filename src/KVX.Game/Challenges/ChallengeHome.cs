/*
 * Greets the player and leads to a new challenge, the two turn lists and the leaderboard. Each
 * button hides this page before opening the next, and the three challenge routes share LeaveFor,
 * which opens one tab of the list page.
 */
using KVX.Challenges.Lists;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Screens;
using KVX.Services;

namespace KVX.Challenges;

/// <summary>The home page of the online challenges.</summary>
[InMenus("ChallengeHome")]
public sealed class ChallengeHome() : MenuPage(KeyRank.ChallengeHome)
{
    public static ChallengeHome? instance => Scene.Current.Find<ChallengeHome>();

    static ChallengeScreenScript? ListPage => ChallengeScreenScript.instance;

    /// <summary>
    /// Marks the challenge flow as sending and drops the timeout flag that SocialLogin raises
    /// before a sign-in, both before the page appears.
    /// </summary>
    public override void ShowMe()
    {
        Log.LogDebug("Challenge ShowMe");
        (CONTROLLER.PrefabCallingType, CONTROLLER.isTimedOutDuringLogin) = (ChallengeRules.Sending, false);
        base.ShowMe();
    }

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    /// <summary>
    /// The welcome line is a function, so it follows the user name after another login, and the
    /// name is shown verbatim because the player typed it.
    /// </summary>
    protected override Widget Build() => Screen("", BackKeySelected,
            Row(
                    ChallengeParts.OwnPicture(72),
                    Title(() => $"Welcome, {CONTROLLER.ChallengeLoginData.UserName}").Capitals(false).Verbatim().Grow())
                .Gap(20).Pad(20, 16).Background(Palette.PanelSurface),
            Row(
                    Choice("New challenge", "sword-cross", Palette.GreenTile, NewGameBtnClicked),
                    Stack(
                        Choice("Your turn", "target", Palette.BlueTile, YourTurnBtnClicked),
                        YourTurnBadge.OnChallengeHome().At(Anchor.TopRight, -12, -12)).MaxHeight(330).Grow(),
                    Choice("Their turn", "timer-sand", Palette.PurpleTile, TheirTurnBtnClicked),
                    Choice("Leaderboard", "podium-gold", Palette.GoldTile, LeaderBoardBtnClicked))
                .Gap(16).AlignItems(Align.Stretch).Grow())
        .Margins(40, 36);

    static Button Choice(string caption, string icon, Brush colours, Action click) => Tile(caption, icon, colours, click).Pad(20);

    void NewGameBtnClicked()
    {
        // A saved match is dealt with first: the confirm dialog receives ChooseOpponent to run as
        // its continuation, and this page stays open behind it until then.
        if (AutoSave.Exists) QuitConfirm.OfferSavedMatch(ChooseOpponent);
        else ChooseOpponent();

        void ChooseOpponent() => LeaveFor(ChallengeTab.NewChallenge);
    }

    void YourTurnBtnClicked()
    {
        LeaveFor(ChallengeTab.YourTurn);
        // Asks for the lists after the tab has opened, so the page is already up while they load.
        ChallengeScreenScript.FetchLists();
    }

    void TheirTurnBtnClicked() => LeaveFor(ChallengeTab.TheirTurn);

    void LeaderBoardBtnClicked()
    {
        PageAnalyticsBinder.instance?.PostEvent("Ch_Leaderboard_view");
        HideMe();
        ChallengeStatistics.instance?.ShowMe();
    }

    /// <summary>
    /// Hiding comes first, so the two pages are not on show together.
    /// </summary>
    void LeaveFor(ChallengeTab tab)
    {
        HideMe();
        ListPage?.Open(tab);
    }
}
