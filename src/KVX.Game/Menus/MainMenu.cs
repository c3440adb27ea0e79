namespace KVX.Menus;

// TODO(menus)
/// <summary>The hub that shows one menu page at a time.</summary>
public sealed class MainMenu : Component
{
    public static MainMenu? instance => Scene.Current.Find<MainMenu>();

    public void stopGettingUserDetails() { }

    public void startGettingUserDetails() { }
}
