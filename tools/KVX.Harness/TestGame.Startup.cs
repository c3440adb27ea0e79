using KVX.Core.Startup;
using KVX.Menus.Popups;

namespace KVX.Harness;

// Getting past the start scene.
public sealed partial class TestGame
{
    /// <summary>A first launch that has arrived in the menu scene with its daily 500 points.</summary>
    public static TestGame InMenu(int seed = 1) => Start(seed).PassStartup();

    /// <summary>Answers the welcome screen and the daily bonus, if they come, and stops in the menu scene.</summary>
    public TestGame PassStartup()
    {
        StepUntil(() => Shows<WelcomeScreen>() || BonusOrMenu());
        if (Shows<WelcomeScreen>()) Click("Continue").StepUntil(BonusOrMenu);
        if (!InMenuScene()) Click("OK");
        return StepUntil(InMenuScene);

        bool BonusOrMenu() => Shows<PopupPage>() || Shows<KVX.Art.Theme.AlertBox>() || InMenuScene();

        bool InMenuScene() => Launch.Scene.Name == SceneNames.MainMenu;
    }
}
