namespace KVX.Store.Ads.Loading;

/// <summary>Loads the ads of one format. A new ad goes to whoever asked; only replacements for used ones are kept here.</summary>
/// <param name="format">As the log names the format when a replacement is on the way.</param>
/// <param name="kept">What the log says when a replacement is kept.</param>
/// <param name="tellsOfEachAd">Whether the log also tells of each ad that is made, and of each that a load finds cached.</param>
public sealed class AdCache<T>(
    string format, string kept, Action<AdLoadConfig<T>> enqueue, AdScheduler scheduler, bool tellsOfEachAd = false)
    where T : class, IAd
{
    const float DefaultAdLoadDelay = 2;

    readonly Dictionary<string, T> cached = [];

    public bool IsCached(string adUnitId) => adUnitId != "" && cached.ContainsKey(adUnitId);

    /// <summary>Delivers a cached ad within the call, or else a new one after a delay and its turn in the queue.</summary>
    public void Load(AdLoadConfig<T> request, bool isReload = false)
    {
        if (request.CachingType == CachingType.Cache && cached.TryGetValue(request.AdUnitId, out var found))
        {
            Bind(found, request);
            request.OnAdLoaded?.Invoke(found);
            if (tellsOfEachAd) DeveloperLog.Write($"[Ad Provider] Retrived the Cached {found}");
            Place(found, request);
            return;
        }

        if (tellsOfEachAd) DeveloperLog.Write($"[Ad Provider] Creating {format} Ad");
        // A banner lives on after the page that it opened has closed.
        bool usedUpByClosing = !isReload && typeof(T) != typeof(IBannerView);
        var queued = usedUpByClosing ? ReplacingOnClose(request, request.CachingType) : request;
        scheduler.ActionCallAfterDelay(() => enqueue(queued), DefaultAdLoadDelay);
    }

    /// <summary>Hands over the cached ad, if there is one. It stays cached until it has been used.</summary>
    public void RetrieveFromCache(AdLoadConfig<T> request)
    {
        if (!cached.TryGetValue(request.AdUnitId, out var ad)) return;
        request.OnAdLoaded?.Invoke(ad);
        Place(ad, request);
        Bind(ad, request);
    }

    /// <summary>Forgets a used ad at once, so that nobody is handed it again, and replaces it if its unit is cached.</summary>
    public void HandleAdClosed(string adUnitId, CachingType cachingType)
    {
        if (adUnitId == "") return;
        cached.Remove(adUnitId);
        if (cachingType == CachingType.Cache) scheduler.ActionCallAfterDelay(() => Reload(adUnitId), DefaultAdLoadDelay);
    }

    /// <summary>A cached banner tells its revenue at once.</summary>
    void Bind(T ad, AdLoadConfig<T> request) => AdHandlers.Bind(ad, ReplacingOnClose(request, CachingType.Cache) with
    {
        // An ad that could not be shown is dropped: kept, it would be handed out and fail again at every request, and
        // as it never closes, its unit would never load another.
        OnAdFailed = (_ => cached.Remove(request.AdUnitId)) + request.OnAdFailed,
    }, tellsPaidAtOnce: ad is IBannerView);

    static void Place(T ad, AdLoadConfig<T> request)
    {
        if (ad is IBannerView banner) banner.Position = request.BannerPosition;
    }

    AdLoadConfig<T> ReplacingOnClose(AdLoadConfig<T> request, CachingType cachingType) =>
        request with { OnAdClosed = (() => HandleAdClosed(request.AdUnitId, cachingType)) + request.OnAdClosed };

    void Reload(string adUnitId)
    {
        DeveloperLog.Write($"[Ad Provider] Trying to Cache {format}");
        Load(new AdLoadConfig<T>(adUnitId, CachingType.Cache) { OnAdLoaded = Keep }, isReload: true);
    }

    void Keep(T ad)
    {
        cached[ad.AdUnitId] = ad;
        DeveloperLog.Write($"[Ad Provider] {kept} Cached");
    }
}
