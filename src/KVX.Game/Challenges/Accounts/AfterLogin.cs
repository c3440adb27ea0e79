/*
 * Runs the two ends of a login. MovetoChallenges starts the exchanges as soon as the server
 * accepts the user, and OpenDestination is called later, once the user's details have arrived and
 * the login page has closed. The destination comes from CONTROLLER.loginFrom for community
 * features, otherwise from the landing page's pageFrom and eventName.
 */
using KVX.Challenges.Lists;
using KVX.Community;
using KVX.Gangs;
using KVX.Gangs.Client;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Sync;

namespace KVX.Challenges.Accounts;

/// <summary>What follows a login: the exchanges that bring the account to this device, and the page that opens next.</summary>
static class AfterLogin
{
    /// <summary>The requests run side by side. The one for the user's details ends the login.</summary>
    public static void MovetoChallenges(PHPChallengeIntegrator server)
    {
        SavePlayerPrefs.SetChallengeLoginMode();
        server.syncMyPoints();
        server.RegisterUserDevice();
        // Read before the check below, which uploads an earlier contest entry only when a previous
        // user id is stored.
        CONTROLLER.previousChallengeMyUid = Prefs.GetString("previousChallengeMyUid");
        PHPGangIntegrator.RequestCheck();
        PHPGangIntegrator.Gangcheck();
        server.Achievements.UploadAfterLogin();
        server.SharedPointsAchievments();
        CareerSync.AfterLogin();
        if (CONTROLLER.previousChallengeMyUid != "") UploadEarlierContestEntry();
        MissionControl.hasLoggedIn = 1;
        server.Missions.SendOldUserDetail(isItOldUser: true);
    }

    /// <summary>Opens the page that the player logged in for.</summary>
    public static void OpenDestination()
    {
        // Community features take precedence over the landing page's event.
        if (CONTROLLER.loginFrom != "")
        {
            OpenCommunity();
            return;
        }
        // The event counts only if the player came from the landing page; otherwise the challenge
        // home opens.
        if (LandingPage.instance is not { pageFrom: LandingPage.Origin } landing)
        {
            ChallengeHome.instance?.ShowMe();
            return;
        }
        switch (landing.eventName)
        {
            case "yourturn": ChallengeScreenScript.instance?.Open(ChallengeTab.YourTurn); break;
            case "theirturn": ChallengeScreenScript.instance?.Open(ChallengeTab.TheirTurn); break;
            case "createchallenge": SelectGame.instance?.ShowMe(); break;
            default: landing.ShowMe(); break;
        }
    }

    static void UploadEarlierContestEntry()
    {
        // Needs both a live contest manager and stored contest details; the request then goes out
        // only if the stored user id differs from the current one.
        if (ContestManager.instance is not { } contest || !Prefs.HasKey("contestdetails")) return;
        if (Prefs.GetString("previousContestUserID") != contest.ContestuserID) contest.PHPSendOldContestUserIDRequest();
    }

    static void OpenCommunity()
    {
        LandingPage.instance?.ShowMe();
        if (CONTROLLER.loginFrom == "shoutboard") CommunityButtons.openShoutBoardPanel();
        else if (CONTROLLER.loginFrom == "sharepoints") CommunityButtons.openSharePanel();
        GangPage.instance?.setPage();
        // Cleared so that the next login does not lead to the community again.
        CONTROLLER.loginFrom = "";
    }
}
