using KVX.Core.Startup;

namespace KVX.Menus;

/// <summary>Fills the menu scene.</summary>
static class MenuScene
{
    public static void Compose()
    {
        CONTROLLER.gameCompleted = false;
        Time.Scale = 1;
        Scene.Spawn<MenuGround>();
        Scene.Spawn<GUIModel>();
        if (!Edition.IsWeb) Launch.Current.Hub<MenuArrival>().Run();
    }
}
