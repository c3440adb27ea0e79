/*
 * Opens a set-up page from a league menu, presses Escape and checks that the menu is back with
 * none of the set-up pages left.
 */
using KVX.Harness;
using KVX.Menus.League;
using KVX.Setup;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Game.Tests.Setup;

public class BackKeyTests
{
    [Theory]
    [InlineData("KVX", "Quick play")]
    [InlineData("KVX", "Tournament")]
    [InlineData("VOD", "Tournament")]
    public void Escape_leaves_a_set_up_page_for_the_league_menu(string league, string choice)
    {
        using var game = TestGame.InMenu().OpenLeague(league).Settle();
        game.Click(choice).Settle();
        // Proves that the click really left the menu; otherwise the check after Escape could pass
        // without any page having opened.
        Assert.False(game.Shows<MainMenu>());
        // Taken before the key press, so that a failure can name the page that was being left.
        var left = game.PageNames;

        game.Press(Key.Escape).Settle();

        Assert.True(game.Shows<MainMenu>(), $"Still on {string.Join(", ", game.PageNames)} after {string.Join(", ", left)}.");
        Assert.False(game.Shows<QuickPlay>() || game.Shows<TournamentMenu>() || game.Shows<TournamentPlay>() || game.Shows<ChooseTeams>());
    }
}
