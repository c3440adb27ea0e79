using KVX.Harness;
using KVX.Harness.Soaks;

namespace KVX.Game.Tests.Match;

/// <summary>What the kills bench compares between a game killed at the result and the one that goes on from it.</summary>
public class KilledAtTheResultTests
{
    [Fact]
    public void A_game_killed_at_the_result_goes_on_holding_the_caps_that_it_showed()
    {
        using var game = new TestGame(new TestOptions { Seed = 3, Ads = true });
        var walk = new MenuWalk(game, new(seed: 3));
        walk.Home();
        walk.ToTheGround("KVX", tournament: false);
        var atTheResult = Mark.Of(game.PlayToTheResult());
        Assert.True(UserStarCaps.inMatchCaps > 0, "The match earned no caps.");

        game.Relaunch();
        walk.Home();
        walk.ToTheGround("KVX", tournament: false);

        Assert.Empty(Mark.Of(game).DifferencesFrom(atTheResult));
    }
}
