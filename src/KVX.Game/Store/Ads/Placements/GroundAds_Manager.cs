/*
 * Sets up the stadium's advertising when the component starts. The two remote switches are read
 * once: one swaps the plain boards behind the stumps and in the outfield for placement surfaces,
 * the other swaps the bottom banner for the textured boundary.
 */
using KVX.Art.Grounds;
using KVX.Services;

namespace KVX.Store.Ads.Placements;

/// <summary>Chooses, once for each match, between the stadium's plain boards and those of the in-game SDKs.</summary>
public sealed class GroundAds_Manager : Component
{
    const int PlacementsOnGrass = 3;

    protected override void OnStart()
    {
        // The "or" joins patterns, so the stadium check applies to all three modes and not just
        // the last.
        if (CONTROLLER.gameMode is "KVX" or "VOD" or "DEZ" && Scene.Current.Find<Stadium>() is { } stadium)
            Activate_GroundAdPlacements(stadium.Ads);
        if (AnalyticsManager.instance is { isCloudInitialized: false } analytics) analytics.InitCloud();
    }

    static void Activate_GroundAdPlacements(StadiumAds boards)
    {
        bool placements = InGameAdSwitches.Placements, textures = InGameAdSwitches.Textures;
        boards.BehindStumps1.Shown = boards.BehindStumps2.Shown = boards.Outfield.Shown = !placements;
        foreach (var (index, surface) in boards.Placements.Index())
        {
            surface.Shown = placements;
            // The order of the placements matters: indexes 0 to 2 count as grass, and 3 onwards as
            // screens.
            var kind = index < PlacementsOnGrass ? AdSurface.Grass : AdSurface.Screen;
            if (placements) AdNetwork.Placements.AddPlacement(surface, kind);
        }

        (boards.TextureAdBoundary.Shown, boards.BottomAdBanner.Shown) = (textures, !textures);
        if (!textures) return;
        TextureAdTextureWithEnable.Attach($"{CONTROLLER.gameMode}_BoundaryBanner", boards.TextureAdBoundary, AdSurface.Boundary);
    }
}
