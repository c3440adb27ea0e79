namespace KVX.Store.Ads.Loading;

/// <summary>The way into the ad engine: a cache for each format, in front of the one load queue.</summary>
public sealed class AdProvider
{
    public AdProvider(AdScheduler scheduler)
    {
        var queue = new AdLoadQueue(scheduler);
        Rewarded = new("Rewarded", "Rewarded", queue.EnqueueRewardedAdLoad, scheduler, tellsOfEachAd: true);
        Interstitials = new("Interstitial", "Interstitial", queue.EnqueueInterstitialAdLoad, scheduler);
        Banners = new("BannerView", "Banner", queue.EnqueueBannerAdLoad, scheduler);
    }

    public AdCache<IFullScreenAd> Rewarded { get; }
    public AdCache<IFullScreenAd> Interstitials { get; }
    public AdCache<IBannerView> Banners { get; }

    public void OnBannerAdDestroyed(string adUnitId, CachingType cachingType)
    {
        if (cachingType == CachingType.Cache) Banners.HandleAdClosed(adUnitId, cachingType);
    }
}
