/*
 * Hides its surface's renderer on creation, then fetches the remote list once the cloud is
 * initialized. Only an enabled entry for its id turns the renderer back on and hands the surface
 * to the SDK.
 */
using KVX.Art.Grounds;
using KVX.Services;

namespace KVX.Store.Ads.Placements;

/// <summary>A surface of the texture ad SDK, which stays hidden unless the remote configuration enables its id.</summary>
sealed class TextureAdTextureWithEnable(string id, StadiumPart surface, AdSurface kind) : Component
{
    const string ConfigKey = "texturead_config";

    sealed record TextureAdConfig(TextureAdConfigData?[]? Data);

    sealed record TextureAdConfigData(string? Id, bool IsEnabled);

    public static void Attach(string id, StadiumPart surface, AdSurface kind) =>
        surface.Object.Add(new TextureAdTextureWithEnable(id, surface, kind));

    protected override void OnCreate()
    {
        surface.Renderer.Enabled = false;
        After(CloudManager.UntilInitialized, () => CloudManager.instance?.FetchRemoteConfigValue(ConfigKey, EnableIfListed));
    }

    void EnableIfListed(string? json)
    {
        var entries = RemoteDocument.Read<TextureAdConfig>(ConfigKey, json)?.Data;
        // The first entry with this id decides, so an enabled duplicate after a disabled one has
        // no effect. A missing list or an unlisted id leaves the renderer off.
        if (entries?.FirstOrDefault(entry => entry?.Id == id) is not { IsEnabled: true }) return;

        surface.Renderer.Enabled = true;
        if (AdNetwork.Textures.TakeServerMessage() is { } message) Log.LogInformation("{Message}", message);
        AdNetwork.Textures.Initialize(surface, kind);
    }
}
