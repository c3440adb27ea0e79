/*
 * Launches the game's services without a menu or match and calls the ad code directly: consent,
 * placement lists, interstitials, banners and native ads. The tests that show an ad step eight or
 * ten seconds first, so that it has time to load. Results are read from what the scene shows, and
 * each game is disposed with its test.
 */
using KVX.Game.Tests.Services;
using KVX.Harness;
using KVX.Services;
using KVX.StandIns.Ads;
using KVX.Store;
using KVX.Store.Ads;
using KVX.Store.Ads.Native;

namespace KVX.Game.Tests.Store.Ads;

/// <summary>Operations of the ads and their configuration that no code of the game calls.</summary>
public class AdSpareTests
{
    [Fact]
    public void Forgetting_the_consent_asks_for_it_again()
    {
        using var game = ServicesOnly.Launch(settings: ("Ads:ConsentRequired", "true")).StepUntilSeen("Your ad choices");
        game.Settle().Click("Consent").StepSeconds(1);
        Assert.False(game.Sees("Your ad choices"));

        // The notice was answered and seen to be gone, so its return below can come only from this
        // reset.
        AdConsent.ResetConsentInformation();

        game.StepUntilSeen("Your ad choices");
    }

    /// <summary>
    /// The list is a JSON array kept as text inside the configuration's JSON. An empty text and a
    /// missing key both give an empty list, not an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "placements": "[\"first\",\"second\"]" }""", new[] { "first", "second" })]
    [InlineData("""{ "placements": "" }""", new string[0])]
    [InlineData("{}", new string[0])]
    public void A_placement_list_is_read_from_the_remote_configuration(string remote, string[] expected)
    {
        using var game = ServicesOnly.Launch(remote).StepSeconds(1);
        Assert.Equal(expected, MediationPlacementHandler.LoadPlacement("placements"));
    }

    [Fact]
    public void Without_priority_units_a_watched_interstitial_is_replaced_for_the_next_break()
    {
        using var game = ServicesOnly.Launch("""{ "AdUnitIDs_Android": {} }""").StepSeconds(8);
        var ads = game.Get<AdIntegrate>();
        Assert.Equal("", CONTROLLER.priorityInterstitialAdUnit);

        ads.showTheInterstitialAd();
        Assert.True(game.Shows<FullScreenAdPage>());
        game.Press(Key.Escape).StepSeconds(10);
        Assert.False(game.Shows<FullScreenAdPage>());

        // Jumps the calendar by exactly the configured gap, so the second interstitial is due. It
        // then shows only if a new ad has replaced the watched one.
        game.Calendar.Advance(TimeSpan.FromMinutes(game.AdSettings.InterstitialGapMinutes));
        game.StepSeconds(3);
        ads.showTheInterstitialAd();
        Assert.True(game.Shows<FullScreenAdPage>());
    }

    [Fact]
    public void A_destroyed_banner_stays_away_until_a_new_one_is_requested()
    {
        using var game = ServicesOnly.Launch().StepSeconds(8);
        var ads = game.Get<AdIntegrate>();
        ads.showTheBannerAd();
        game.Step(3);
        Assert.Equal(1, BannersShown);

        // Showing after destroying must not bring the banner back, so the count falls from 1 to 0.
        ads.destroyTheBannerAd();
        ads.showTheBannerAd();
        game.Step(3);
        Assert.Equal(0, BannersShown);
    }

    [Fact]
    public void A_place_shown_after_its_native_ad_has_loaded_shows_it_at_once()
    {
        using var game = ServicesOnly.Launch("""
            { "nativead_config": { "data": [{ "id": "c", "ad_unit_id": "native-good", "is_enabled": true }] } }
            """).StepSeconds(10);
        Assert.True(game.Get<KVXNativeAdManager>().IsAdLoaded("c"));
        Assert.False(game.Sees("Local ad"));

        // The ad loaded before this place existed, so the place has to find it by itself within
        // the single step below.
        var place = Scene.Spawn(new NativeAdRenderer("c", AdPosition.Bottom) { Shown = true });
        Assert.True(game.Step().Sees("Local ad"));
        place.Shown = false;
        Assert.False(game.Step().Sees("Local ad"));
    }

    static int BannersShown => Scene.Current.All<OverlayAdPage>().Count(page => page.IsShown);
}
