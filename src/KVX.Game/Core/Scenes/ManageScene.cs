using KVX.Core.Startup;
using KVX.Match;
using KVX.Menus;

namespace KVX.Core.Scenes;

/// <summary>Switches between the three scenes.</summary>
public static class ManageScene
{
    public static string activeSceneName() => Scene.Current.Name;

    /// <summary>Announces the switch, which takes effect at the end of the tick.</summary>
    public static void loadScene(string name)
    {
        Action compose = name switch
        {
            SceneNames.Preloader => PreloaderScene.Compose,
            SceneNames.MainMenu => MenuScene.Compose,
            SceneNames.Ground => GroundScene.Compose,
            _ => throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name)),
        };
        SceneEvents.Current.AnnounceLoad(activeSceneName(), name);
        Scene.Current.Load(name, () =>
        {
            ComposeWhatEverySceneHas();
            compose();
        });
    }

    // The router is made before the scene's own objects, so that it has the first look at every key.
    static void ComposeWhatEverySceneHas()
    {
        LastingServices.SpawnOnce();
        Scene.Spawn<KeyRouter>();
        Scene.Spawn<GameLoader>();
        if (CONTROLLER.TargetPlatform == "web") Scene.Spawn<WebWindow>();
    }
}
