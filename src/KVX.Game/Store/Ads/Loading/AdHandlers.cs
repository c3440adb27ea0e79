/*
 * Turns a queued AdLoadConfig into an SDK call and the SDK's events back into the request's
 * callbacks. Full-screen ads arrive through Deliver, which sorts success from failure, while a
 * banner view exists at once and reports both through its events. Bind wires the events that all
 * formats share, and Later posts the callbacks to the game's world.
 */
namespace KVX.Store.Ads.Loading;

/// <summary>Asks the SDK for one ad and relays its events, never from inside the SDK's own callback.</summary>
static class AdHandlers
{
    const float DestroyDelay = 1;

    public static void CreateRewardedAd(AdLoadConfig<IFullScreenAd> request, AdScheduler scheduler) =>
        AdNetwork.Sdk.LoadRewarded(request.AdUnitId, (ad, error) => Deliver(request, ad, error, scheduler));

    public static void CreateInterstitialAd(AdLoadConfig<IFullScreenAd> request, AdScheduler scheduler) =>
        AdNetwork.Sdk.LoadInterstitial(request.AdUnitId, (ad, error) => Deliver(request, ad, error, scheduler));

    public static void CreateBannerView(AdLoadConfig<IBannerView> request)
    {
        var view = AdNetwork.Sdk.CreateBanner(request.AdUnitId, request.BannerSize, request.BannerPosition);
        // Handlers are attached before Load, so an event raised during that call is not missed.
        view.Loaded += () => Later(() => request.OnAdLoaded?.Invoke(view));
        Bind(view, request);
        view.Load();
    }

    /// <summary>Adds a request's callbacks to an ad's events. Earlier ones stay.</summary>
    /// <param name="tellsPaidAtOnce">Whether the revenue is told within the SDK's event, not at the game's next tick.</param>
    public static void Bind<T>(T ad, AdLoadConfig<T> request, bool tellsPaidAtOnce = false) where T : IAd
    {
        ad.Opened += () => Later(() => request.OnAdOpened?.Invoke());
        ad.Closed += () => Later(() => request.OnAdClosed?.Invoke());
        // For a banner this also carries a failed load. A full-screen ad's failed load comes
        // through Deliver, before there is an ad to bind.
        ad.Failed += error => Later(() => request.OnAdFailed?.Invoke(error));
        if (tellsPaidAtOnce) ad.Paid += value => TrackAdRevenue(request.AdType, ad, value);
        else ad.Paid += value => Later(() => TrackAdRevenue(request.AdType, ad, value));
    }

    static void Deliver(AdLoadConfig<IFullScreenAd> request, IFullScreenAd? ad, AdError? error, AdScheduler scheduler)
    {
        // An error counts as failure even if an ad came with it, and that ad is neither bound nor
        // delivered.
        if (ad is null || error is not null)
        {
            Later(() => request.OnAdFailed?.Invoke(error));
            return;
        }

        ad.Paid += value =>
            Later(() => Log.LogDebug("[Paid] User was rewarded with: {Value} {Precision}", value.Micros, value.Precision));
        // Binding comes before the ad is handed over, so a requester that shows it straight away
        // still hears its events.
        Bind(ad, request);
        // Subscribed after Bind, so the request's OnAdClosed is posted first. The ad is destroyed
        // DestroyDelay seconds after this posted action runs.
        ad.Closed += () => Later(() => scheduler.ActionCallAfterDelay(ad.Destroy, DestroyDelay));
        Later(() => request.OnAdLoaded?.Invoke(ad));
    }

    /// <summary>
    /// Without an analytics manager the revenue goes unreported.
    /// </summary>
    static void TrackAdRevenue(string adType, IAd ad, AdValue value) => Services.AnalyticsManager.instance?.AdRevenue(
        adType, ad.AdUnitId, ad.SourceName, value.Micros, value.CurrencyCode, value.Precision);

    static void Later(Action action) => World.Current.Post(action);
}
