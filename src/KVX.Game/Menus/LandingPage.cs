namespace KVX.Menus;

// TODO(menus)
/// <summary>The first page of the menus.</summary>
public sealed class LandingPage : Component
{
    public static LandingPage? instance => Scene.Current.Find<LandingPage>();

    public string pageFrom = "";

    public void HideMe(bool goingBack) { }
}
