namespace KVX.Screens;

/// <summary>The pause menu.</summary>
// TODO(screens)
public sealed class PauseGameScreen : Component
{
    public static PauseGameScreen? instance => Scene.Current.Find<PauseGameScreen>();

    public void Hide(bool hide) { }
}
