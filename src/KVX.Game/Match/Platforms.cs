namespace KVX.Match;

/// <summary>What the platform setting means for the match's input.</summary>
static class Platforms
{
    /// <summary>False on a touch screen.</summary>
    public static bool HasKeyboard => CONTROLLER.TargetPlatform is "standalone" or "web";

    /// <summary>A browser keeps Escape for itself.</summary>
    public static Key BackKey => CONTROLLER.TargetPlatform == "web" ? Key.Space : Key.Escape;

    /// <summary>The back key as its key cap reads.</summary>
    public static string BackKeyName => BackKey == Key.Space ? "Space" : "Esc";
}
