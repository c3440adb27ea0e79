using KVX.Art.Grounds;
using KVX.Core.Startup;

namespace KVX.Menus;

/// <summary>Fills the menu scene.</summary>
static class MenuScene
{
    public static void Compose()
    {
        CONTROLLER.gameCompleted = false;
        Scene.Spawn(new StadiumBackdrop(CONTROLLER.gameMode));
        // TODO(menus): the hub and its pages.

        if (!Edition.IsWeb) Launch.Current.Hub<MenuArrival>().Run();
    }
}
