/*
 * Covers the two partner-store buttons of the landing page: which configuration entry is chosen
 * for a build, which address a click opens and when the buttons show. The first test asks the
 * configuration document directly, while the others click in a menu with rewards and read what was
 * opened.
 */
using KVX.Harness;
using KVX.Menus.Landing;
using KVX.Services;
using KVX.Services.Affiliates;
using KVX.StandIns.Machine;

namespace KVX.Game.Tests.Services;

public class AffiliateTests
{
    [Theory]
    [InlineData("100 96 95", "96")]
    [InlineData("100 97", "97")]
    [InlineData("95 x 90", "95")]
    public void The_lowest_version_from_this_build_on_wins_or_else_the_highest(string versions, string chosen)
    {
        using var game = TestGame.Empty();
        var document =
            new AffiliateConfigVersions([.. versions.Split(' ').Select(v => new AffiliateConfigEntry(v, new(StoreName: v)))]);

        // Each entry's store name is its version, which tells the chosen one. For build 96, "100
        // 97" gives 97, the lowest not below 96; "95 x 90" has none that high, so the highest
        // number, 95, is taken and "x" is passed over.
        Assert.Equal(chosen, document.GetCurrentConfig(96)?.StoreName);
    }

    [Theory]
    [InlineData("{server}/partners/retail?user=[USERID]&again=[USERID]", "/partners/retail?user={0}&again={0}")]
    [InlineData("file:///bin/sh?user=[USERID]", null)]
    public void The_player_is_put_in_every_place_of_the_store_address_and_only_a_web_page_opens(string action, string? opened)
    {
        using var game = TestGame.InMenuWithRewards(server: null, config =>
            config["retail_affiliate_config"]!["versions"]![0]!["config"]!["action_url"] = action);

        game.Click("Nightwatch Kit");

        var links = ((LocalLinkOpener)game.Launch.Service<ILinkOpener>()).Opened;
        if (opened is null) Assert.Empty(links);
        else Assert.EndsWith(string.Format(opened, CloudManager.GetUserID()), Assert.Single(links));
    }

    [Fact]
    public void Each_button_opens_its_store_for_this_player_and_both_hide_when_offline()
    {
        using var game = TestGame.InMenuWithRewards(server: null);
        var user = $"?user={CloudManager.GetUserID()}";

        game.Click("Nightwatch Kit");
        Assert.EndsWith($"/partners/retail{user}", Assert.Single(((LocalLinkOpener)game.Launch.Service<ILinkOpener>()).Opened));
        // This store's address is looked for on the screen, not in the link opener, and closing
        // the view gives the third event checked below.
        game.Click("Longstop Bazaar").StepUntilSeen($"/partners/marketplace{user}").Click("Close");
        Assert.All(
            [CloudEvent.ClickedRetailAffiliate, CloudEvent.MarketplaceWebViewOpen, CloudEvent.MarketplaceWebViewClose],
            name => Assert.Single(game.EventsNamed(name)));

        NetworkManager.Instance.IsNetworkConnected = false;
        game.Get<LandingPage>().ShowMe();
        Assert.False(game.Step().Sees("Longstop") || game.Sees("Nightwatch"));
    }
}
