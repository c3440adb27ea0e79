namespace KVX.Store.Ads.Placements;

/// <summary>The remote switches of the two in-game SDKs, which count only while online.</summary>
static class InGameAdSwitches
{
    public static bool Placements => CONTROLLER.PlacementAd_ON == 1 && AdIntegrate.IsOnline;
    public static bool Textures => CONTROLLER.TextureAd_ON == 1 && AdIntegrate.IsOnline;
}
