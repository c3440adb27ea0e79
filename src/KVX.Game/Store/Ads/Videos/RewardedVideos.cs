/*
 * Draws on two sources of rewarded videos: the priority unit, and a video of its own requested
 * from the cache. Show clears the flags of the last showing and plays the chosen ad. The reward
 * event then pays through VideoRewards, and a close or a failed show starts a delay, after which
 * the rewards are settled and, where asked for, another video is requested. The two flags keep
 * repeated events from paying or settling twice.
 */
using KVX.Services;
using KVX.Store.Ads.Loading;

namespace KVX.Store.Ads.Videos;

/// <summary>Keeps a rewarded video ready, and sees that a showing pays at most once and ends exactly once.</summary>
sealed class RewardedVideos
{
    const float CloseDelay = 2;

    readonly AdCache<IFullScreenAd> cache;
    readonly PriorityUnit<IFullScreenAd> priority;
    readonly AdUnits units;
    readonly AdScheduler scheduler;
    readonly VideoRewards rewards;
    IFullScreenAd? rewardBasedVideo;
    bool gotAdReward, closedAdReward;

    public RewardedVideos(
        AdCache<IFullScreenAd> cache, PriorityUnit<IFullScreenAd> priority, AdUnits units, AdScheduler scheduler)
    {
        (this.cache, this.priority, this.units, this.scheduler) = (cache, priority, units, scheduler);
        rewards = new VideoRewards(scheduler);
        priority.Loaded += () => CONTROLLER.receivedAdEvent = true;
        // A priority ad that has been watched is replaced by its cache.
        priority.Closed += () => HandleRewardBasedVideoClosed(CanReloadAd: false);
        priority.Failed += CloseIfShowFailed;
    }

    public bool IsReady => Chosen is { CanShow: true } && AdIntegrate.IsOnline;

    /// <summary>
    /// The priority ad wins whenever there is one. Reading it may also take an ad out of the cache,
    /// so this is more than a plain lookup.
    /// </summary>
    IFullScreenAd? Chosen => priority.Ad ?? rewardBasedVideo;

    public void ForgetLastShowing() => gotAdReward = closedAdReward = false;

    public void Request()
    {
        // A request is pointless offline, and needless while either source can already supply a
        // video.
        if (!AdIntegrate.IsOnline || priority.CanUse || rewardBasedVideo is { CanShow: true }) return;
        cache.Load(new(units.Rewarded, CachingType.NoCache, "RewardedVideo")
        {
            OnAdLoaded = HandleLoaded,
            OnAdClosed = HandleClosed,
            OnAdFailed = HandleFailed,
        });
    }

    public void Show()
    {
        Report("rewarded_opt_in");
        // The flags must be cleared before the ad is shown; left set from the last showing, they
        // would block both the payment and the close of this one.
        ForgetLastShowing();
        Log.LogDebug("====ShowAd_RV()====");
        Chosen?.Show(amount => World.Current.Post(() => HandleRewardBasedVideoRewarded((float)amount)));
    }

    static void Report(string eventName) =>
        Cloud.Analytics.LogEvent(eventName, ("placement", CONTROLLER.RewardedType), ("gamemode", CONTROLLER.gameMode));

    void HandleLoaded(IFullScreenAd ad)
    {
        Report("rewarded_available");
        (CONTROLLER.receivedAdEvent, rewardBasedVideo) = (true, ad);
    }

    void HandleClosed()
    {
        HandleRewardBasedVideoClosed(CanReloadAd: true);
        priority.TryLoadingAgain();
    }

    void HandleFailed(AdError? error)
    {
        Report("rewarded_failed");
        priority.TryLoadingAgain();
        CloseIfShowFailed(error);
    }

    // No close follows a failed show, and a match that waited for one would stay frozen.
    void CloseIfShowFailed(AdError? error)
    {
        // A failed load passes through without effect, since no showing has to be ended.
        if (error is { WhileShowing: true }) HandleRewardBasedVideoClosed(CanReloadAd: true);
    }

    void HandleRewardBasedVideoRewarded(float amount)
    {
        Log.LogDebug("HandleRewardBasedVideo---Rewarded event received --- 111{Type}", CONTROLLER.RewardedType);
        // Only the payment is guarded: a repeated event pays nothing but is still reported below.
        if (!gotAdReward)
        {
            gotAdReward = true;
            rewards.Pay(CONTROLLER.RewardedType, amount);
        }

        AnalyticsManager.instance?.logEvent("RV_Users");
        Report("rewarded_completed");
    }

    // The reward may be reported after the close, so the outcome is looked at only some time later.
    void HandleRewardBasedVideoClosed(bool CanReloadAd)
    {
        if (closedAdReward) return;
        closedAdReward = true;
        // A reward handled 1 second after the close still precedes the settling at 2 seconds. The
        // type is read when the delay ends, so it must still name the watched kind by then.
        scheduler.ActionCallAfterDelay(App_VideoClosed, CloseDelay);

        void App_VideoClosed()
        {
            rewards.Settle(CONTROLLER.RewardedType);
            if (CanReloadAd) Request();
        }
    }
}
