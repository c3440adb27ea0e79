/*
 * Both opening buttons go through MakeWayFor first, which either sends a logged-out user to the
 * login page and returns false, or syncs outstanding points, covers the landing page and returns
 * true. The news mark is cleared after that check, so it stays lit for a user who was sent to log
 * in.
 */
using KVX.Community;
using KVX.Net;

namespace KVX.Menus.Landing;

/// <summary>Opens the community panel over the landing page, or the login page for a user who is logged out.</summary>
public static class CommunityButtons
{
    static ShoutBoardSharePointsController? Panel => ShoutBoardSharePointsController.instance;

    public static void openShoutBoardPanel()
    {
        if (!MakeWayFor("shoutboard")) return;
        LandingPage.instance?.newShoutNotification = false;
        Panel?.OpenShoutBoard();
    }

    public static void openSharePanel()
    {
        if (!MakeWayFor("sharepoints")) return;
        LandingPage.instance?.newShareNotification = false;
        Panel?.OpenSharePoints();
    }

    public static void sharePointsCheck()
    {
        if (LandingPage.IsLoggedIn) Panel?.CheckAllNotifications();
    }

    static bool MakeWayFor(string feature)
    {
        if (!LandingPage.IsLoggedIn)
        {
            CONTROLLER.loginFrom = CONTROLLER.loginAttemptFrom = feature;
            LandingPage.instance?.ShowLoginScreen();
            return false;
        }
        // Either total is reason enough: with 0 earned and 5 spent the points still sync, unless
        // isPointSyncing is no longer 0.
        if (CONTROLLER.isPointSyncing == 0 && (CONTROLLER.earnedPoints != 0 || CONTROLLER.spentPoints != 0))
            PHPChallengeIntegrator.instance?.syncMyPoints();
        LandingPage.instance?.hideUI();
        return true;
    }
}
