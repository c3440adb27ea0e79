namespace KVX.Engine;

/// <summary>The files that ship with the game, named by their path under the assets folder.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
