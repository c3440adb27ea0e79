namespace KVX.Menus.Popups;

/// <summary>The way out of a challenge that cannot go on.</summary>
public static class ChallengeExit
{
    public static void ToChallengeHome()
    {
        PreloaderScreen.Open();
        CONTROLLER.CurrentMenu = "ChallengeHome";
        ManageScene.loadScene(SceneNames.MainMenu);
    }
}
