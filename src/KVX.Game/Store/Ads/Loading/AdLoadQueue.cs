namespace KVX.Store.Ads.Loading;

/// <summary>Runs one load at a time: videos first, then interstitials, then banners.</summary>
public sealed class AdLoadQueue(AdScheduler scheduler)
{
    readonly Queue<AdLoadConfig<IFullScreenAd>> rewarded = [], interstitials = [];
    readonly Queue<AdLoadConfig<IBannerView>> banners = [];
    bool queueInExecution;

    public void EnqueueRewardedAdLoad(AdLoadConfig<IFullScreenAd> request) => Enqueue(rewarded, request);

    public void EnqueueInterstitialAdLoad(AdLoadConfig<IFullScreenAd> request) => Enqueue(interstitials, request);

    public void EnqueueBannerAdLoad(AdLoadConfig<IBannerView> request) => Enqueue(banners, request);

    void Enqueue<T>(Queue<AdLoadConfig<T>> queue, AdLoadConfig<T> request) where T : IAd
    {
        queue.Enqueue(request with
        {
            OnAdLoaded = (_ => Advance()) + request.OnAdLoaded,
            // An ad that fails to show comes this way too, and then starts a second chain of loads.
            OnAdFailed = (_ => Advance()) + request.OnAdFailed,
        });
        StartQueue();
    }

    /// <summary>Starts the next load unless a chain is running. Queueing does this itself.</summary>
    public void StartQueue()
    {
        if (queueInExecution) return;
        queueInExecution = true;
        LoadNextAd();
    }

    void Advance() => scheduler.ActionCallAfterCustomEvent(LoadNextAd);

    void LoadNextAd()
    {
        Log.LogDebug(
            "[AdLoadQueue] LoadNextAd Banner count : {Banners} Rewarded count : {Rewarded} Interstitial count : {Interstitials}",
            banners.Count, rewarded.Count, interstitials.Count);
        if (rewarded.TryDequeue(out var video)) AdHandlers.CreateRewardedAd(video, scheduler);
        else if (interstitials.TryDequeue(out var interstitial)) AdHandlers.CreateInterstitialAd(interstitial, scheduler);
        else if (banners.TryDequeue(out var banner)) AdHandlers.CreateBannerView(banner);
        else
        {
            queueInExecution = false;
            DeveloperLog.Write("[AdLoadQueue] Queue is empty");
        }
    }
}
