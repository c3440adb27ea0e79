/*
 * Tests the ads as the rest of the game meets them: requests through AdIntegrate, consent, native
 * ads, and the boards in the stadium and the menu. Most of the set-up is configuration text or
 * settings given to ServicesOnly.Launch, after which the clock is stepped until the services have
 * reacted. The stadium test runs a TestMatch instead, since its boards belong to a match. Results
 * are read from the pages on show, from the services and from the local networks behind AdNetwork.
 */
using KVX.Art.Grounds;
using KVX.Harness;
using KVX.StandIns.Ads;
using KVX.Store;
using KVX.Store.Ads.Native;
using KVX.Store.Ads.Placements;
using KVX.Game.Tests.Services;

namespace KVX.Game.Tests.Store.Ads;

public class AdFacadeTests
{
    /// <summary>
    /// A list gives its first entry and a text gives itself. An empty list and a number name no
    /// unit, so the built-in one is used.
    /// </summary>
    [Theory]
    [InlineData("""["first", "second"]""", "first")]
    [InlineData("\"plain\"", "plain")]
    [InlineData("[]", "kvx/built-in/rewarded")]
    [InlineData("7", "kvx/built-in/rewarded")]
    public void A_unit_may_be_a_list_or_a_text(string value, string expected)
    {
        // With two dollar signs the single braces belong to the JSON, and {{value}} is the part
        // filled in, quotes included.
        using var game = ServicesOnly.Launch($$"""{ "AdUnitIDs_Android": { "REWARDED_VIDEO_AD_UNIT": {{value}} } }""");

        Assert.Equal(expected, game.StepUntilVideoIsReady().Get<AdIntegrate>().Units.Rewarded);
    }

    [Fact]
    public void Offline_there_is_only_a_toast_until_a_later_request_starts_the_ads()
    {
        using var game = ServicesOnly.Launch(settings: ("Offline", "true")).StepSeconds(15);
        var ads = game.Get<AdIntegrate>();

        Assert.False(ads.showTheRewardedVideoAd());
        Assert.True(game.Step().Sees("No Ads Available"));

        NetworkManager.Instance.IsNetworkConnected = true;
        // Coming back online is followed by a new request, and that request gets the ads going.
        // The wait below is the check: it ends when a video is ready.
        ads.showTheInterstitialAd();
        game.StepUntilVideoIsReady();
    }

    [Fact]
    public void An_interstitial_holds_the_game_and_the_next_waits_two_hours()
    {
        using var game = ServicesOnly.Launch().StepSeconds(8);
        var ads = game.Get<AdIntegrate>();
        bool gameSawEscape = false;
        // Stands for game code that listens for Escape. The key pressed over the ad must not reach
        // it, even in the ten seconds after.
        ads.After(Wait.Until(() => Input.Pressed(Key.Escape)), () => gameSawEscape = true);
        float before = Time.Now;

        ads.showTheInterstitialAd();
        Assert.Empty(game.StepSeconds(5).LayoutFaults);
        // Five seconds were stepped, yet the game's clock has not moved while the ad was up.
        Assert.Equal(before, Time.Now);
        game.Press(Key.Escape).StepSeconds(10);
        Assert.False(gameSawEscape);

        ads.showTheInterstitialAd();
        Assert.False(game.Shows<FullScreenAdPage>());
        game.Calendar.Advance(TimeSpan.FromMinutes(120));
        ads.showTheInterstitialAd();
        Assert.True(game.Shows<FullScreenAdPage>());
        // Three requests were made, but the one that came too soon showed nothing and so was not
        // reported.
        Assert.Equal(2, game.EventsNamed("Interstitialads_shown").Count);
    }

    [Fact]
    public void Required_consent_is_asked_for_once_and_reaches_the_networks()
    {
        using var game = ServicesOnly.Launch(settings: ("Ads:ConsentRequired", "true")).StepUntilSeen("Your ad choices");
        Assert.Equal((false, false), (HasConsent(), AdNetwork.Textures.DataUseAllowed));

        // The restart shows that the answer is stored: the question does not return, and the
        // networks are told of the consent again.
        game.Settle().Click("Consent").Restart().StepSeconds(1);

        Assert.False(game.Sees("Your ad choices"));
        Assert.Equal((true, true), (HasConsent(), AdNetwork.Textures.DataUseAllowed));

        static object HasConsent() => ((LocalMediation)AdNetwork.Mediation).Signals[(MediationNetwork.Fourth, "gdpr.consent")];
    }

    [Fact]
    public void A_failing_native_ad_goes_to_the_back_and_is_given_up_while_the_others_are_scaled()
    {
        using var game = ServicesOnly.Launch("""
            { "nativead_config": { "max_retry_attempts": 3, "min_scale": 1, "max_scale": 2,
              "min_resolution": { "y": 400 }, "max_resolution": { "y": 800 }, "data": [
                { "id": "a", "ad_unit_id": "native-bad", "is_enabled": true },
                { "id": "b", "ad_unit_id": "native-off" },
                { "id": "c", "ad_unit_id": "native-good", "is_enabled": true, "width": 320, "height": 45 }] } }
            """);
        // Collects the units in the order requested. After its first failure native-bad waits
        // behind native-good, and it stops at three attempts, the configured maximum. native-off
        // has no is_enabled and is not requested.
        List<string> loads = [];
        ((LocalAds)AdNetwork.Sdk).Requested += loads.Add;
        game.AdSettings.EmptyUnits.Add("native-bad");
        var place = Scene.Spawn(new NativeAdRenderer("c", AdPosition.Bottom) { Shown = true });

        game.StepSeconds(10);

        Assert.Equal(["native-bad", "native-good", "native-bad", "native-bad"], loads.Where(unit => unit.StartsWith("native")));
        // The configured 320 × 45 is scaled by 1.5, half way between the limits 1 and 2: the width
        // becomes 480, and the height of 67.5 is cut to 67.
        Assert.Equal(new AdSize(480, 67), game.Get<KVXNativeAdManager>().GetAd("c")?.Size);
        Assert.True(game.Sees("Local ad"));
        place.Shown = false;
        Assert.False(game.Sees("Local ad"));
    }

    /// <summary>
    /// The value 1 switches the boards on and 2 does not; being online is needed as well, so one
    /// case of three swaps them.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(1, false, false)]
    public void The_stadium_swaps_its_plain_boards_only_when_switched_on_and_online(byte switches, bool online, bool swapped)
    {
        using var match = new TestMatch(ads: true, setUp: () =>
        {
            // Set in setUp so that the switches and the connection are in place before the match
            // builds its stadium.
            CONTROLLER.PlacementAd_ON = CONTROLLER.TextureAd_ON = switches;
            NetworkManager.Instance.IsNetworkConnected = online;
        });
        var boards = match.Game.StepSeconds(1).Get<Stadium>().Ads;

        Assert.All(boards.Placements, placement => Assert.Equal(swapped, placement.Shown));
        Assert.Equal((!swapped, !swapped), (boards.Outfield.Shown, boards.BottomAdBanner.Shown));
        Assert.Equal(swapped, boards.TextureAdBoundary.Renderer.IsActive);
        // The placement network is given a camera only when its boards are in use.
        Assert.Equal(swapped, AdNetwork.Placements.MainCamera is not null);
    }

    [Fact]
    public void A_menu_board_is_painted_only_when_the_first_entry_for_it_enables_it()
    {
        using var game = ServicesOnly.Launch("""
            { "texturead_config": { "data": [
                { "id": "MM_TextureAd1", "is_enabled": false }, { "id": "MM_TextureAd1", "is_enabled": true },
                { "id": "MM_TextureAd2", "is_enabled": true } ] } }
            """);
        // Switched on before the manager is spawned, so that the outcome depends on the entries
        // alone. The first board stays unpainted because its first entry is disabled, although a
        // later one enables it.
        CONTROLLER.TextureAd_ON = 1;
        var menu = Scene.Spawn<MainmenuAds_Manager>().Owner;
        game.StepSeconds(2);

        Assert.Equal((false, true), (Painted("MM_TextureAd1"), Painted("MM_TextureAd2")));

        bool Painted(string board) => menu.Find(board)!.GetAll<MeshRenderer>().Single().IsActive;
    }
}
