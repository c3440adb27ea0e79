/*
 * Runs the game on random input, online and offline, and checks that WayHome tells a state that
 * can be left from one that cannot.
 */
using KVX.Harness;
using KVX.Harness.Monkeys;
using KVX.Menus.Landing;
using KVX.Menus.League;

namespace KVX.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Random_input_breaks_nothing_and_always_leaves_a_way_home(bool online)
    {
        var run = new MonkeyRun(new(Steps: 1200, Online: online));

        Assert.True(run.Problems.Count == 0, string.Join('\n', run.Problems));
        // Guards against an idle run, which would report no problems without getting past the
        // first pages.
        Assert.Contains(nameof(MainMenu), run.Sightings.Pages);
    }

    [Fact]
    public void A_wait_that_never_ends_is_a_dead_end_and_a_paused_match_is_not()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").TossForQuickMatch().PassToss().TakeTheField().PlayBalls(1);
        WayHome.Find(game.Press(Key.Escape));
        Assert.True(game.Shows<LandingPage>());

        // Nothing closes this page, so the search must give up by throwing.
        LoadingPage.Open("Please wait");
        Assert.Throws<DeadEndException>(() => WayHome.Find(game));
    }
}
