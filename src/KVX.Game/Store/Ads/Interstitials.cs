/*
 * Holds one fallback interstitial beside the priority unit's own ad. Request loads the fallback
 * when it is needed, ShowOrRequest shows an ad or asks for one, and closing the fallback starts
 * the next round through ReplaceWatchedAd.
 */
using KVX.Services;
using KVX.Store.Ads.Loading;

namespace KVX.Store.Ads;

/// <summary>Keeps an interstitial ready: the priority one if possible, else one of the fallback unit.</summary>
sealed class Interstitials
{
    readonly AdCache<IFullScreenAd> cache;
    readonly PriorityUnit<IFullScreenAd> priority;
    readonly AdUnits units;
    IFullScreenAd? interstitial;

    public Interstitials(AdCache<IFullScreenAd> cache, PriorityUnit<IFullScreenAd> priority, AdUnits units)
    {
        (this.cache, this.priority, this.units) = (cache, priority, units);
        priority.Loaded += () => CONTROLLER.receivedAdEvent = true;
    }

    public void Request()
    {
        // A fallback that can still be shown is kept, so repeated requests do not discard a good
        // ad.
        if (priority.CanUse || !AdIntegrate.IsOnline || interstitial is { CanShow: true }) return;
        Log.LogDebug("requestTheInterstitialAd id ===>  {Unit}", units.Interstitial);
        interstitial?.Destroy();
        cache.Load(new(units.Interstitial, CachingType.NoCache, "Interstitial")
        {
            OnAdLoaded = ad => (CONTROLLER.receivedAdEvent, interstitial) = (true, ad),
            OnAdClosed = ReplaceWatchedAd,
            OnAdFailed = _ => priority.TryLoadingAgain(),
        });
    }

    public void ShowOrRequest()
    {
        // The fallback stands in when there is no priority ad. With neither, the null fails this
        // pattern as well and a request follows.
        if ((priority.Ad ?? interstitial) is not { CanShow: true } ad)
        {
            Request();
            return;
        }

        ad.Show();
        CloudAnalyticsManager.Report(CloudEvent.InterstitialAdShown);
    }

    /// <summary>
    /// The fallback is requested with NoCache, so AdCache loads no replacement after closing, and
    /// this does it instead.
    /// </summary>
    void ReplaceWatchedAd()
    {
        priority.TryLoadingAgain();
        Request();
    }
}
