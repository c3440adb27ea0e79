using KVX.Menus.League;
using KVX.Screens;

namespace KVX.Menus.Pages;

/// <summary>The way back from the settings and the help, which both the league menu and a paused match open.</summary>
static class SideTrip
{
    public static bool IsInMatch => Scene.Current.Name == SceneNames.Ground;

    public static void Return()
    {
        if (IsInMatch) PauseGameScreen.instance?.Return();
        else MainMenu.instance?.ShowMe();
    }
}
