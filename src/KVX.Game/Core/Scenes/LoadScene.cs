using KVX.Menus.League;

namespace KVX.Core.Scenes;

/// <summary>A running switch to the scene that normally follows: from the menus to the match, and else to the menus.</summary>
public sealed class LoadScene : Component
{
    public static void Begin()
    {
        if (Scene.Current.Find<LoadScene>() is null) Scene.Spawn<LoadScene>();
    }

    static bool IsInMenus => ManageScene.activeSceneName() == SceneNames.MainMenu;

    protected override void OnCreate()
    {
        CONTROLLER.SceneIsLoading = true;
        if (IsInMenus) Scene.Spawn<PreloadPage>();
        After(Wait.NextTick, Switch);
    }

    static void Switch()
    {
        if (IsInMenus) MainMenu.instance?.stopGettingUserDetails();
        ManageScene.loadScene(IsInMenus ? SceneNames.Ground : SceneNames.MainMenu);
    }
}
