/*
 * Works through a queue of native ads that the remote configuration lists. Once the cloud is
 * initialized, the configuration is fetched and parsed, the queue is filled and a routine starts
 * that checks it every half second. Each load ends in Keep, which files the ad by id and tells
 * listeners, or in Retry, which puts the entry at the back of the queue. Scene changes pause the
 * queue on the way into the ground and refill it on the way back to the main menu.
 */
using KVX.Services;

namespace KVX.Store.Ads.Native;

/// <summary>Loads the native ads one at a time, though never during a match, and keeps them by id.</summary>
public sealed class KVXNativeAdManager : Component
{
    const string ConfigKey = "nativead_config";
    const float PassSeconds = 0.5f;

    readonly Queue<NativeAdData> adQueue = [];
    readonly Dictionary<string, KVXNativeAd> loadedAds = [];
    readonly Dictionary<string, int> retryCounts = [];
    NativeAdConfig? config;
    string? loadingAdId;
    bool isAdLoadQueueActive;

    public event Action<string, KVXNativeAd>? OnAdLoadedEvent;

    public static KVXNativeAdManager? instance => Scene.Current.Find<KVXNativeAdManager>();

    public bool IsLoadingAd => loadingAdId is not null;

    public bool IsAdLoaded(string id) => loadedAds.ContainsKey(id);

    public KVXNativeAd? GetAd(string id) => loadedAds.GetValueOrDefault(id);

    public void RenderAd(string id, AdPosition position) => Expect(id)?.RenderAd(position);

    public void HideAd(string id) => Expect(id)?.HideAd();

    public void ReloadAllNativeAds()
    {
        if (config is null) return;
        foreach (var ad in loadedAds.Values.Reverse()) ad.DestroyAd();
        loadedAds.Clear();
        adQueue.Clear();
        retryCounts.Clear();
        // The entry now loading is left out because its own callback will still keep or requeue
        // it; queued here as well, it would be loaded twice.
        foreach (var entry in config.EnabledEntries.Where(entry => entry.Id != loadingAdId)) adQueue.Enqueue(entry);
    }

    protected override void OnStart() => After(CloudManager.UntilInitialized, () =>
    {
        CloudManager.instance?.FetchRemoteConfigValue(ConfigKey, Initialize);
        SceneEvents.Current.OnSceneLoadStart += OnSceneLoadStart;
    });

    protected override void OnDestroy() => SceneEvents.Current.OnSceneLoadStart -= OnSceneLoadStart;

    void Initialize(string? json)
    {
        if (string.IsNullOrEmpty(json)) Log.LogError("Native ad JSON config is empty.");
        else if (RemoteDocument.Read<NativeAdConfig>(ConfigKey, json) is not { Data: not null } document)
            Log.LogError("Failed to parse native ad JSON config.");
        else
        {
            (config, isAdLoadQueueActive) = (document, true);
            ReloadAllNativeAds();
            StartRoutine(KeepLoading(document));
        }
    }

    IEnumerable<Wait> KeepLoading(NativeAdConfig document)
    {
        yield return Wait.Until(static () => AdIntegrate.instance is { canRequestAd: true });
        while (true)
        {
            // The active flag is tested first, so a paused queue keeps its entries, and nothing is
            // dequeued while a load is pending.
            if (isAdLoadQueueActive && !IsLoadingAd && adQueue.TryDequeue(out var entry)) LoadNextAd(entry, document);
            yield return Wait.Seconds(PassSeconds);
        }
    }

    void LoadNextAd(NativeAdData entry, NativeAdConfig document)
    {
        float scale = document.GetScaleForScreenHeight(AdNetwork.Sdk.ScreenHeight);
        // The casts cut off fractions: a width of 333 at a scale of 1.5 gives 499.5 and so 499.
        var ad = new KVXNativeAd(entry.AdUnitId, new AdSize((int)(entry.Width * scale), (int)(entry.Height * scale)));
        loadingAdId = entry.Id;
        ad.Load(loaded =>
        {
            // Cleared before the outcome is handled, so that a listener of OnAdLoadedEvent that
            // calls ReloadAllNativeAds gets this entry queued too.
            loadingAdId = null;
            if (loaded) Keep(entry.Id, ad);
            else Retry(entry, document.MaxRetryAttempts);
        });
    }

    void Keep(string id, KVXNativeAd ad)
    {
        loadedAds[id] = ad;
        retryCounts.Remove(id);
        OnAdLoadedEvent?.Invoke(id, ad);
        Log.LogDebug("Successfully loaded ad: {Id}", id);
    }

    void Retry(NativeAdData entry, int maxRetryAttempts)
    {
        // With a limit of 3, the first and second failures requeue the entry and the third gives
        // up, which makes three loads in all. A limit of 1 or less allows no retry. A success or a
        // full reload resets the count.
        int failures = retryCounts[entry.Id] = retryCounts.GetValueOrDefault(entry.Id) + 1;
        if (failures >= maxRetryAttempts)
        {
            Log.LogError("Max retry attempts reached for ad: {Id}. Will not retry further.", entry.Id);
            return;
        }

        Log.LogDebug("<color=blue>Retrying ad: {Id} | Attempt {Attempt}</color>", entry.Id, failures);
        adQueue.Enqueue(entry);
    }

    void OnSceneLoadStart(string current, string next)
    {
        // This only stops new loads from starting; one already in flight still finishes and is
        // kept or requeued.
        if (next == SceneNames.Ground) isAdLoadQueueActive = false;
        if ((current, next) != (SceneNames.Ground, SceneNames.MainMenu)) return;
        isAdLoadQueueActive = true;
        ReloadAllNativeAds();
    }

    KVXNativeAd? Expect(string id)
    {
        if (!IsAdLoaded(id)) Log.LogError("Ad with ID {Id} not found.", id);
        return GetAd(id);
    }
}
