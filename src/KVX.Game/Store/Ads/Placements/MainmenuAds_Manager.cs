using KVX.Art.Grounds;

namespace KVX.Store.Ads.Placements;

/// <summary>Puts the texture ad SDK's two boards into the ground behind the menus.</summary>
public sealed class MainmenuAds_Manager : Component
{
    protected override void OnStart()
    {
        if (InGameAdSwitches.Textures) Activate_AdPlacements();
        AdConsent.UpdateStatus();
    }

    void Activate_AdPlacements()
    {
        foreach (var board in StadiumAds.MenuBoards(Owner))
            TextureAdTextureWithEnable.Attach(board.Object.Name, board, AdSurface.Screen);
    }
}
