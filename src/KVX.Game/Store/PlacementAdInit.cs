using KVX.Store.Ads.Placements;

namespace KVX.Store;

/// <summary>Starts the placement ad SDK, and tells both in-game SDKs which camera the player is looking through.</summary>
public sealed class PlacementAdInit(Camera mainCamera) : Component
{
    public static PlacementAdInit? instance => Scene.Current.Find<PlacementAdInit>();

    public void OnGamePhaseChange(Camera newCamera)
    {
        if (InGameAdSwitches.Placements && AdNetwork.Placements.IsInitialized) AdNetwork.Placements.MainCamera = newCamera;
        if (InGameAdSwitches.Textures) AdNetwork.Textures.Camera = newCamera;
    }

    protected override void OnStart()
    {
        if (!InGameAdSwitches.Placements) return;
        AdNetwork.Placements.MainCamera = mainCamera;
        AdNetwork.Placements.UsesLegacyVisibilityCheck = true;
        AdNetwork.Placements.Start();
        // Its placement, ad-content and impression events go unheard: the game does nothing with any of them.
    }
}
