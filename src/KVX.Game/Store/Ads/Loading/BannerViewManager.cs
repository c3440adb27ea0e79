/*
 * Keeps one slot for the top and one for the bottom, and fills them from the priority unit or from
 * fallback loads. CreateBannerView picks the source: a priority banner goes through Place, while a
 * fallback request goes through Admit, the queue and ProcessNextRequest, and ends in HandleLoaded
 * or HandleFailed. ShowBanner and HideBanner set isShowing, which ApplyCurrentStateToBanner
 * applies to banners that arrive later. Views leave through DestroyView, which also tells the
 * priority unit and the cache when the view was theirs.
 */
namespace KVX.Store.Ads.Loading;

/// <summary>Owns the banners on screen and whether they should show. The newest request replaces what was there.</summary>
public sealed class BannerViewManager(AdProvider provider, PriorityUnit<IBannerView> priority, AdScheduler scheduler)
{
    const int MAX_AD_FAIL_COUNT = 3;
    /// <summary>
    /// Seconds from a refused request until its unit's fail count drops by one.
    /// </summary>
    const float MAX_FAILED_RESET_TIME = 20;

    static readonly AdError AdAlreadyLoadedError = new(0, "AdNotAvailableError", "Ad is not available.");

    readonly Queue<AdLoadConfig<IBannerView>> adRequestQueue = [];
    /// <summary>
    /// Raised by each failed load and lowered only by Forgive; a successful load does not reset it.
    /// After three failures a unit is refused, and 20 seconds after that refusal its count is 2,
    /// which allows one more try. If that fails, the count is 3 again.
    /// </summary>
    readonly Dictionary<string, int> adunitFailCounter = [];
    IBannerView? topBannerView, bottomBannerView;
    /// <summary>
    /// The unit of the fallback load in progress, or null. While it is set, other requests wait in
    /// adRequestQueue.
    /// </summary>
    string? currentAdUnitId;
    /// <summary>
    /// Kept apart from the request because a priority banner may arrive after a later request has
    /// asked for another place.
    /// </summary>
    AdPosition latestPosition;
    /// <summary>
    /// isShowing is what the game wants, not what is on screen, and it may be true while both slots
    /// are empty.
    /// </summary>
    bool isShowing, hasHadRequest, awaitsPriorityBanner, isScheduledToDecrement;

    public bool IsAnyBannerAvailable => topBannerView is not null || bottomBannerView is not null;

    public void CreateBannerView(AdLoadConfig<IBannerView> request)
    {
        latestPosition = request.BannerPosition;
        bool isFirst = !hasHadRequest;
        hasHadRequest = true;

        // Only the first request can start the priority load. Until that reports, later requests
        // are dropped without a callback, though their position is remembered.
        if (isFirst && priority.IsUnitAvailable) LoadPriorityBanner();
        else if (awaitsPriorityBanner)
            DeveloperLog.Write($"Priority Banner View is loading. So, not creating BannerView for AdUnitId: {request.AdUnitId}");
        else if (priority.Ad is { } view) UsePriorityBanner(view, request.BannerPosition);
        else Admit(request);
    }

    public void ShowBanner(AdPosition adPosition)
    {
        // A second call changes nothing, even for another position. A banner that loads afterwards
        // is shown by ApplyCurrentStateToBanner.
        if (isShowing) return;
        isShowing = true;
        // Banners lie at the top or the bottom only, so any other place just wants them showing.
        if (adPosition is not (AdPosition.Top or AdPosition.Bottom)) return;
        if (ViewAt(adPosition) is { } view)
        {
            view.Show();
            // Only the bottom banner says so without the developer switch.
            if (adPosition == AdPosition.Bottom) Note($"{KindOf(view)} Bottom Banner ad is shown.");
            else DeveloperLog.Write($"{KindOf(view)} Top Banner ad is shown.");
        }
        else DeveloperLog.Warn($"No {adPosition} banner ad is currently loaded.");
    }

    public void HideBanner()
    {
        if (!isShowing) return;
        isShowing = false;
        if (!IsAnyBannerAvailable) DeveloperLog.Write("No Banner View is Available to Hide.");
        if (bottomBannerView is { } bottom)
        {
            bottom.Hide();
            Note(priority.Holds(bottom) ? "Priority Bottom  Banner ad is Hidden." : "Fallback Bottom Banner ad is Hidden.");
        }
        if (topBannerView is { } top)
        {
            top.Hide();
            Note($"{KindOf(top)} Top Banner ad is Hidden.");
        }
    }

    /// <param name="OnBannerDestroyed">Called once for each view.</param>
    public void DestroyExistingBanner(Action? OnBannerDestroyed = null)
    {
        if (!IsAnyBannerAvailable) DeveloperLog.Write("[BannerViewManager] No Banner is Available to Destroy");
        DestroyView(ref bottomBannerView, OnBannerDestroyed);
        DestroyView(ref topBannerView, OnBannerDestroyed);
    }

    /// <summary>
    /// Returns the slot itself, so callers can read, replace or destroy through it. Any position
    /// but Bottom means the top slot.
    /// </summary>
    ref IBannerView? ViewAt(AdPosition position) => ref position == AdPosition.Bottom ? ref bottomBannerView : ref topBannerView;

    void LoadPriorityBanner()
    {
        awaitsPriorityBanner = true;
        // Subscribed before Load, so a report made during that call still arrives. A null view
        // ends the waiting too, and later requests can then go on to the fallback.
        priority.InitiallyLoaded += view =>
        {
            awaitsPriorityBanner = false;
            if (view is not null) Place(view, latestPosition);
            ApplyCurrentStateToBanner();
            DeveloperLog.Write("Priority Banner View is loaded initially.");
        };
        priority.Load(retries: true);
    }

    void UsePriorityBanner(IBannerView view, AdPosition position)
    {
        Place(view, position);
        // A held or cached banner is as it was left, hidden perhaps. Left so while banners should show, it would never
        // show: ShowBanner does nothing when they already should.
        ApplyCurrentStateToBanner();
        DeveloperLog.Write("Priority Banner View is used");
    }

    void Place(IBannerView view, AdPosition position)
    {
        // The view is taken out of both slots first. Otherwise placing it where it already is
        // would destroy it, and moving it from top to bottom would leave it in two slots.
        if (topBannerView == view) topBannerView = null;
        if (bottomBannerView == view) bottomBannerView = null;
        // A fallback that was merely overwritten could never be hidden again.
        DestroyView(ref ViewAt(position), null);
        ViewAt(position) = view;
        view.Position = position;
    }

    void Admit(AdLoadConfig<IBannerView> request)
    {
        var unit = request.AdUnitId;
        if (unit == currentAdUnitId) DeveloperLog.Write($"BannerView for AdUnitId: {unit} is already loading.");
        else if (ViewAt(request.BannerPosition) is { } view && view.AdUnitId == unit)
        {
            DeveloperLog.Write($"BannerView for AdUnitId: {unit} is already loaded.");
            // The requester hears of success within the call, as nothing needs loading.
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
        // Set before Load, because a cached ad is delivered within that call. Set afterwards, it
        // would overwrite the null from FinishRequest and block the queue.
        currentAdUnitId = request.AdUnitId;
        // Both slots are emptied, whatever position the request names, and stay empty until the
        // load succeeds.
        DestroyExistingBanner();
        DeveloperLog.Write($"Creating BannerView for AdUnitId: {request.AdUnitId}");
        // These two callbacks replace the request's own, which the handlers then call from the
        // captured request. The other callbacks pass through unchanged.
        provider.Banners.Load(request with
        {
            OnAdLoaded = view => HandleLoaded(request, view),
            OnAdFailed = error => HandleFailed(request, error),
        });
    }

    void HandleLoaded(AdLoadConfig<IBannerView> request, IBannerView view)
    {
        // The slot is filled before the callback, so a Hide made from there reaches this view.
        ViewAt(request.BannerPosition) = view;
        request.OnAdLoaded?.Invoke(view);
        // If another request is waiting, this destroys the new view to start that one. The last
        // step therefore works on whatever the slots hold by then.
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
        // One decrement is pending at a time, for the unit whose refusal scheduled it.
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
        // With both slots filled, only the bottom banner is brought into line.
        var view = bottomBannerView ?? topBannerView;
        if (isShowing) view?.Show();
        else view?.Hide();
    }

    void DestroyView(ref IBannerView? view, Action? destroyed)
    {
        if (view is null) return;
        // Holds has to be asked before Release. The unit is then reported as a cached one, so
        // AdCache forgets the view and loads a replacement after its delay.
        if (priority.Holds(view))
        {
            // A destroyed view is let go: held, it would be placed and shown again as a banner that no longer exists.
            priority.Release();
            provider.OnBannerAdDestroyed(view.AdUnitId, CachingType.Cache);
        }

        view.Destroy();
        // Clears the caller's slot through the reference, before the callback runs.
        view = null;
        destroyed?.Invoke();
        DeveloperLog.Write("Existing BannerView destroyed.");
    }

    string KindOf(IBannerView view) => priority.Holds(view) ? "Priority" : "Fallback";

    /// <summary>
    /// Passed as an argument, the text is not itself read as a message template.
    /// </summary>
    static void Note(string message) => Log.LogDebug("{Message}", message);
}
