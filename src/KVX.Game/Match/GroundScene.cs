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
        // First, so that the screens, the ground and the match all act on what it reads in each tick.
        var commands = Scene.Spawn<CommandMapper>();
        Scene.Spawn<AchivementHolder>();
        var ground = Scene.Spawn(new GameModel(new MatchScreens(commands), commands,
            (match, screens) => SpawnGround(match, screens, commands))).Ground;
        var placements = Scene.Spawn(new PlacementAdInit(ground.mainCamera));
        ground.CameraTurnedOn += placements.OnGamePhaseChange;
        Scene.Spawn<GroundAds_Manager>();
        Scene.Spawn<CustomFullAd>();
        if (Edition.IsWeb) ground.LabelPlayersWith(Scene.Spawn(new ProfileDisplayer(ground)));
    }

    /// <summary>A ground that plays for this match, through the game's sound, and dresses its boards with the banners of
    /// the day.</summary>
    public static GroundController SpawnGround(IFieldEvents match, IFieldScreens screens, IPlayerCommands commands)
    {
        var ground = Scene.Spawn(
            new GroundController(SoundController.instance, CONTROLLER.pwrUpSndController, match, screens, commands));
        ground.PresentationStarted += () => LoadGroundBanners.instance?.ApplyBannerImages();
        return ground;
    }
}
