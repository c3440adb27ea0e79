/*
 * Drives two menu pages by their buttons and checks what is left on show. Each test hides the
 * landing page first and then opens its page directly, without going through the league menu.
 */
using KVX.Harness;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Menus.Pages;
using KVX.Progress.Walls;

namespace KVX.Game.Tests.Menus;

public sealed class CareerPagesTests
{
    [Fact]
    public void The_statistics_page_gives_way_to_the_hall_of_shame()
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        game.Get<LandingPage>().HideMe();
        Scene.Spawn<StatsPage>();

        game.Step().Click("Hall of shame").Settle();

        Assert.True(game.Shows<GUIAchievements>());
        Assert.Null(game.Launch.Scene.Find<StatsPage>());
        Assert.False(game.Shows<MainMenu>());
    }

    [Fact]
    public void Switching_tabs_of_the_points_guide_leaves_no_row_of_the_other()
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        game.Get<LandingPage>().HideMe();
        (CONTROLLER.gameMode, CONTROLLER.TournamentStage, CONTROLLER.PlayModeSelected) = ("KVX", 0, 2);
        game.Get<EarnPoints>().ShowMe();

        game.Step().Click("Caps");
        // Seen first, so that its absence after the switch proves the row was removed.
        Assert.True(game.Sees("Opponent all out in an inning"));
        game.Click("Points");

        Assert.False(game.Sees("Opponent all out in an inning"));
        Assert.True(game.Sees("Entering QuaterFinal") && game.Sees("Maiden bowled"));
    }
}
