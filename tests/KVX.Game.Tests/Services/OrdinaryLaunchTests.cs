using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Match.Results;
using KVX.Menus.League;
using KVX.Services;
using KVX.StandIns.Ads;
using KVX.Store.Ads.Native;

namespace KVX.Game.Tests.Services;

public class OrdinaryLaunchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_match_with_every_service_on_is_reported_and_logs_no_error(bool offline)
    {
        var log = new RecordingLog(offline ? LogLevel.Error : LogLevel.Warning);
        using var server = new TestServer(("Promotions", false));
        using var game = new TestGame(
            new() { Server = server, Ads = true, Rewards = true, Log = log, Settings = { ["Offline"] = $"{offline}" } });
        game.PassStartup().StepSeconds(8);
        var nativeAd = NativeAd();

        game.OpenLeague("KVX").TossForQuickMatch().PassToss().TakeTheField().EndMatch(lead: 5);
        game.DismissMessage().Get<GameOverScreen>().GameQuit();
        if (!offline) game.StepUntilShown<FullScreenAdPage>().Click("Close");
        game.StepUntilShown<MainMenu>().StepSeconds(2);

        // Offline the start-up fetch fails once and every feature's request for its document fails at once; nobody signs
        // in, so every event says once that it goes out without its user id, and the native ads say once that they have no
        // configuration; and a first launch has no stored notifications yet. Nothing else is an error.
        const string missingUserId = "Unsupported parameter type for key: user_id", noNativeAds = "Native ad JSON config is empty.";
        const string noFetch = "Failed to fetch Remote Config.", noNetwork = "Failed to fetch remote config: Network unavailable";
        Assert.Single(log.Lines, line => line.StartsWith("Serializer: File not found: ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, line => !(offline && line is missingUserId or noNativeAds or noFetch or noNetwork)
            && !line.StartsWith("Serializer: File not found: ", StringComparison.Ordinal));
        Assert.Equal(offline ? 1 : 0, log.Lines.Count(line => line == noFetch));
        Assert.Equal(offline, log.Lines.Contains(noNetwork));
        Assert.Equal(offline, log.Lines.Contains(missingUserId));
        Assert.Equal(offline ? 1 : 0, log.Lines.Count(line => line == noNativeAds));
        Assert.All(
            [CloudEvent.HomeScreenView, CloudEvent.GameTossComplete, CloudEvent.GameStart, CloudEvent.GameComplete],
            name => Assert.Equal(!offline, Assert.Single(game.EventsNamed(name)).Contains("user_id")));
        Assert.Equal((3, 1), (game.EventsNamed("QP_Start").Count, game.EventsNamed("QP_Won").Count));
        Assert.Equal(!offline, NativeAd() is { } reloaded && reloaded != nativeAd);

        KVXNativeAd? NativeAd() => game.Get<KVXNativeAdManager>().GetAd("league_menu");
    }
}
