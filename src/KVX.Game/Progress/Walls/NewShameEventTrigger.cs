/*
 * Draws the shame tile on start and stores its count for the wall page; unlike fame, it adds to no
 * total.
 */
using KVX.Menus.Hub;

namespace KVX.Progress.Walls;

/// <summary>The landing page's hall-of-shame panel.</summary>
[InMenus]
public sealed class NewShameEventTrigger() : HallTile(Hall.Shame)
{
    public static NewShameEventTrigger? instance => Scene.Current.Find<NewShameEventTrigger>();

    public void SetShamePage() => AchievementList.shameCount = Redraw();

    protected override void OnStart() => SetShamePage();
}
