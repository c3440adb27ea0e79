using KVX.Menus.Hub;

namespace KVX.Progress.Walls;

/// <summary>The landing page's hall-of-fame panel.</summary>
[InMenus]
public sealed class NewFameEventTrigger() : HallTile(Hall.Fame)
{
    public static NewFameEventTrigger? instance => Scene.Current.Find<NewFameEventTrigger>();

    public void SetFamePage() => AchievementList.fameCount = Redraw();

    protected override void OnStart() => SetFamePage();
}
