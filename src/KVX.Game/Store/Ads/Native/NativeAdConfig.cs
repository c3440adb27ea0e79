namespace KVX.Store.Ads.Native;

/// <summary>The remote document "nativead_config".</summary>
public sealed record NativeAdConfig(
    NativeAdData?[]? Data, int MaxRetryAttempts, float MinScale, float MaxScale,
    Resolution? MinResolution, Resolution? MaxResolution)
{
    public IEnumerable<NativeAdData> EnabledEntries => Data?.OfType<NativeAdData>().Where(entry => entry.IsEnabled) ?? [];

    /// <summary>The smallest scale holds when the range of heights is empty or incomplete.</summary>
    public float GetScaleForScreenHeight(int screenHeight) =>
        (MinResolution, MaxResolution) is ({ Y: var low }, { Y: var high }) && low != high
            ? float.Lerp(MinScale, MaxScale, Math.Clamp((screenHeight - (float)low) / ((float)high - low), 0, 1))
            : MinScale;
}

/// <summary>One native ad, with its size before scaling.</summary>
public sealed record NativeAdData(int Width, int Height, bool IsEnabled)
{
    public string Id { get; init => field = value ?? ""; } = "";
    public string AdUnitId { get; init => field = value ?? ""; } = "";
}

/// <summary>A screen size.</summary>
public sealed record Resolution(int X, int Y);
