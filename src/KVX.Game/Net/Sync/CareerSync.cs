using KVX.Challenges.Lists;
using KVX.Gangs;
using KVX.Gangs.Campaigns;
using KVX.Net.Accounts;
using KVX.Net.Xml;

namespace KVX.Net.Sync;

/// <summary>Moves the career, the power-ups and the campaign counters between this device and the account, silently.</summary>
/// <remarks>Each copy replaces the other whole, so neither direction runs while the other is still owed.</remarks>
public static class CareerSync
{
    const string CampaignKey = "wholeChallengeData", CareerKey = "Profiles", PowerUpsKey = "powerupPts";
    const string UploadPendingKey = "isSync";

    /// <summary>Holds the id of an account that logged in here, until its data has come down.</summary>
    const string DownloadOwedKey = "careerDownload";

    static bool IsUploadPending => Prefs.GetInt(UploadPendingKey) == 1;

    /// <summary>Sends what this device holds to the account last used here, if any, and then brings the user's own.</summary>
    public static void AfterLogin()
    {
        var c = CONTROLLER;
        c.isMoveLogin = true;
        if (c.previousChallengeMyUid == "")
        {
            AskForDetails(UserDetailsRequest.SuccessLogin);
            ReqGangdata();
        }
        else
        {
            SendOlduserdetail();
        }
        if (c.ChallengeMyUid != c.previousChallengeMyUid) Prefs.SetString(DownloadOwedKey, c.ChallengeMyUid);
    }

    /// <summary>Uploads for the user when a match is being left, and otherwise for the account last used here.</summary>
    public static void SendOlduserdetail()
    {
        var c = CONTROLLER;
        c.isSenddetails = true;
        c.previousChallengeMyUid = Prefs.GetString("previousChallengeMyUid");

        if (c.isSync && c.ChallengeLoginData.InitialLogin) Upload(c.ChallengeMyUid);
        else if (c.isSync) LeaveMatch();
        else if (UserIds.IsSet(c.previousChallengeMyUid)) Upload(c.previousChallengeMyUid);
        else AskForDetails(UserDetailsRequest.SuccessLogin);
    }

    /// <summary>Repeats the upload that failed after one of the user's matches.</summary>
    public static void ResumeUpload()
    {
        CONTROLLER.isSenddetails = true;
        Upload(CONTROLLER.ChallengeMyUid);
    }

    /// <summary>Fetches the account's data, but uploads first if this device has newer data that the server never got.</summary>
    public static void CatchUp()
    {
        if (IsUploadPending && CONTROLLER is { ChallengeLoginData.InitialLogin: true, isMoveLogin: false }) ResumeUpload();
        else ReqGangdata();
    }

    /// <summary>Replaces the stored data with the server's.</summary>
    public static void ReqGangdata()
    {
        var c = CONTROLLER;
        var userId = UserIds.IsSet(c.ChallengeMyUid) ? c.ChallengeMyUid : c.previousChallengeMyUid;
        if (!c.ChallengeLoginData.InitialLogin || !UserIds.IsSet(userId)) return;

        // A download that fails, is refused or cannot be read still lets a match that waits for it be left: the match
        // would otherwise wait for good.
        new ServerRequest("gangcampaign").With("userid", userId)
            .IfUnreachable(LeaveMatchWithUploadPending)
            .SendIfWhole(
                reply => MayAdopt(userId) ? GangstatusXML(reply) : Reply.Malformed, GangdataResponse,
                LeaveMatchWithUploadPending);
    }

    /// <summary>Stores what has just been played as newer than the account's copy, in case no quit hook ever runs.</summary>
    public static void KeepForUpload()
    {
        if (!CONTROLLER.ChallengeLoginData.InitialLogin) return;
        GangGameModel.instance?.SaveAll();
        Prefs.SetInt(UploadPendingKey, 1);
    }

    /// <summary>Ends the wait after a match, if there is one. The menus of a later launch upload again.</summary>
    public static void LeaveMatchWithUploadPending()
    {
        if (CONTROLLER is { isSync: true, ChallengeLoginData.InitialLogin: true }) Prefs.SetInt(UploadPendingKey, 1);
        LeaveMatch();
    }

    static bool IsDownloadOwed(string userId) => Prefs.GetString(DownloadOwedKey) == userId;

    // A reply that outlived the login must not bring back what a removal has wiped, nor undo play that was never uploaded.
    static bool MayAdopt(string userId) =>
        CONTROLLER.ChallengeLoginData.InitialLogin && userId == CONTROLLER.ChallengeMyUid
        && (IsDownloadOwed(userId) || !IsUploadPending);

    static void Upload(string userId)
    {
        // What this device holds is then a guest's or another account's, and would wipe the real career.
        if (IsDownloadOwed(userId))
        {
            World.Current.Post(() => OlduseXMLResponse(Reply.Success));
            return;
        }
        // Marked as owed before it is sent, so that a launch ended while it is in flight uploads again at the next.
        if (userId == CONTROLLER.ChallengeMyUid) Prefs.SetInt(UploadPendingKey, 1);
        new ServerRequest("olduser")
            .With("userid", userId).With("initsync", 1).With("data", Prefs.GetString(CampaignKey))
            .With("powerups", CareerCopy.PowerUps).With("statistics", Prefs.GetString(CareerKey))
            .IfUnreachable(UploadUnanswered)
            .SendIfWhole(OlduseXMLResponse, UploadUnanswered);
    }

    static void UploadUnanswered()
    {
        if (!CONTROLLER.isMoveLogin) LeaveMatchWithUploadPending();
        AskForDetails(CONTROLLER.isMoveLogin ? UserDetailsRequest.SuccessLogin : "");
    }

    static void OlduseXMLResponse(int status)
    {
        if (status == Reply.Success) Prefs.DeleteKey(UploadPendingKey);
        if (CONTROLLER.isMoveLogin)
        {
            if (status == Reply.Success) ForgetEarlierAccount();
            AskForDetails(UserDetailsRequest.SuccessLogin);
            return;
        }
        CONTROLLER.isSenddetails = false;
        if (status == Reply.Success) ReqGangdata();
        else LeaveMatchWithUploadPending();
    }

    static void ForgetEarlierAccount()
    {
        CONTROLLER.isMoveLogin = false;
        Prefs.SetString(CampaignKey, "");
        StoreCareer("");
    }

    /// <summary>An account without a career stores none: an empty career is what a damaged profile holds.</summary>
    static void StoreCareer(string career)
    {
        if (career == "") Prefs.DeleteKey(CareerKey);
        else Prefs.SetString(CareerKey, career);
    }

    static int GangstatusXML(XMLNode reply)
    {
        if (Reply.StatusOf(reply) == Reply.Refused) return Reply.Malformed;

        var (powerUps, career, campaign) = (reply["powerups"].Text, reply["statistics"].Text, reply["data"].Text);
        Prefs.SetString(CampaignKey, campaign);
        Prefs.SetString(PowerUpsKey, powerUps);
        StoreCareer(career);
        Prefs.DeleteKey(DownloadOwedKey);
        Prefs.DeleteKey(UploadPendingKey);
        if (reply.Child("mission") is { } missions) CONTROLLER.statusupdate = [.. missions.Children("mstat").Select(MissionMark)];
        return Reply.Success;
    }

    static StatusDetailsUpdate MissionMark(XMLNode mark) =>
        new() { missionStatus = mark.RequiredAttribute("stat"), missionId = mark.RequiredAttribute("id") };

    static void GangdataResponse(int status)
    {
        if (status != Reply.Success)
        {
            LeaveMatchWithUploadPending();
            return;
        }
        LeaveMatch();
        // The menus' copy of the career would otherwise be saved over the one that has just come down.
        if (ManageScene.activeSceneName() == SceneNames.MainMenu) LoadPlayerPrefs.GetProfileList();
        ChallengeScreenScript.instance?.GangLoaded();
    }

    static void LeaveMatch()
    {
        if (!CONTROLLER.isSync) return;
        CONTROLLER.isSync = false;
        // From the menus the same switch would start a match.
        if (ManageScene.activeSceneName() == SceneNames.Ground) LoadScene.Begin();
    }

    static void AskForDetails(string callType) => PHPChallengeIntegrator.instance?.UserDetails(callType);
}
