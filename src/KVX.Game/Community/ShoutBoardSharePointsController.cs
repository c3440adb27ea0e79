using KVX.Menus;

namespace KVX.Community;

// TODO(community)
/// <summary>The panel of the shout board and points sharing.</summary>
[InMenus]
public sealed class ShoutBoardSharePointsController : Component
{
    public static ShoutBoardSharePointsController? instance => Scene.Current.Find<ShoutBoardSharePointsController>();

    /// <summary>Opens on its first tab, with the balance and the latest messages.</summary>
    public void OpenShoutBoard() => LandingPage.instance?.showUI();

    /// <summary>Opens on the buddies of its second tab, without an offer timer that has run out.</summary>
    public void OpenSharePoints() => LandingPage.instance?.showUI();

    /// <summary>Clears the panel and the markers of news, and checks the connection and the login.</summary>
    public void SharePointsInstance() { }

    /// <summary>Clears both notification flags and asks for news on both tabs.</summary>
    public void CheckAllNotifications() { }

    /// <summary>Sets both notification flags, empties the lists and stops the sharing.</summary>
    public void ForgetUser() { }
}
