namespace KVX.Progress;

// TODO(progress)
/// <summary>The hall of shame.</summary>
public sealed class ShamePage : Component
{
    public static void Open() => Menus.MainMenu.instance?.ShowMe();
}
