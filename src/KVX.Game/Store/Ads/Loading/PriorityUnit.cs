namespace KVX.Store.Ads.Loading;

/// <summary>The preferred ad unit of one format. It holds at most one ad, and retries a failed load once.</summary>
/// <param name="failedToLoad">What the log says before the error's text when a load fails.</param>
public sealed class PriorityUnit<T>(
    string adType, AdCache<T> cache, AdScheduler scheduler, string failedToLoad = "failed to load with Error : ")
    where T : class, IAd
{
    const float RetryDelay = 2;

    AdLoadConfig<T>? request;
    T? held;
    bool isLoading, shouldRetry = true;

    public event Action? Loaded, Opened, Closed;
    public event Action<AdError?>? Failed;

    /// <summary>Raised once, with the first ad or with null if the first load fails.</summary>
    public event Action<T?>? InitiallyLoaded;

    public bool IsUnitAvailable => request is not null;
    public bool CanUse => held is not null || (request is not null && cache.IsCached(request.AdUnitId));

    /// <summary>The held ad, which is taken from the cache if need be.</summary>
    public T? Ad
    {
        get
        {
            if (held is null && request is not null) cache.RetrieveFromCache(request);
            return held;
        }
    }

    public bool Holds(T ad) => held == ad;

    /// <summary>Lets go of an ad that can no longer be shown.</summary>
    public void Release() => held = null;

    public void Load(bool retries)
    {
        if (isLoading) return;
        shouldRetry = retries;
        if (held is not null || request is null) return;
        isLoading = true;
        cache.Load(request);
    }

    public void TryLoadingAgain()
    {
        if (IsUnitAvailable) scheduler.ActionCallAfterDelay(() => Load(retries: false), RetryDelay);
    }

    internal void Use(string adUnitId) => request = adUnitId == "" ? null : new(adUnitId, CachingType.Cache, adType)
    {
        OnAdLoaded = Hold,
        OnAdOpened = HandleOpened,
        OnAdClosed = HandleClosed,
        OnAdFailed = HandleFailed,
    };

    void Hold(T ad)
    {
        (isLoading, held) = (false, ad);
        Loaded?.Invoke();
        Note("loaded");
        RaiseFirstResult(ad);
    }

    void HandleOpened()
    {
        Opened?.Invoke();
        Note("opened");
    }

    void HandleClosed()
    {
        Closed?.Invoke();
        Note("closed");
        if (held is IFullScreenAd) Release();
    }

    void HandleFailed(AdError? error)
    {
        isLoading = false;
        // An ad that failed to show is let go: held, it would be handed out and fail at every request, and as it never
        // closes, the unit would never be loaded again.
        if (error is { WhileShowing: true }) Release();
        Failed?.Invoke(error);
        if (shouldRetry) TryLoadingAgain();
        Note($"{failedToLoad}{error?.Message}");
        RaiseFirstResult(null);
    }

    void RaiseFirstResult(T? ad)
    {
        var listeners = InitiallyLoaded;
        InitiallyLoaded = null;
        listeners?.Invoke(ad);
    }

    void Note(string what) => DeveloperLog.Write($"[PriorityAdProvider] {adType} {what}");
}
