namespace KVX.Platform;

/// <summary>The advertising services. Every answer arrives on a later tick.</summary>
public static class AdNetwork
{
    public static IAdsSdk Sdk => World.Current.Service<IAdsSdk>();
    public static IConsent Consent => World.Current.Service<IConsent>();
    public static IMediation Mediation => World.Current.Service<IMediation>();
    public static ITextureAds Textures => World.Current.Service<ITextureAds>();
    public static IPlacementAds Placements => World.Current.Service<IPlacementAds>();
}

/// <summary>Loads ads. A load answers with an ad or with an error.</summary>
public interface IAdsSdk
{
    /// <summary>In the units in which ads are sized.</summary>
    int ScreenHeight { get; }

    /// <param name="finished">Gets false when the SDK has no status to report.</param>
    void Initialize(Action<bool> finished);

    void LoadRewarded(string adUnitId, Action<IFullScreenAd?, AdError?> answered);
    void LoadInterstitial(string adUnitId, Action<IFullScreenAd?, AdError?> answered);
    void LoadNativeOverlay(string adUnitId, Action<INativeOverlayAd?, AdError?> answered);
    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);
}

/// <summary>Where on the screen an ad lies. Banners use only the first two.</summary>
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centre }

/// <summary>The size of a banner or an overlay.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);
}

/// <summary>Why an ad could not be loaded or, with <paramref name="WhileShowing"/>, shown.</summary>
public sealed record AdError(int Code, string Domain, string Message, bool WhileShowing = false);

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode, string Precision);

/// <summary>What every kind of ad has.</summary>
public interface IAd
{
    /// <summary>The ad has taken the whole screen.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>A full-screen ad failed to show, or a banner to load.</summary>
    event Action<AdError>? Failed;

    event Action<AdValue>? Paid;

    string AdUnitId { get; }

    /// <summary>The network that served it.</summary>
    string SourceName { get; }

    void Destroy();
}

/// <summary>A rewarded video or an interstitial, which can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    /// <param name="rewarded">Gets the amount that a video pays once it has been watched.</param>
    void Show(Action<double>? rewarded = null);
}

/// <summary>A strip at the top or the bottom of the screen.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    AdPosition Position { get; set; }

    void Load();
    void Show();
    void Hide();
}

/// <summary>An ad that the SDK lays out from one of its templates.</summary>
public interface INativeOverlayAd : IAd
{
    event Action? ImpressionRecorded;
    event Action? Clicked;

    void Render(string template, Colour background, AdSize size, AdPosition position);
    void Show();
    void Hide();
}
