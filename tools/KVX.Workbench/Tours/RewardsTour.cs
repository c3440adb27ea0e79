/*
 * Photographs the rewards features in five game sessions that share one TestServer. ADay plays a
 * single session through claiming, a reminder, the store and a notification example, each step
 * clicking on what the last one left open. Without then starts a fresh session for each set of
 * configuration keys it blanks, and takes one picture of the menu that results.
 */
using System.Text.Json.Nodes;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Services.Affiliates;
using KVX.Services.MobileNotifications;
using KVX.Services.Rewards;

namespace KVX.Workbench.Tours;

/// <summary>The rewards window in every size and state, the affiliate buttons, and a reminder.</summary>
sealed class RewardsTour() : Tour("rewards")
{
    public override void Run(Photographer tour)
    {
        using var server = new TestServer(("Promotions", false));
        ADay(tour, server);
        Without(tour, server, "rewards-window-medium", RetailAffiliate.RemoteKey);
        Without(tour, server, "rewards-window-big", RetailAffiliate.RemoteKey, Marketplace.RemoteKey);
        Without(tour, server, "rewards-two-buttons", RewardsManager.RemoteKey);
        Without(tour, server, "rewards-one-button", RewardsManager.RemoteKey, Marketplace.RemoteKey);
    }

    static void ADay(Photographer tour, TestServer server)
    {
        // Six overs come before the claim for 3, and four more below make ten before the claims
        // for 5 and 10.
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(6).Claim(3).StepSeconds(2);
        tour.Snap("rewards-window-small");
        game.OpenLeague("KVX").Settle();
        tour.Snap("rewards-league-menu");

        // Focus is taken away before the calendar moves on three hours and given back after, so
        // the time passes while the player is elsewhere.
        game.Press(Key.Escape).SetFocus(false).Calendar.Advance(TimeSpan.FromHours(3));
        game.Step(2).SetFocus(true).Settle();
        tour.Snap("rewards-reminder");

        game.Click("Notification").CompleteOvers(4).Claim(5).Claim(10).StepSeconds(1);
        tour.Snap("rewards-all-claimed");
        game.Click("Redeem").FinishRequests().Settle();
        tour.Snap("rewards-store");
        game.Click("Close").Click("Longstop Bazaar").Settle();
        tour.Snap("rewards-web-view");

        // The landing page is hidden before the example is shown in its place.
        game.Click("Close").Get<LandingPage>().HideMe();
        game.Show(new Example(game.Get<NotificationsManager>()));
        game.Click("Tomorrow").Click("Schedule").Settle();
        tour.Snap("rewards-notification-example");
    }

    static void Without(Photographer tour, TestServer server, string picture, params string[] keys)
    {
        using var game = TestGame.InMenuWithRewards(server, Remove).CompleteOvers(6).StepSeconds(3);
        tour.Snap(picture);

        // Assigning null keeps the key in the JSON object with a null value; it does not delete
        // the key.
        void Remove(JsonNode config) => Array.ForEach(keys, key => config[key] = null);
    }
}
