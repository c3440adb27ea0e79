/*
 * Drives the page where a nation and a match length are picked for the KVX tournament, using
 * clicks and keys as a player would. Both tests start from InTeamAndOvers, which opens the page
 * from the league menu. One checks the ends of the arrows through Step, the other that leaving
 * with Escape discards a choice while S stores it.
 */
using KVX.Harness;
using KVX.Menus.League;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Game.Tests.Setup;

public class TournamentSetupTests
{
    [Fact]
    public void The_arrows_stop_at_the_first_and_last_nation_and_at_the_longest_match_which_is_offered_once()
    {
        using var game = InTeamAndOvers();
        Assert.False(game.CanClick("Your team previous") || game.CanClick("Overs previous"));
        Assert.True(game.Sees("05"));

        Step(game, "Your team next");
        Step(game, "Overs next");

        // The tournament's table ends with thirty overs twice, and the dearer entry of the two is never offered.
        Assert.Equal((13, 5, 30), (game.Get<TournamentPlay>().CurrentTeam, CONTROLLER.oversSelectedIndex, CONTROLLER.Overs[^1]));
        Assert.True(game.Sees("30"));
    }

    [Fact]
    public void Back_leaves_the_stored_choice_as_it_was_and_continue_stores_the_new_one()
    {
        using var game = InTeamAndOvers();
        game.Click("Your team next").Click("Overs next").Press(Key.Escape).Settle();
        Assert.True(game.Shows<MainMenu>());

        game.Click("Tournament").Settle();
        Assert.Equal((0, 0), (game.Get<TournamentPlay>().CurrentTeam, CONTROLLER.oversSelectedIndex));

        game.Click("Your team next").Click("Overs next").Press(Key.S).Settle();
        // One step from (0, 0) on both arrows gives team 1 and overs index 1, joined in that
        // order.
        Assert.Equal("1|1|", Prefs.GetString("TournamentPlay"));
        Assert.True(game.Shows<LeaguePage>());
    }

    static TestGame InTeamAndOvers()
    {
        var game = TestGame.InMenu().OpenLeague("KVX").Click("Tournament").Settle();
        Assert.True(game.Shows<TournamentPlay>());
        return game;
    }

    static void Step(TestGame game, string arrow)
    {
        // The limit of 20 presses ends the loop even if an arrow stays clickable; reaching nation
        // 13 from 0 takes 13.
        for (int press = 0; press < 20 && game.CanClick(arrow); press++) game.Click(arrow);
    }
}
