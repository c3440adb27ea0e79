namespace KVX.Store.Ads.Loading;

/// <summary>The units that the remote configuration prefers. Until they are known, none can be used.</summary>
public sealed class PriorityAdProvider(AdProvider provider, AdScheduler scheduler)
{
    bool initialized;

    public PriorityUnit<IFullScreenAd> Rewarded { get; } =
        new("Priority RewardedAd", provider.Rewarded, scheduler, failedToLoad: "failed to load with error : ");
    public PriorityUnit<IFullScreenAd> Interstitial { get; } = new("Priority InterstitialAd", provider.Interstitials, scheduler);
    public PriorityUnit<IBannerView> Banner { get; } = new("Priority BannerView", provider.Banners, scheduler);

    /// <summary>Only the first call counts. The banner is not loaded until one is asked for.</summary>
    public void Initialize(string interstitialUnit, string rewardedUnit, string bannerUnit)
    {
        if (initialized) return;
        initialized = true;
        DeveloperLog.Write("PRIORITY AD PROVIDER INITIALIZED! ");

        Interstitial.Use(interstitialUnit);
        Rewarded.Use(rewardedUnit);
        Banner.Use(bannerUnit);
        LoadPriorityAds(shouldRetry: true);
        DeveloperLog.Write(
            $"[PriorityAdProvider] Priority Ad Provider Initialized with ad units available : {Interstitial.IsUnitAvailable} " +
            $"and Reward available : {Rewarded.IsUnitAvailable} and Banner Available : {Banner.IsUnitAvailable}");
    }

    public void LoadPriorityAds(bool shouldRetry)
    {
        Rewarded.Load(shouldRetry);
        Interstitial.Load(shouldRetry);
    }
}
