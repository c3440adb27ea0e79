using KVX.Community;
using KVX.Menus.Hub;
using KVX.Net;
using KVX.Net.Xml;
using KVX.Services;

namespace KVX.Menus.Landing;

/// <summary>The housekeeping that is done each time the menu scene makes its landing page.</summary>
static class LandingChores
{
    const string PurgedKey = "qpclearsavematchfor2over";

    public static void OnCreate()
    {
        ReadOldBannerChoice();
        CONTROLLER.previousChallengeMyUid = Prefs.GetString("previousChallengeMyUid", CONTROLLER.previousChallengeMyUid);
        // The menus' ad boards are painted for the camera that looks at them.
        if (MenuGround.instance?.Camera is { } camera) AdNetwork.Textures.Camera = camera;
        if (!CONTROLLER.homeScreenVisitedForLauch)
            CloudAnalyticsManager.Report(CloudEvent.HomeScreenView);
        CONTROLLER.homeScreenVisitedForLauch = true;
        PurgeTwoOverSaves();
    }

    public static void OnStart()
    {
        ShoutBoardSharePointsController.instance?.SharePointsInstance();
        SavePlayerPrefs.SetAchievementList();
        if (LandingPage.IsLoggedIn) UploadAchievements();
        CommunityButtons.sharePointsCheck();
        CONTROLLER.DeviceID = Device.Info.DeviceId;
    }

    // Only earlier versions wrote this key.
    static void ReadOldBannerChoice()
    {
        int choice = Prefs.GetInt("grad", 1);
        if (choice != 1) (CONTROLLER.loadDefaultBanner, CONTROLLER.isbrandEnbaled) = (choice < 0, false);
    }

    // The shortest quick match used to be two overs, so a save of one no longer fits the overs table. In the web edition
    // the game script has chosen the way to play before the menus open, and the purge would turn a tournament into quick play.
    static void PurgeTwoOverSaves()
    {
        if (Edition.IsWeb || Prefs.GetInt(PurgedKey) != 0) return;
        CONTROLLER.PlayModeSelected = PlayModes.QuickPlay;
        foreach (var key in (string[])["KVX-Quick", "VOD-Quick", "DEZ-Quick"])
            if (IsShortestMatch(Prefs.GetString(key))) Prefs.DeleteKey(key);
        Prefs.SetInt(PurgedKey, 1);
    }

    static bool IsShortestMatch(string save)
    {
        try
        {
            return save != "" && XMLParser.Parse(save)["SavedDetail"]["controller"]["oversSelectedIndex"].AsInt() == 0;
        }
        catch (FormatException)
        {
            // A damaged save is dealt with when the player asks to resume it.
            return false;
        }
    }

    static void UploadAchievements()
    {
        var trophies = AchievementList;
        PHPChallengeIntegrator.instance?.SharedPointsAchievments();
        if (trophies.tempFameCount < trophies.fameCount || trophies.tempShameCount < trophies.shameCount)
            PHPChallengeIntegrator.instance?.UpdateOfflineAchievementsApp2PHP(CONTROLLER.ChallengeMyUid);
    }
}
