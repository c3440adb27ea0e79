/*
 * Reports the help over a match as closed at once.
 */
namespace KVX.Menus;

/// <summary>The help.</summary>
// TODO(menus)
public sealed class HelpPage : Component
{
    public static void OpenOverMatch(Action closed) => closed();
}
