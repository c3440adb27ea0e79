using KVX.Challenges.Accounts;
using KVX.Community;
using KVX.Gangs;
using KVX.Menus.League;
using KVX.Net;

namespace KVX.Core.Preferences;

/// <summary>What this device forgets when its user logs out or deletes the account.</summary>
public static class AccountReset
{
    const string DailyBonusKey = "pointsinaday";

    /// <summary>Ends the login. The career, points, settings and teams stay on the device.</summary>
    public static void LogoutUserFromChallenge()
    {
        SavePlayerPrefs.SetMissionCloudDetails();
        SavePlayerPrefs.SetMissionCloudUIDDetails();
        Prefs.SetString("previousChallengeMyUid", CONTROLLER.previousChallengeMyUid = CONTROLLER.ChallengeMyUid);
        ForgetGang(storeFirst: true);
        Prefs.DeleteKey("aid");
        Prefs.DeleteKey("LoginDone");
        ForgetLogin();
        ContestManager.instance?.KeepRecordsForThisUser();
        SavePlayerPrefs.setFbFriendsId();
        ShowLoggedOut();
    }

    /// <summary>Removes everything but the consent, the data version and the time of the last daily bonus.</summary>
    public static void DeleteAccountAndClearLocalData()
    {
        CONTROLLER.previousChallengeMyUid = "";
        ForgetGang(storeFirst: false);
        var lastBonus = Prefs.HasKey(DailyBonusKey) ? Prefs.GetString(DailyBonusKey) : null;
        Prefs.DeleteAll();
        ForgetLogin();
        // Every counter held in memory goes too, not only the points and the profile: the caps, power-ups, fame and
        // shame left behind would be stored again by the next save, and the deleted account would come back.
        ForgetEarnings();
        ForgetCareer();
        Prefs.SetInt("GDPR_Compliant", 0);
        Prefs.SetInt("Welcome_Screen_Closed_New", 1);
        Prefs.SetInt("version", CONTROLLER.CURRENT_VERSION);
        if (lastBonus is not null) Prefs.SetString(DailyBonusKey, lastBonus);
        ShowLoggedOut();
    }

    static void ForgetGang(bool storeFirst)
    {
        if (GangGameModel.instance is { } model)
        {
            // The leaving user's campaign is stored before it is cleared here, not after: clearing first would store
            // the empty campaign over his, and he would find it gone when he logs in again.
            if (storeFirst) model.SaveAll();
            else model.Progress.Reset();
            model.Progress.Reopen();
        }
        GANGCONTROLLER.ForgetGang();
        CONTROLLER.statusupdate = [];
    }

    static void ForgetLogin()
    {
        var (c, login) = (CONTROLLER, CONTROLLER.ChallengeLoginData);
        c.fbLoggedIn = 0;
        // This request still needs the user's id.
        PHPChallengeIntegrator.instance?.UnRegisterUserDevice();
        c.ChallengeYourTurnList = c.ChallengeTheirTurnList = [];
        login.Email = login.UserName = login.LoginMode = c.ChallengeMyUid = c.aID = c.ChallengeMyPic = "";
        login.InitialLogin = c.ChallengeRecursion = c.isDeepLinkShown = false;
        c.ChallengeRecursionStart = 0;
        c.MyProfileImage = c.DefaultFbpic;
    }

    static void ForgetEarnings()
    {
        var c = CONTROLLER;
        c.PowerUpPoints = c.earnedPoints = c.spentPoints = c.unSyncedPoints = 0;
        c.isRVWatchedForOvers = c.isRVWatchedForFreeEntry = false;
        UserStarCaps.beforeMatchCaps = UserStarCaps.inMatchCaps = 0;
        StoredCounters.BattingPowerUps.Clear();
        StoredCounters.BowlingPowerUps.Clear();
        Array.Clear(UserProfileList.BattingPowerUp);
        Array.Clear(UserProfileList.BowlingPowerUp);
    }

    static void ForgetCareer()
    {
        var c = CONTROLLER;
        AchievementList.resetAchievements();
        MissionControl.resetAllMissions();
        StoredCounters.Profile.Clear();
        StoredCounters.Fame.Clear();
        StoredCounters.Shame.Clear();
        c.powerUp9 = c.sharePoints = c.savedBuddyList = c.savedGangCount = 0;
        c.HOFCompleted = c.HOSCompleted = false;
        c.achievements = c.tempAchievement = c.tempNewFame = c.tempNewShame = "";
    }

    static void ShowLoggedOut()
    {
        AccountSettings.instance?.LoadProfileImage();
        MainMenu.instance?.stopGettingUserDetails();
    }
}
