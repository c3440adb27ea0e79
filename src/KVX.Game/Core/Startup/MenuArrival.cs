using KVX.Gangs;
using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Menus.League;
using KVX.Net;
using KVX.Net.Sync;
using static KVX.Core.Preferences.LoadPlayerPrefs;

namespace KVX.Core.Startup;

/// <summary>Refreshes the profile and starts the server checks each time the menus open.</summary>
sealed class MenuArrival
{
    const string UploadPendingKey = "isSync";

    static readonly string[] UploadedKeys = ["Profiles", "powerupPts", "wholeChallengeData"];

    bool hasVisited, hasCaughtUp;
    Dictionary<string, string> localCopies = [];

    public void Run()
    {
        // Copied at every visit until the upload has resumed, not only at the first: a copy from the first visit would
        // be put back over the matches played offline since, and they would be lost.
        if (!hasCaughtUp) localCopies = UploadedKeys.Where(Prefs.HasKey).ToDictionary(key => key, key => Prefs.GetString(key));
        if (!hasVisited) CampaignRequests.CampaignRequest();
        hasVisited = true;

        if (StoredValue.TryReadWord("askForReview", ["dontshow"], out var review)) CONTROLLER.canShowReview = review;
        GetProfileList();
        GetUserCaps();
        // The stored total already holds the last match's caps.
        UserStarCaps.inMatchCaps = 0;
        // A logout leaves "PicPath" behind: loaded without a login, it would bring the last user's face back.
        if (Prefs.GetInt("LoginDone") != 0) ProfilePicture.LoadStored("PicPath");
        if (CONTROLLER.isChallengeOn) RefreshAccount();
        AppUpdate.GetAppUpdateInfo();
    }

    void RefreshAccount()
    {
        GetChallengeLogin();
        if (CONTROLLER.ChallengeMyUid == "" || !NetworkManager.Instance.CheckInternetUsingNative()) return;
        if (!hasCaughtUp) CatchUpWithServer();

        PHPChallengeIntegrator.instance?.UserDetails("auto");
        MainMenu.instance?.startGettingUserDetails();
        if (CONTROLLER.ChallengeLoginData.InitialLogin) PHPGangIntegrator.Gangcheck();
    }

    void CatchUpWithServer()
    {
        hasCaughtUp = true;
        CatchUpCampaign();
        if (!Prefs.HasKey(UploadPendingKey)) PHPChallengeIntegrator.instance?.ReqGangdata();
        else if (Prefs.GetInt(UploadPendingKey) == 1) ResumeUpload();
    }

    static void CatchUpCampaign()
    {
        if (CONTROLLER.isCampupdated)
        {
            CONTROLLER.isCampupdated = false;
            GangGameModel.instance?.forNewUser();
        }
        else if (Prefs.HasKey(CampaignKeys.OfflineQueue))
        {
            OfflineCompletions.instance?.offLineUpdate();
        }
    }

    /// <remarks>The mark of the pending upload stays until the server has the data, so that a failed upload is tried again.</remarks>
    void ResumeUpload()
    {
        foreach (var (key, text) in localCopies) Prefs.SetString(key, text);
        CareerSync.ResumeUpload();
    }
}
