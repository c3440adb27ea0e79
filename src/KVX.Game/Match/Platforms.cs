namespace KVX.Match;

/// <summary>What the platform setting means for the match's input.</summary>
static class Platforms
{
    /// <summary>False on a touch screen.</summary>
    public static bool HasKeyboard => CONTROLLER.TargetPlatform is "standalone" or "web";

    /// <summary>What the player does to a button or a name, as a hint words it.</summary>
    public static string Tap => HasKeyboard ? "Click" : "Tap";

    /// <summary>The icon of that.</summary>
    public static string TapIcon => HasKeyboard ? "cursor-default-click" : "gesture-tap";

    /// <summary>What the batsman's player does to aim a stroke, as a hint words it.</summary>
    public static string Swipe => HasKeyboard ? "drag" : "swipe";

    /// <summary>The icons of that, and of a drag sideways.</summary>
    public static string SwipeIcon => HasKeyboard ? "cursor-default-gesture" : "gesture-swipe";

    public static string SideDragIcon => HasKeyboard ? "cursor-move" : "gesture-swipe-horizontal";

    /// <summary>A browser keeps Escape for itself.</summary>
    public static Key BackKey => CONTROLLER.TargetPlatform == "web" ? Key.Space : Key.Escape;

    /// <summary>The back key as its key cap reads.</summary>
    public static string BackKeyName => BackKey == Key.Space ? "Space" : "Esc";
}
