/*
 * Shows nothing over the match: the caller's callback runs at once.
 */
namespace KVX.Menus;

/// <summary>The settings.</summary>
// TODO(menus)
public sealed class SettingsPage : Component
{
    public static void OpenOverMatch(Action closed) => closed();
}
