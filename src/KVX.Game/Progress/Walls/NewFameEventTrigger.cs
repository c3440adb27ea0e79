/*
 * Draws the fame tile on start and stores its count for the wall page, also adding it to the
 * landing page's total if that page exists.
 */
using KVX.Menus.Hub;
using KVX.Menus.Landing;

namespace KVX.Progress.Walls;

/// <summary>The landing page's hall-of-fame panel.</summary>
[InMenus]
public sealed class NewFameEventTrigger() : HallTile(Hall.Fame)
{
    public static NewFameEventTrigger? instance => Scene.Current.Find<NewFameEventTrigger>();

    public void SetFamePage()
    {
        AchievementList.fameCount = Redraw();
        LandingPage.instance?.totalAchievedAchievements += AchievementList.fameCount;
    }

    protected override void OnStart() => SetFamePage();
}
