/*
 * Carries one native overlay from request to destruction. Load drops whatever ad is held and
 * adopts the new one when the SDK answers. RenderAd then places it the first time and merely shows
 * it again later, while HideAd keeps it for another showing. DestroyAd returns the object to its
 * empty state, from which Load can run again.
 */
namespace KVX.Store.Ads.Native;

/// <summary>One native overlay ad, loading or loaded.</summary>
public sealed class KVXNativeAd(string adUnitId, AdSize size)
{
    INativeOverlayAd? ad;
    bool isTemplateCreated;

    public AdSize Size => size;

    public void Load(Action<bool>? onCompleteCallback)
    {
        DestroyAd();
        Log.LogDebug("Loading native overlay ad.");
        AdNetwork.Sdk.LoadNativeOverlay(adUnitId, (loaded, error) =>
        {
            if (error is not null) Log.LogError("Native Overlay ad failed to load an ad with error: {Error}", error.Message);
            else if (loaded is null) Log.LogError("Ad is null");
            else Adopt(loaded);
            // Load emptied the field before asking, so after an error or a null ad a single load
            // reports false here.
            onCompleteCallback?.Invoke(ad is not null);
        });
    }

    /// <summary>An ad stays where it was first rendered.</summary>
    public void RenderAd(AdPosition position)
    {
        if (ad is null)
        {
            Log.LogError("Ad not created yet.");
            return;
        }

        Log.LogDebug("Rendering Native Overlay ad.");
        if (isTemplateCreated) ad.Show();
        else ad.Render("medium", Colour.White, size, position);
        isTemplateCreated = true;
    }

    public void HideAd()
    {
        if (ad is null) return;
        Log.LogDebug("Hiding Native Overlay ad.");
        ad.Hide();
    }

    public void DestroyAd()
    {
        // Both fields are reset together: with the flag left true, the next ad would be shown
        // without ever having been rendered.
        ad?.Destroy();
        (ad, isTemplateCreated) = (null, false);
    }

    void Adopt(INativeOverlayAd loaded)
    {
        Log.LogDebug("Native Overlay ad loaded with response: {Source}", loaded.SourceName);
        ad = loaded;
        ad.Paid += value => Note($"Paid Event: Value={value.Micros}");
        ad.ImpressionRecorded += () => Note("Impression recorded.");
        ad.Clicked += () => Note("Clicked.");
        ad.Opened += () => Note("Full-Screen Content Opened.");
        ad.Closed += () => Note("Full-Screen Content Closed.");
    }

    void Note(string what) => Log.LogDebug("[AdUnit: {Unit}] Native Overlay Ad {What}", adUnitId, what);
}
