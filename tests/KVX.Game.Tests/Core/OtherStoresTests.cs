/*
 * Takes a build for each listed store from startup to the field, with store and platform given as
 * settings at launch. On the way it compares the goodies and more games on show with the row and
 * expects no layout fault; the last line passes if the field is reached without an exception.
 */
using KVX.Harness;
using KVX.Menus.Landing;

namespace KVX.Game.Tests.Core;

public class OtherStoresTests
{
    [Theory]
    [InlineData("samsung", "android", true, true)]
    [InlineData("kindle", "android", true, true)]
    [InlineData("ipad", "ios", false, true)]
    [InlineData("chrome", "web", true, false)]
    public void A_build_for_another_store_reaches_a_match(string store, string platform, bool hasGoodies, bool hasMoreGames)
    {
        using var game = new TestGame(new TestOptions { Settings = { ["STORE"] = store, ["TargetPlatform"] = platform } });

        game.PassStartup().Settle();
        Assert.Equal(hasGoodies, game.Get<LandingPage>().Offers.ShowsGoodies);

        game.OpenLeague("KVX").Settle();
        Assert.Equal(hasMoreGames, game.Sees("More games"));
        Assert.Empty(game.LayoutFaults);

        game.TossForQuickMatch().PassToss().TakeTheField();
    }
}
