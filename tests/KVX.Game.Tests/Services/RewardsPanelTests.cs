/*
 * Shows the developer's panels and the store button in one popup over a game with rewards running,
 * clicks through them, and checks the milestones, the balance and the open pages.
 */
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Services.Rewards;
using KVX.Services.Rewards.Views;

namespace KVX.Game.Tests.Services;

/// <summary>The developer's panels and the store button of the rewards programme, which no page carries.</summary>
public sealed class RewardsPanelTests : IDisposable
{
    readonly TestServer server = new(("Promotions", false));

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_panels_count_an_over_clear_the_day_pay_a_coin_and_open_the_store()
    {
        // The setting is needed twice over: adding overs by hand has an effect only in a
        // development build, and that build pays in the boundary-coin-dev used below.
        var options = new TestOptions { Server = server, Rewards = true, Settings = { ["DevelopmentBuild"] = "true" } };
        using var game = new TestGame(options).ReachRewards();
        var milestones = game.Rewards.Milestones;
        var store = Scene.Spawn(new RewardsStoreButton());
        game.ShowLayout(Popup(new RewardsTestSuite().View, new CoinDistributionTest("boundary-coin-dev").View, store.View));

        game.Click("Add an over").Click("Add an over").Step();
        Assert.Equal(2, milestones.GetCurrentOver());
        game.Click("Clear rewards").Step();
        Assert.Equal(0, milestones.GetCurrentOver());

        game.Click("Pay 1 coin").FinishRequests();
        // The balance may be refreshed after the payment's own request has finished, so the test
        // waits for it; a coin not yet listed counts as not there.
        game.Await(() => game.Rewards.GetCoinBalance("boundary-coin-dev")?.amount == 1);

        game.Click("Rewards store").Step();
        Assert.Contains("RewardsStorePage", game.PageNames);
    }
}
