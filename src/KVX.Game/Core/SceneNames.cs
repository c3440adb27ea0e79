namespace KVX.Core;

/// <summary>The game's three scenes.</summary>
public static class SceneNames
{
    public const string Preloader = "Preloader", MainMenu = "MainMenu", Ground = "Ground";
}
