using KVX.Core.Permissions;
using KVX.Core.Teams;
using KVX.Net;
using static KVX.Core.Preferences.LoadPlayerPrefs;

namespace KVX.Core.Startup;

/// <summary>The way from the title to the menus: consent, permissions, the stored login, migration and the daily bonus.</summary>
sealed class StartupSequence : Component
{
    bool isOnItsWay;

    public static StartupSequence? instance => Scene.Current.Find<StartupSequence>();

    public void Begin()
    {
        if (Edition.IsWeb) AskTheHostingPage();
        else if (WelcomeScreen.WasClosed) StartPermissionStep();
        else Scene.Spawn(new WelcomeScreen(closed: StartPermissionStep));
    }

    public void gotoMainMenu()
    {
        if (isOnItsWay) return;
        isOnItsWay = true;

        if (StoredValue.TryReadInt(EmailReminder.ShownKey, out var shown, least: 0, most: 1))
            CONTROLLER.isEmailVerifyPopupShown = shown;
        GetMissionDetails();
        GetMissionUserDetails();
        GetMissionCloudDetails();
        RestoreLogin();
        GetPowerUpPoints();
        AppUpdate.getAppUpdateXMLLink();
        ChangesInPlayerPrefs.checkForChangesInPlayerPrefs();
        ChangesInPlayerPrefs.ClearPreviousDatas();
        DailyBonus.Current.CheckForDurationToAwardPointsOnADay();
        ProfilePicture.checkChallengeLoginMode();
    }

    static void StartPermissionStep() => Scene.SpawnLasting(new HalvaneMarshmallowPermission());

    static void AskTheHostingPage()
    {
        CONTROLLER.TeamList = Leagues.ReadBuiltIn();
        PHPIntegrator.instance?.GetPHPLink();
    }

    static void RestoreLogin()
    {
        var login = CONTROLLER.ChallengeLoginData = new ChallengeLoginInfo { InitialLogin = Prefs.GetInt("LoginDone") != 0 };
        if (!login.InitialLogin) return;
        login.UserName = Prefs.GetString("UserName");
        // The shout board's marks are kept for each user id, so the id is read here as well: without it no mark is
        // found and every message on the board would show as new at each launch.
        CONTROLLER.ChallengeMyUid = Prefs.GetString("ChallengeMyUid");
        loadLastChatID();
    }
}
