using KVX.Challenges;
using KVX.Gangs.Campaigns;
using KVX.Net.Accounts;
using KVX.Net.Xml;

namespace KVX.Net.Sync;

/// <summary>Moves the career, the power-ups and the campaign counters between this device and the account, silently.</summary>
public static class CareerSync
{
    const string CampaignKey = "wholeChallengeData", CareerKey = "Profiles", PowerUpsKey = "powerupPts";
    const string UploadPendingKey = "isSync";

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
        Upload(CONTROLLER.ChallengeMyUid, failed: () => Prefs.SetInt(UploadPendingKey, 1));
    }

    /// <summary>Fetches the account's data, but uploads first if this device has newer data that the server never got.</summary>
    public static void CatchUp()
    {
        if (Prefs.GetInt(UploadPendingKey) != 1 || !CONTROLLER.ChallengeLoginData.InitialLogin || CONTROLLER.isMoveLogin)
        {
            ReqGangdata();
            return;
        }
        Prefs.DeleteKey(UploadPendingKey);
        ResumeUpload();
    }

    /// <summary>Replaces the stored data with the server's.</summary>
    public static void ReqGangdata()
    {
        var c = CONTROLLER;
        var userId = UserIds.IsSet(c.ChallengeMyUid) ? c.ChallengeMyUid : c.previousChallengeMyUid;
        if (!c.ChallengeLoginData.InitialLogin || !UserIds.IsSet(userId)) return;

        new ServerRequest("gangcampaign").With("userid", userId)
            .IfUnreachable(LeaveMatchWithUploadPending)
            .Send(GangstatusXML, GangdataResponse);
    }

    /// <summary>Ends the wait after a match, if there is one. The menus of a later launch upload again.</summary>
    public static void LeaveMatchWithUploadPending()
    {
        if (CONTROLLER is { isSync: true, ChallengeLoginData.InitialLogin: true }) Prefs.SetInt(UploadPendingKey, 1);
        LeaveMatch();
    }

    static void Upload(string userId, Action? failed = null) => new ServerRequest("olduser")
        .With("userid", userId).With("initsync", 1).With("data", Prefs.GetString(CampaignKey))
        .With("powerups", CareerCopy.PowerUps).With("statistics", Prefs.GetString(CareerKey))
        .IfUnreachable(() =>
        {
            failed?.Invoke();
            UploadUnanswered();
        })
        .Send(status =>
        {
            if (status != Reply.Success) failed?.Invoke();
            OlduseXMLResponse(status);
        });

    static void UploadUnanswered()
    {
        if (!CONTROLLER.isMoveLogin) LeaveMatchWithUploadPending();
        AskForDetails(CONTROLLER.isMoveLogin ? UserDetailsRequest.SuccessLogin : "");
    }

    static void OlduseXMLResponse(int status)
    {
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
        Prefs.SetString(CareerKey, "");
    }

    static int GangstatusXML(XMLNode reply)
    {
        // A reply that outlived the login must not bring back what a removal has wiped.
        if (Reply.StatusOf(reply) == Reply.Refused || !CONTROLLER.ChallengeLoginData.InitialLogin) return Reply.Malformed;

        var (powerUps, career, campaign) = (reply["powerups"].Text, reply["statistics"].Text, reply["data"].Text);
        Prefs.SetString(CampaignKey, campaign);
        Prefs.SetString(PowerUpsKey, powerUps);
        Prefs.SetString(CareerKey, career);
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
