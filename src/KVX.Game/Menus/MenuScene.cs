/*
 * Resets the completed flag and the time scale for the menus, spawns their objects and, outside
 * the web edition, runs the arrival.
 */
using KVX.Core.Startup;
using KVX.Menus.Hub;
using KVX.Store.Ads.Placements;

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
        Scene.Spawn<MainmenuAds_Manager>();
        if (!Edition.IsWeb) Launch.Current.Hub<MenuArrival>().Run();
    }
}
