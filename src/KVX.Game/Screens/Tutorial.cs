namespace KVX.Screens;

/// <summary>The hints of the first balls.</summary>
// TODO(screens)
public sealed class Tutorial : Component
{
    public static Tutorial? instance => Scene.Current.Find<Tutorial>();

    public void ShowMe() { }
    public void HideMe() { }
    public void hideTutorial() { }
    public void showPositionHolder() { }
    public void showShotHolder() { }
    public void showBowlingHolder() { }
}
