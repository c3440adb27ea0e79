using KVX.Net.Xml;
using KVX.Progress.Levels;

namespace KVX.Net.Sync;

/// <summary>Keeps the mission record in step with the server's. After a login, the one that is further on wins.</summary>
/// <remarks>The device's record may still be an earlier account's. That is settled before the user's own is fetched.</remarks>
public sealed class MissionSync
{
    /// <summary>
    /// Holds the <see cref="Download"/> that has yet to succeed. Until it has, the main menu's routine upload is skipped
    /// (and the download tried again): it would send a record that is still an earlier account's, or a reset one, over
    /// the account's own.
    /// </summary>
    const string OwedKey = "missionDownload";

    /// <summary>The first attempt to put right an empty or misshapen record, and one repeat, so that a server that keeps
    /// answering so is not asked for ever.</summary>
    const int RepairsPerLogin = 2;

    int repairs;

    enum Download { None, Compare, Adopt }

    static string Owner => MissionControl.cloudUIDString != "" ? MissionControl.cloudUIDString : CONTROLLER.ChallengeMyUid;

    /// <param name="isItOldUser">True right after a login, when the record is compared instead of adopted.</param>
    public void SendOldUserDetail(bool isItOldUser)
    {
        if (isItOldUser) (MissionControl.sendAnalytics, repairs) = (false, 0);
        if (MissionControl.cloudUIDString == "") MakeUserTheOwner();
        Prefs.SetInt(OwedKey, (int)(isItOldUser ? Download.Compare : Download.Adopt));

        // A record that arrives after the player has logged out or changed account is not his to adopt or compare.
        var user = CONTROLLER.ChallengeMyUid;
        new ServerRequest("getmissiondetails").With("userid", Owner).Read(reply =>
        {
            if (user == CONTROLLER.ChallengeMyUid) GetMissionDetails(reply, isItOldUser);
        });
    }

    /// <param name="isLogin">True to fetch and adopt the user's record afterwards.</param>
    public void SetMissionDetails(bool isLogin)
    {
        if (!isLogin && (Download)Prefs.GetInt(OwedKey) is not Download.None and var owed)
        {
            if (CONTROLLER.ChallengeLoginData.InitialLogin) SendOldUserDetail(owed == Download.Compare);
            return;
        }
        new ServerRequest("setmissiondetails").With("userid", Owner).With("mc", MissionControl.cloudDetailsString)
            .Post(isLogin ? FetchUsersRecord : null);
    }

    static void MakeUserTheOwner()
    {
        SavePlayerPrefs.SetMissionCloudUIDDetails();
        LoadPlayerPrefs.GetMissionCloudDetails();
    }

    // The local missions are not reset before the fetch, but stay as they are until the record has arrived: a fetch
    // that fails would otherwise leave the player with none. Nor is anything fetched once the player has logged out.
    void FetchUsersRecord()
    {
        if (!CONTROLLER.ChallengeLoginData.InitialLogin) return;
        var isSameOwner = Owner == CONTROLLER.ChallengeMyUid;
        MakeUserTheOwner();
        SendOldUserDetail(isItOldUser: false);

        // Should this download fail, what is played meanwhile must not be thrown away by the next one.
        if (isSameOwner) Prefs.SetInt(OwedKey, (int)Download.Compare);
    }

    void GetMissionDetails(XMLNode reply, bool compares)
    {
        var status = Reply.StatusOf(reply);
        // The record is fetched for the account last used here. One that has been removed, or has ended this device's
        // session, would be refused for ever, and the user's own missions would never come down: so a refusal for
        // another account makes the user the owner and fetches his.
        if (status == Reply.Refused && Owner != CONTROLLER.ChallengeMyUid) FetchUsersRecord();
        if (status != Reply.Success) return;

        var record = reply["mc"].Text;
        if (record == "")
        {
            if (++repairs <= RepairsPerLogin) StartAfresh();
            return;
        }

        MissionControl.hasLoggedIn = 1;
        if (CloudConnect.FilterDB(record) is not { } cloud)
        {
            if (++repairs < RepairsPerLogin) SendOldUserDetail(isItOldUser: false);
        }
        else if (!compares)
        {
            Prefs.DeleteKey(OwedKey);
            cloud.SetCloudValues();
        }
        else if (cloud.CheckToSync(MissionControl))
        {
            SetMissionDetails(isLogin: true);
        }
        else
        {
            FetchUsersRecord();
        }
    }

    void StartAfresh()
    {
        MissionsPage.instance?.ResetAllMissions();
        SavePlayerPrefs.SetMissionCloudDetails();
        SetMissionDetails(isLogin: true);
    }
}
