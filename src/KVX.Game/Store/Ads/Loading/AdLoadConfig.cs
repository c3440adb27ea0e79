namespace KVX.Store.Ads.Loading;

/// <summary>Whether a unit is loaded again, into the cache, after its ad has been used.</summary>
public enum CachingType { Cache, NoCache }

/// <summary>A request for one ad.</summary>
/// <param name="AdType">A label for logs and revenue reports.</param>
public sealed record AdLoadConfig<T>(string AdUnitId, CachingType CachingType, string AdType = "") where T : IAd
{
    public Action<T>? OnAdLoaded { get; init; }
    public Action? OnAdOpened { get; init; }
    public Action? OnAdClosed { get; init; }

    /// <summary>Hears of a failed load, and of a full-screen ad that failed to show.</summary>
    public Action<AdError?>? OnAdFailed { get; init; }

    public AdSize BannerSize { get; init; } = AdSize.Banner;
    public AdPosition BannerPosition { get; init; }
}
