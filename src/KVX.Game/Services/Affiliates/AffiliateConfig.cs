using System.Globalization;
using System.Text.Json.Serialization;

namespace KVX.Services.Affiliates;

/// <summary>One affiliate button: whether it is on (exactly 1), its icon, and the store that it leads to.</summary>
public sealed record AffiliateConfig(
    [property: JsonPropertyName("enabled")] int IsEnabled = 0,
    [property: JsonPropertyName("image_url")] string? IconImageUrl = null,
    [property: JsonPropertyName("action_url")] string? ExternalUrl = null,
    [property: JsonPropertyName("store_name")] string? StoreName = null)
{
    public string AddressFor(string uid) => (ExternalUrl ?? "").Replace("[USERID]", uid);
}

/// <summary>A button's configuration for the builds up to one version.</summary>
public sealed record AffiliateConfigEntry(
    [property: JsonPropertyName("version")] string? Version = null,
    [property: JsonPropertyName("config")] AffiliateConfig? Config = null);

/// <summary>A button's remote document.</summary>
public sealed record AffiliateConfigVersions([property: JsonPropertyName("versions")] AffiliateConfigEntry?[]? Versions = null)
{
    /// <summary>That of the lowest version at or above the build, or else that of the highest.</summary>
    public AffiliateConfig? GetCurrentConfig(int build)
    {
        var entries = (Versions ?? []).OfType<AffiliateConfigEntry>()
            .Select(entry => (Number: NumberOf(entry.Version), entry.Config)).OrderBy(entry => entry.Number).ToList();
        int index = entries.FindIndex(entry => entry.Number >= build);
        if (index >= 0) return entries[index].Config;
        Log.LogWarning("AffiliateConfig version '{Version}' not found.", CONTROLLER.VersionString.Split(' ')[^1]);
        return entries.LastOrDefault().Config;
    }

    static int NumberOf(string? version)
    {
        if (int.TryParse(version, CultureInfo.InvariantCulture, out int number)) return number;
        Log.LogWarning("Invalid version format: '{Version}'", version);
        return 0;
    }
}
