using KVX.Challenges;
using KVX.Ground;

namespace KVX.Match;

/// <summary>What the match scene is made of.</summary>
public static class GroundScene
{
    public static void Compose()
    {
        var ground = Scene.Spawn(new GroundController());
        Scene.Spawn(new GameModel(ground, new MatchScreens()));
        if (Edition.IsWeb) Scene.Spawn<ProfileDisplayer>();
    }
}
