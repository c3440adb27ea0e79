namespace KVX.Store.Ads.Loading;

/// <summary>Owns the banners on screen and whether they should show. The newest request replaces what was there.</summary>
public sealed class BannerViewManager(AdProvider provider, PriorityUnit<IBannerView> priority, AdScheduler scheduler)
{
    const int MAX_AD_FAIL_COUNT = 3;
    const float MAX_FAILED_RESET_TIME = 20;

    static readonly AdError AdAlreadyLoadedError = new(0, "AdNotAvailableError", "Ad is not available.");

    readonly Queue<AdLoadConfig<IBannerView>> adRequestQueue = [];
    readonly Dictionary<string, int> adunitFailCounter = [];
    IBannerView? topBannerView, bottomBannerView;
    string? currentAdUnitId;
    AdPosition latestPosition;
    bool isShowing, hasHadRequest, awaitsPriorityBanner, isScheduledToDecrement;

    public bool IsAnyBannerAvailable => topBannerView is not null || bottomBannerView is not null;

    public void CreateBannerView(AdLoadConfig<IBannerView> request)
    {
        latestPosition = request.BannerPosition;
        bool isFirst = !hasHadRequest;
        hasHadRequest = true;

        if (isFirst && priority.IsUnitAvailable) LoadPriorityBanner();
        else if (awaitsPriorityBanner)
            DeveloperLog.Write($"Priority Banner View is loading. So, not creating BannerView for AdUnitId: {request.AdUnitId}");
        else if (priority.Ad is { } view) UsePriorityBanner(view, request.BannerPosition);
        else Admit(request);
    }

    public void ShowBanner(AdPosition adPosition)
    {
        if (isShowing) return;
        isShowing = true;
        // Banners lie at the top or the bottom only, so any other place just wants them showing.
        if (adPosition is not (AdPosition.Top or AdPosition.Bottom)) return;
        if (ViewAt(adPosition) is { } view)
        {
            view.Show();
            Note(view, "shown");
        }
        else DeveloperLog.Warn($"No {adPosition} banner ad is currently loaded.");
    }

    public void HideBanner()
    {
        if (!isShowing) return;
        isShowing = false;
        if (!IsAnyBannerAvailable) DeveloperLog.Write("No Banner View is Available to Hide.");
        Hide(bottomBannerView);
        Hide(topBannerView);
    }

    /// <param name="OnBannerDestroyed">Called once for each view.</param>
    public void DestroyExistingBanner(Action? OnBannerDestroyed = null)
    {
        if (!IsAnyBannerAvailable) DeveloperLog.Write("[BannerViewManager] No Banner is Available to Destroy");
        DestroyView(ref bottomBannerView, OnBannerDestroyed);
        DestroyView(ref topBannerView, OnBannerDestroyed);
    }

    ref IBannerView? ViewAt(AdPosition position) => ref position == AdPosition.Bottom ? ref bottomBannerView : ref topBannerView;

    void LoadPriorityBanner()
    {
        awaitsPriorityBanner = true;
        priority.InitiallyLoaded += view =>
        {
            awaitsPriorityBanner = false;
            if (view is not null) UsePriorityBanner(view, latestPosition);
            DeveloperLog.Write("Priority Banner View is loaded initially.");
        };
        priority.Load(retries: true);
    }

    void UsePriorityBanner(IBannerView view, AdPosition position)
    {
        if (topBannerView == view) topBannerView = null;
        if (bottomBannerView == view) bottomBannerView = null;
        // A fallback that was merely overwritten could never be hidden again.
        DestroyView(ref ViewAt(position), null);
        ViewAt(position) = view;
        view.Position = position;
        ApplyCurrentStateToBanner();
        DeveloperLog.Write("Priority Banner View is used");
    }

    void Admit(AdLoadConfig<IBannerView> request)
    {
        var unit = request.AdUnitId;
        if (unit == currentAdUnitId) DeveloperLog.Write($"BannerView for AdUnitId: {unit} is already loading.");
        else if (ViewAt(request.BannerPosition) is { } view && view.AdUnitId == unit)
        {
            DeveloperLog.Write($"BannerView for AdUnitId: {unit} is already loaded.");
            request.OnAdLoaded?.Invoke(view);
        }
        else if (adunitFailCounter.GetValueOrDefault(unit) >= MAX_AD_FAIL_COUNT)
        {
            DeveloperLog.Write($"BannerView for AdUnitId: {unit} failed to load {MAX_AD_FAIL_COUNT} times. Not trying again.");
            ScheduleFailCountDecrement(unit);
            request.OnAdFailed?.Invoke(AdAlreadyLoadedError);
        }
        else
        {
            adRequestQueue.Enqueue(request);
            ProcessNextRequest();
        }
    }

    void ProcessNextRequest()
    {
        if (currentAdUnitId is not null || !adRequestQueue.TryDequeue(out var request)) return;
        currentAdUnitId = request.AdUnitId;
        DestroyExistingBanner();
        DeveloperLog.Write($"Creating BannerView for AdUnitId: {request.AdUnitId}");
        provider.Banners.Load(request with
        {
            OnAdLoaded = view => HandleLoaded(request, view),
            OnAdFailed = error => HandleFailed(request, error),
        });
    }

    void HandleLoaded(AdLoadConfig<IBannerView> request, IBannerView view)
    {
        ViewAt(request.BannerPosition) = view;
        request.OnAdLoaded?.Invoke(view);
        FinishRequest();
        DeveloperLog.Write($"BannerView created successfully for AdUnitId: {request.AdUnitId}");
        ApplyCurrentStateToBanner();
    }

    void HandleFailed(AdLoadConfig<IBannerView> request, AdError? error)
    {
        var unit = request.AdUnitId;
        request.OnAdFailed?.Invoke(error);
        FinishRequest();
        DeveloperLog.Write($"Failed to create BannerView for AdUnitId: {unit} Error: {error?.Message}", LogLevel.Error);
        adunitFailCounter[unit] = adunitFailCounter.GetValueOrDefault(unit) + 1;
    }

    void FinishRequest()
    {
        currentAdUnitId = null;
        ProcessNextRequest();
    }

    void ScheduleFailCountDecrement(string unit)
    {
        if (isScheduledToDecrement) return;
        isScheduledToDecrement = true;
        scheduler.ActionCallAfterDelay(Forgive, MAX_FAILED_RESET_TIME);

        void Forgive()
        {
            adunitFailCounter[unit]--;
            isScheduledToDecrement = false;
            DeveloperLog.Write($"Decreased fail count for AdUnitId: {unit}");
        }
    }

    void ApplyCurrentStateToBanner()
    {
        var view = bottomBannerView ?? topBannerView;
        if (isShowing) view?.Show();
        else view?.Hide();
    }

    void Hide(IBannerView? view)
    {
        if (view is null) return;
        view.Hide();
        Note(view, "Hidden");
    }

    void DestroyView(ref IBannerView? view, Action? destroyed)
    {
        if (view is null) return;
        if (priority.Holds(view))
        {
            priority.Release();
            provider.OnBannerAdDestroyed(view.AdUnitId, CachingType.Cache);
        }

        view.Destroy();
        view = null;
        destroyed?.Invoke();
        DeveloperLog.Write("Existing BannerView destroyed.");
    }

    void Note(IBannerView view, string state) => Log.LogDebug(
        "{Kind} {Position} Banner ad is {State}.", priority.Holds(view) ? "Priority" : "Fallback", view.Position, state);
}
