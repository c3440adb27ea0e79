namespace KVX.Screens;

/// <summary>Asks before a match is left.</summary>
// TODO(screens)
public sealed class QuitConfirm : Component
{
    public static QuitConfirm? instance => Scene.Current.Find<QuitConfirm>();

    public static void OpenInMatch() { }
}
