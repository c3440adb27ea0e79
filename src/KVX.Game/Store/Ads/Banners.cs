/*
 * Puts the online check and the start-scene rule in front of BannerViewManager, which does the
 * actual banner work. RequestBanner remembers the position that Show later passes on. Loads of the
 * priority unit and of the fallback unit both end in HandleAdLoaded.
 */
using KVX.Store.Ads.Loading;

namespace KVX.Store.Ads;

/// <summary>The game's banner. Offline, it stays as it is.</summary>
public sealed class Banners
{
    readonly BannerViewManager manager;
    readonly PriorityUnit<IBannerView> priority;
    readonly AdUnits units;
    AdPosition currentAdPosition;

    internal Banners(AdProvider provider, PriorityUnit<IBannerView> priority, AdUnits units, AdScheduler scheduler)
    {
        (manager, this.priority, this.units) = (new BannerViewManager(provider, priority, scheduler), priority, units);
        priority.Loaded += HandleAdLoaded;
    }

    public void RequestBanner(AdPosition position)
    {
        if (!AdIntegrate.IsOnline) return;
        Log.LogDebug("[AdIntegrate] Requesting Banner");
        currentAdPosition = position;
        Log.LogDebug("[AdIntegrate] Creating Banner for :{Position}", position);
        // Whenever the fallback closes or fails, the priority unit gets another try.
        manager.CreateBannerView(new(units.Banner, CachingType.NoCache, "Banner")
        {
            BannerPosition = position,
            OnAdLoaded = _ => HandleAdLoaded(),
            OnAdClosed = priority.TryLoadingAgain,
            OnAdFailed = _ => priority.TryLoadingAgain(),
        });
        // Cancels an earlier Show too, so a banner that arrives later on the start scene comes up
        // hidden.
        HideOnStartScene();
    }

    public void Show()
    {
        if (AdIntegrate.IsOnline) manager.ShowBanner(currentAdPosition);
    }

    public void Hide()
    {
        if (AdIntegrate.IsOnline) manager.HideBanner();
    }

    public void Destroy()
    {
        if (AdIntegrate.IsOnline) manager.DestroyExistingBanner();
    }

    void HandleAdLoaded()
    {
        // AdIntegrate reads this flag when focus returns, and once it is set does not start the
        // networks again from there.
        CONTROLLER.receivedAdEvent = true;
        HideOnStartScene();
    }

    void HideOnStartScene()
    {
        if (Scene.Current.Name == SceneNames.Preloader) Hide();
    }
}
