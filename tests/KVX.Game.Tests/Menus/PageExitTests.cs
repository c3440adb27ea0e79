/*
 * Drives the menus through the test harness and checks which pages are left on show after the
 * Escape key, or after a button that leads from a popup to a page. A test starts a game in the
 * menu, settles it so that the static page instances can be used, brings up the page it needs and
 * compares the page names afterwards. Pages are reached by clicks where the menus offer them, and
 * otherwise by calling ShowMe and HideMe directly.
 */
using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Community;
using KVX.Core.Startup;
using KVX.Harness;
using KVX.Menus.Help;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Menus.Pages;
using KVX.Setup;
using KVX.Setup.Squads;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Game.Tests.Menus;

public class PageExitTests
{
    [Theory]
    [InlineData("AccountDeleteConfirm", "LandingPage")]
    [InlineData("PromptForPhoto", "LandingPage")]
    [InlineData("EarnPoints", "ControlPage")]
    [InlineData("SelectGame", "LandingPage")]
    public void Escape_closes_the_page_and_shows_the_one_it_belongs_to(string page, string after)
    {
        using var game = TestGame.InMenu().Settle();
        // The first two pages open over the landing page, which nothing here hides. The last two
        // already exist and go through Shown, which hides the landing page, so for SelectGame its
        // return is the work of Escape.
        Page opened = page switch
        {
            "AccountDeleteConfirm" => AccountDeleteConfirm.Open(),
            "PromptForPhoto" => Scene.Spawn<PromptForPhoto>(),
            "EarnPoints" => Shown(EarnPoints.instance!),
            _ => Shown(SelectGame.instance!),
        };
        game.Settle();
        // Without this check a page that never opened would pass the test for its absence below.
        Assert.Contains(page, game.PageNames);

        game.Press(Key.Escape).Settle();

        Assert.DoesNotContain(page, game.PageNames);
        Assert.Contains(after, game.PageNames);
    }

    // Another clubs' match is reached only from a tournament's fixtures: the tournament tests go back from it.
    [Fact]
    public void Escape_goes_back_a_page_from_the_account()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").Settle();
        var opened = AccountSettings.instance!;
        MainMenu.instance!.HideMe();
        opened.ShowMe();
        game.Settle();

        game.Press(Key.Escape).Settle();

        Assert.Equal((false, true), (opened.IsShown, game.PageNames.Contains("MainMenu")));
    }

    [Theory]
    [InlineData("KVX", "Quick play")]
    [InlineData("KVX", "Tournament")]
    [InlineData("VOD", "Tournament")]
    public void Escape_leaves_a_set_up_page_for_the_league_menu(string league, string choice)
    {
        using var game = TestGame.InMenu().OpenLeague(league).Settle();
        game.Click(choice).Settle();
        Assert.False(game.Shows<MainMenu>());
        var left = game.PageNames;

        game.Press(Key.Escape).Settle();

        Assert.True(game.Shows<MainMenu>(), $"Still on {string.Join(", ", game.PageNames)} after {string.Join(", ", left)}.");
        // The league menu could be shown on top of a page that failed to close, so the set-up
        // pages are checked as well.
        Assert.False(game.Shows<QuickPlay>() || game.Shows<TournamentMenu>() || game.Shows<TournamentPlay>() || game.Shows<ChooseTeams>());
    }

    [Fact]
    public void Escape_is_taken_and_ignored_on_the_squads()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").TossForQuickMatch().PassToss().Settle();

        game.Press(Key.Escape).Settle();

        // Comparing the whole list also rules out a question or menu opened over the squads.
        Assert.Equal(["SquadPage"], game.PageNames);
    }

    static MenuPage Shown(MenuPage page)
    {
        LandingPage.instance?.HideMe();
        page.ShowMe();
        return page;
    }

    [Fact]
    public void The_e_mail_reminder_leads_to_the_account_settings()
    {
        using var game = TestGame.InMenu().Settle();
        Prefs.SetInt("LoginDone", 1);
        (CONTROLLER.ChallengeMyUid, CONTROLLER.ChallengeLoginData) = ("7", new() { LoginMode = "Email", UserName = "Sam" });
        EmailReminder.showEmailVerifyPopup();

        game.Settle().Click("Account settings").Settle();

        Assert.True(game.Shows<AccountSettings>() && !game.Shows<LandingPage>() && EmailVerify.instance is null);
        // The account page was reached from a popup, so the page to return to has to be recorded
        // on the landing page.
        Assert.Equal("landingpage", LandingPage.instance!.pageFrom);
    }
}
