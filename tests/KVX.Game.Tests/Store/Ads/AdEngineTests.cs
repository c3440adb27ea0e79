using KVX.Harness;
using KVX.StandIns.Ads;
using KVX.Store.Ads.Loading;

namespace KVX.Game.Tests.Store.Ads;

public sealed class AdEngineTests : IDisposable
{
    readonly TestGame game = new(new TestOptions { Starts = false, Ads = true });
    readonly List<string> loads = [];
    readonly AdScheduler scheduler = Scene.Spawn<AdScheduler>();
    readonly PriorityAdProvider priority;
    readonly BannerViewManager banners;

    public AdEngineTests()
    {
        ((LocalAds)AdNetwork.Sdk).Requested += loads.Add;
        var provider = new AdProvider(scheduler);
        priority = new PriorityAdProvider(provider, scheduler);
        banners = new BannerViewManager(provider, priority.Banner, scheduler);
    }

    /// <summary>
    /// Counts banners on show and leaves out pages that exist but are hidden, so a hidden banner
    /// gives 0.
    /// </summary>
    int BannersShown => Scene.Current.All<OverlayAdPage>().Count(page => page.IsShown);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_idle_queue_loads_at_once_and_the_rest_wait_for_steady_frames_videos_first()
    {
        var queue = new AdLoadQueue(scheduler);
        // With time stopped the frames do not count as steady, so five seconds of stepping let
        // nothing through after the first load, which did not have to wait.
        Time.Scale = 0;

        queue.EnqueueBannerAdLoad(new("banner", CachingType.NoCache));
        queue.EnqueueInterstitialAdLoad(new("interstitial", CachingType.NoCache));
        queue.EnqueueRewardedAdLoad(new("video", CachingType.NoCache));
        game.StepSeconds(5);
        Assert.Equal(["banner"], loads);

        Time.Scale = 1;
        // The video overtakes the interstitial that was queued before it, and the two come out in
        // separate steps rather than together.
        game.StepSeconds(1.5f);
        Assert.Equal(["banner", "video"], loads);
        game.StepSeconds(1);
        Assert.Equal(["banner", "video", "interstitial"], loads);
    }

    [Fact]
    public void A_failed_show_starts_a_second_chain_of_loads()
    {
        var queue = new AdLoadQueue(scheduler);
        IFullScreenAd? video = null;
        queue.EnqueueRewardedAdLoad(new("video", CachingType.NoCache) { OnAdLoaded = ad => video = ad });
        game.StepSeconds(2).AdSettings.FailsToShow = true;

        video!.Show();
        // A single chain would load a at once and b about a second later. Finding c as well within
        // 1.5 seconds is the sign that the failed show set a second chain going.
        foreach (var unit in (string[])["a", "b", "c", "d"]) queue.EnqueueBannerAdLoad(new(unit, CachingType.NoCache));
        game.StepSeconds(1.5f);

        Assert.Equal(["video", "a", "b", "c"], loads);
    }

    [Fact]
    public void A_priority_unit_is_retried_once_and_initialised_once()
    {
        game.AdSettings.Fills = false;

        priority.Initialize("", "video", "");
        // The second call must change nothing: if it did, "other" would turn up among the loads.
        // The two entries for "video" are the first attempt and its one retry.
        priority.Initialize("other", "other", "other");
        game.StepSeconds(20);

        Assert.Equal(["video", "video"], loads);
    }

    [Fact]
    public void A_watched_priority_ad_is_replaced_and_never_handed_out_again()
    {
        priority.Initialize("", "video", "");

        for (int showing = 0; showing < 3; showing++)
        {
            game.StepUntil(() => priority.Rewarded.Ad is { CanShow: true });
            priority.Rewarded.Ad!.Show();
            game.Click("Close");
        }

        // Three showings used three loads, so no ad was shown twice. The count is taken right
        // after the last closing, before a fourth load is requested.
        Assert.Equal(3, loads.Count);
    }

    [Fact]
    public void A_cached_priority_ad_that_fails_to_show_is_dropped()
    {
        priority.Initialize("", "video", "");
        game.StepUntil(() => priority.Rewarded.CanUse);
        priority.Rewarded.Ad!.Show();
        // Six seconds are enough for the replacement to load, so the failure is switched on with a
        // fresh ad in the cache.
        game.Click("Close").StepSeconds(6).AdSettings.FailsToShow = true;

        priority.Rewarded.Ad!.Show();

        // The failed ad must go within a second; after that the wait ends when a new one has been
        // loaded in its place.
        game.StepUntil(() => !priority.Rewarded.CanUse, seconds: 1).StepUntil(() => priority.Rewarded.Ad is { CanShow: true });
    }

    [Fact]
    public void The_first_banner_is_the_priority_one_and_a_destroyed_one_is_not_served_again()
    {
        priority.Initialize("", "", "priority");
        // The wish to show a banner is stated before one exists and is remembered, so the banner
        // appears as soon as it has loaded.
        banners.ShowBanner(AdPosition.Top);
        RequestBanner("fallback");
        RequestBanner("dropped");
        game.StepSeconds(4);
        Assert.Equal(["priority"], loads);
        Assert.Equal(1, BannersShown);

        banners.DestroyExistingBanner();
        RequestBanner("fallback");
        game.StepSeconds(8);
        // "dropped" is missing because the priority banner met the earlier requests. Once that is
        // destroyed the fallback loads, and a new priority banner is fetched behind it for the
        // next request.
        Assert.Equal(["priority", "fallback", "priority"], loads);
        Assert.Equal(1, BannersShown);

        // The cached priority banner takes the place of the fallback, and shows because banners should.
        RequestBanner("fallback");
        Assert.Equal(1, BannersShown);
        banners.HideBanner();
        Assert.Equal(0, BannersShown);
    }

    [Fact]
    public void A_banner_unit_that_failed_three_times_is_refused_for_twenty_seconds()
    {
        game.AdSettings.Fills = false;
        List<string?> errors = [];

        // Requests fall at seconds 0, 4, 8, 12, 31, 33 and 37. The first three fail to fill, those
        // at 12 and 31 are refused, and the one at 33 is tried again. It fails, and that single
        // failure is enough for the refusal at 37.
        foreach (int pause in (int[])[4, 4, 4, 19, 2, 4, 0])
        {
            RequestBanner("unit", error => errors.Add(error?.Message));
            game.StepSeconds(pause);
        }

        const string Empty = "No fill.", Refused = "Ad is not available.";
        Assert.Equal([Empty, Empty, Empty, Refused, Refused, Empty, Refused], errors);
    }

    [Fact]
    public void A_banner_steps_aside_for_a_control_but_not_for_the_empty_middle_of_a_header()
    {
        banners.ShowBanner(AdPosition.Top);
        RequestBanner("unit");
        game.StepSeconds(3).ShowLayout(Screen("Title", back: null));
        Assert.True(game.Sees("Local ad"));

        // The button sits where the banner is, so the banner gives way; the header before it left
        // that space free.
        game.ShowLayout(Overlay(SecondaryButton("Under").At(Anchor.Top)));
        Assert.False(game.Sees("Local ad"));
    }

    void RequestBanner(string unit, Action<AdError?>? failed = null) =>
        banners.CreateBannerView(new(unit, CachingType.NoCache) { OnAdFailed = failed });
}
