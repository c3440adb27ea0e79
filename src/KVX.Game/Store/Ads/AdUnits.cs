using System.Text.Json;
using KVX.Services;

namespace KVX.Store.Ads;

/// <summary>The units that are used when no priority ad is ready.</summary>
public sealed class AdUnits(ServiceAccounts builtIn)
{
    public string Banner { get; private set; } = builtIn.BannerUnit;
    public string Interstitial { get; private set; } = builtIn.InterstitialUnit;
    public string Rewarded { get; private set; } = builtIn.RewardedUnit;

    /// <summary>A unit is given as a text or as the first of a list; anything else leaves it as it was.</summary>
    public void AssignAdUnits(string json)
    {
        if (RemoteDocument.Read<Dictionary<string, JsonElement>>("AdUnitIDs_Android", json) is not { } document) return;
        Banner = Unit("BANNER_AD_UNIT") ?? Banner;
        Interstitial = Unit("INTERSTITIAL_AD_UNIT") ?? Interstitial;
        Rewarded = Unit("REWARDED_VIDEO_AD_UNIT") ?? Rewarded;

        string? Unit(string name)
        {
            var value = document.GetValueOrDefault(name);
            if (value.ValueKind == JsonValueKind.Array) value = value.EnumerateArray().FirstOrDefault();
            if (value.ValueKind == JsonValueKind.String && value.GetString() is not "" and var unit) return unit;
            Log.LogWarning("The ad-unit document has no usable {Name}, so the built-in unit stays.", name);
            return null;
        }
    }
}
