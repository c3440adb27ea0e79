using KVX.Store.Ads.Native;

namespace KVX.Store;

/// <summary>A place for a native ad, which appears there as soon as it is loaded and for as long as the place is shown.</summary>
public sealed class NativeAdRenderer(string id, AdPosition position) : Component
{
    public bool Shown
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (KVXNativeAdManager.instance is not { } manager) return;
            if (value) Attach(manager);
            else Withdraw(manager);
        }
    }

    protected override void OnDestroy() => Shown = false;

    void Attach(KVXNativeAdManager manager)
    {
        if (manager.IsAdLoaded(id)) manager.RenderAd(id, position);
        manager.OnAdLoadedEvent += RenderIfOurs;
    }

    void Withdraw(KVXNativeAdManager manager)
    {
        if (manager.IsAdLoaded(id)) manager.HideAd(id);
        manager.OnAdLoadedEvent -= RenderIfOurs;
    }

    void RenderIfOurs(string loadedId, KVXNativeAd ad)
    {
        if (loadedId == id) ad.RenderAd(position);
    }
}
