/*
 * Stands in for an ad SDK with ads made on the spot. The load methods differ only in the ad they
 * wrap round a Creative; Serve decides for them whether there is one, and calls either filled or
 * failed from a posted action. ProvideTo registers this network and its companions at launch.
 */
namespace KVX.StandIns.Ads;

/// <summary>An ad network of invented sponsors, which answers on the next tick and contacts nobody.</summary>
public sealed class LocalAds(LocalAdSettings settings) : IAdsSdk
{
    static readonly AdError NoFill = new(3, "LocalAds", "No fill.");

    int served;

    /// <summary>Raised with the unit of every load that is asked for.</summary>
    public event Action<string>? Requested;

    public LocalAdSettings Settings => settings;
    public int ScreenHeight => (int)Canvas.Height;

    public static void ProvideTo(Launch launch)
    {
        // The ads and the consent get this one settings object, so a change to it reaches them
        // all.
        var settings = launch.Provide(launch.SettingsOf<LocalAdSettings>("Ads"));
        // One object answers for both in-game interfaces, so they share its state.
        var inGame = new LocalInGameAds(settings);
        launch.Provide<IAdsSdk>(new LocalAds(settings));
        launch.Provide<IConsent>(new LocalConsent(settings));
        launch.Provide<IMediation>(new LocalMediation());
        launch.Provide<ITextureAds>(inGame);
        launch.Provide<IPlacementAds>(inGame);
    }

    public void Initialize(Action<bool> finished) => World.Current.Post(() => finished(true));

    public void LoadRewarded(string adUnitId, Action<IFullScreenAd?, AdError?> answered) =>
        Serve(adUnitId, creative => answered(new LocalVideo(adUnitId, creative, settings), null), error => answered(null, error));

    public void LoadInterstitial(string adUnitId, Action<IFullScreenAd?, AdError?> answered) => Serve(
        adUnitId, creative => answered(new LocalInterstitial(adUnitId, creative, settings), null),
        error => answered(null, error));

    public void LoadNativeOverlay(string adUnitId, Action<INativeOverlayAd?, AdError?> answered) =>
        Serve(adUnitId, creative => answered(new LocalNativeAd(adUnitId, creative), null), error => answered(null, error));

    /// <summary>
    /// Nothing is served yet: the banner gets the network itself instead of a creative.
    /// </summary>
    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new LocalBanner(adUnitId, size, this) { Position = position };

    internal void Serve(string adUnitId, Action<Creative> filled, Action<AdError> failed)
    {
        // Raised at once, before the outcome is known, so loads that end without an ad are
        // reported too.
        Requested?.Invoke(adUnitId);
        World.Current.Post(() =>
        {
            // The settings are read when the answer is made, not when the load is asked for.
            bool fills = settings.Fills && !settings.EmptyUnits.Contains(adUnitId);
            // The turn moves on only when an ad is given, so a load without one skips no sponsor.
            if (fills && NetworkManager.Instance.CheckInternetUsingNative()) filled(Creative.InTurn(served++));
            else failed(NoFill);
        });
    }
}
