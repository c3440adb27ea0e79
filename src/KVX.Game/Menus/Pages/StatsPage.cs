using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Progress.Walls;

namespace KVX.Menus.Pages;

/// <summary>A choice between the career profile and the hall of shame. Nothing opens it, and it takes no keys.</summary>
public sealed class StatsPage : Page
{
    protected override void OnCreate() => Show();

    protected override Widget Build() => Screen(
            "",
            () => LeaveFor(() => MainMenu.instance?.ShowMe()),
            Row(
                Tile("Profile", "account-star", Palette.BlueTile, OpenProfile),
                Tile("Hall of shame", "duck", Palette.RedTile, () => LeaveFor(OpenShame))).Gap(24).Grow())
        .Corner(Wallet.Points(), Wallet.Caps()).Margins(200);

    void OpenProfile() => LeaveFor(() => Scene.Spawn<ProfilePage>());

    static void OpenShame() => GUIAchievements.instance?.Open(Hall.Shame, GUIAchievements.FromLeagueMenu);

    void LeaveFor(Action open)
    {
        Destroy();
        open();
    }
}
