/*
 * A menu page that shows a fixed empty state instead of trophies. The back key hides it before
 * showing the main menu, if there is one.
 */
using KVX.Menus;

namespace KVX.Progress;

// TODO(progress)
/// <summary>Holds the walls of trophies.</summary>
[InMenus]
public sealed class GUIAchievements() : MenuPage(KeyRank.GUIAchievements)
{
    public static GUIAchievements? instance => Scene.Current.Find<GUIAchievements>();

    public string pageFrom = "";

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Trophies", EmptyState("cone", Body("Not available.")));
}
