using KVX.Challenges;
using KVX.Ground;
using KVX.Progress;

namespace KVX.Match;

/// <summary>What the match scene is made of.</summary>
public static class GroundScene
{
    public static void Compose()
    {
        Scene.Spawn<AchivementHolder>();
        var ground = Scene.Spawn(new GroundController());
        Scene.Spawn(new GameModel(ground, new MatchScreens()));
        if (Edition.IsWeb) Scene.Spawn<ProfileDisplayer>();
    }
}
