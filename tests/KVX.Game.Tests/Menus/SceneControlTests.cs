/*
 * Exercises the update panel, the clearing of career figures, the statistics page and the landing
 * page's e-mail reminder by spawning or calling them directly. The tests then use the harness to
 * click and to read the screen, the stored preferences and the links that were opened.
 */
using KVX.Harness;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Menus.Pages;
using KVX.StandIns.Machine;

namespace KVX.Game.Tests.Menus;

/// <summary>Panels and operations that no page opens or calls, kept for a scene to place or bind.</summary>
public class SceneControlTests
{
    [Theory]
    [InlineData("Update now", 1, true)]
    [InlineData("Close", 0, false)]
    public void The_update_panel_answers_only_once_it_has_landed(string button, int linksOpened, bool staysOpen)
    {
        using var game = TestGame.InMenu();
        (CONTROLLER.updateDescription, CONTROLLER.updateAppLink) = ("Faster bowlers|New kits", "https://example.com/kvx");
        var panel = game.Show(new AppUpdateScript());

        // The description is split at the bar and each part becomes a starred line followed by a
        // blank one, so "Faster bowlers|New kits" gives two entries.
        Assert.True(game.Sees("* Faster bowlers\n\n* New kits\n\n"));
        Assert.False(game.CanClick(button));
        // The buttons refuse clicks just after the panel is shown, so the test has to wait; 1.1
        // seconds is enough for it to land.
        game.StepSeconds(1.1f).Click(button).Step();

        var links = (LocalLinkOpener)game.Launch.Service<ILinkOpener>();
        Assert.Equal((linksOpened, staysOpen), (links.Opened.Count, !panel.IsDestroyed));
    }

    [Fact]
    public void Clearing_the_career_figures_keeps_the_time_played_and_stores_nothing()
    {
        using var game = TestGame.InMenu();
        var career = UserProfileList;
        (career.MatchesPlayed, career.MatchesWon, career.RunsScored, career.ExtrasBowled, career.TimeInGame) = (9, 4, 310, 12, 5400);
        // Read after the figures change in memory and before they are cleared, so that any write
        // made by clearStatistics shows up as a difference.
        var stored = Prefs.GetString("Profiles");

        CareerPanel.clearStatistics();

        Assert.Equal(
            (0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5400),
            (career.MatchesPlayed, career.MatchesWon, career.MatchesLost, career.RunsScored, career.BallsFaced, career.Sixes,
                career.Fours, career.RunsGiven, career.BallsBowled, career.WicketsTaken, career.ExtrasBowled, career.TimeInGame));
        Assert.Equal(stored, Prefs.GetString("Profiles"));
    }

    [Theory]
    [InlineData("Hall of shame", "GUIAchievements")]
    [InlineData("Profile", "ProfilePage")]
    [InlineData("Back", "MainMenu")]
    public void The_statistics_page_closes_on_the_way_to_its_choice(string choice, string page)
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").Settle();
        // The main menu is hidden first, so finding it after "Back" proves that the statistics
        // page brought it back.
        MainMenu.instance!.HideMe();
        Scene.Spawn<StatsPage>();

        game.Settle().Click(choice).Settle();

        Assert.Equal((false, true), (game.PageNames.Contains("StatsPage"), game.PageNames.Contains(page)));
    }

    [Fact]
    public void The_landing_page_can_remind_the_player_to_verify_the_e_mail_address()
    {
        using var game = TestGame.InMenu().Settle();

        game.Get<LandingPage>().ShowErrorPopup();

        Assert.True(game.Settle().Sees("Have you verified your email id? If no, please verify your email id"));
        Assert.True(game.Click("OK").Settle().Shows<LandingPage>());
    }
}
