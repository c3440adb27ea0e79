namespace KVX.Screens;

/// <summary>Fades the match to black and back.</summary>
// TODO(screens)
public sealed class FadeView : Component
{
    public static FadeView? instance => Scene.Current.Find<FadeView>();

    public bool IsShown => false;
    public void FadeIn(float seconds) { }
    public void FadeOut(float seconds) { }
    public void Hide(bool hide) { }
}
