using KVX.Challenges;
using KVX.Ground;
using KVX.Progress.Trophies;
using KVX.Store;
using KVX.Store.Ads.Placements;

namespace KVX.Match;

/// <summary>What the match scene is made of.</summary>
public static class GroundScene
{
    public static void Compose()
    {
        Scene.Spawn<AchivementHolder>();
        var ground = Scene.Spawn(new GroundController());
        Scene.Spawn(new GameModel(ground, new MatchScreens()));
        Scene.Spawn(new PlacementAdInit(ground.cameras.mainCamera));
        Scene.Spawn<GroundAds_Manager>();
        Scene.Spawn<CustomFullAd>();
        if (Edition.IsWeb) Scene.Spawn(new ProfileDisplayer(ground));
    }
}
