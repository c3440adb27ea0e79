/*
 * Sends the campaign's requests and copies the replies into the shared gang state, the clock and
 * the progress counters. CampaignRequest starts the main path: its reader stores the campaign's id
 * and missions, then the response handler compares that id with the stored one, resets what
 * belonged to the old campaign, and only then starts the clock and loads the progress. Mission
 * completions go out through Post, whose caller decides what happens when the server cannot be
 * reached.
 */
using KVX.Gangs.Campaigns;
using KVX.Gangs.Pages;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Sync;
using KVX.Net.Xml;
using KVX.Progress.Trophies;

namespace KVX.Gangs.Client;

/// <summary>The server's actions for the campaign. None of them shows a wait or an error.</summary>
public static class CampaignRequests
{
    const int Rewarded = 2;

    static GangState Gang => GANGCONTROLLER;

    static GangGameModel? Model => GangGameModel.instance;

    public static void CampaignRequest()
    {
        if (LandingPage.IsLoggedIn) new ServerRequest("campaignrequest").Send(CampaignRequestXML, CampaignResponse);
    }

    public static void serverTime()
    {
        if (!LandingPage.IsLoggedIn) return;
        new ServerRequest("servertime").Read(reply =>
        {
            // The time is stored whatever the status, but only a successful reply sets the clock.
            Gang.realtime = reply["time"].AsInt();
            if (Reply.StatusOf(reply) == Reply.Success) Model?.Clock.SetByServer(Gang.realtime);
        });
    }

    public static void Missionupdate(gangchallengedetail mission) => Post(
        Completion.Of(mission), failed: () => OfflineCompletions.instance?.OfflineChallengeUpdateStore(mission.challengeID));

    public static void CompletedMember() => new ServerRequest("totalmembers").With("cid", Gang.campaignID).Read(reply =>
    {
        int status = Reply.StatusOf(reply);
        // The counters are the model's, which lasts from the launch to the quit.
        if (status == Reply.Refused || Model is not { } model) return;
        // Counts beyond the campaign's missions are cut off, because CountersOf looks each mission
        // up by index; a shorter list leaves the later missions as they were.
        int[] counts = [.. reply["tcount"].Text.Split('&').Take(Gang.challengeCount).Select(StoredText.Int)];
        foreach (var (mission, members) in counts.Index())
        {
            // The flag gathers changes and is cleared only on a successful reply, so a change that
            // came with another status is still drawn later.
            Gang.isDisplaymission |= model.Progress.CountersOf(mission).totalMembers != members;
            model.Progress.CountersOf(mission).totalMembers = members;
        }
        if (status != Reply.Success || !Gang.isDisplaymission) return;
        Campaign.instance?.DisplayMission();
        Gang.isDisplaymission = false;
    });

    public static void recapPage() => new ServerRequest("recap")
        .With("cid", Gang.previousCampaignID = Prefs.GetInt(CampaignKeys.Previous)).WithUser("uid")
        .Send(ReadResults, _ => Recap.instance?.Displayrecap());

    internal static void Post(Completion completion, Action failed, Action? delivered = null) =>
        new ServerRequest("missionupdate")
            .With("cid", completion.CampaignId).With("orderid", completion.OrderId)
            // The login page sends what is left of the account that was last used here.
            .With("userid", CONTROLLER.ChallengeMyUid != "" ? CONTROLLER.ChallengeMyUid : CONTROLLER.previousChallengeMyUid)
            .With("mid", completion.MissionId).With("mstat", 1)
            .IfUnreachable(failed)
            .Send(ReadResults, status =>
            {
                if (status == Rewarded) ShowReward();
                // Runs for whatever status arrives here, not only for a reward.
                delivered?.Invoke();
            });

    static int ReadResults(XMLNode reply)
    {
        Gang.statusdetail = GangReader.Results(reply);
        return Reply.StatusOf(reply);
    }

    static int CampaignRequestXML(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        // A reply without a campaign leaves the id and missions already held.
        if (reply.Child("gangcampaign") is { } campaign)
            (Gang.campaignID, Gang.challengedetail) = (reply["cid"].AsInt(), GangReader.Missions(campaign));
        return status;
    }

    static void CampaignResponse(int status)
    {
        if (status != Reply.Success) return;
        if (Prefs.HasKey(CampaignKeys.HasHadCampaign))
        {
            Gang.previousCampaignID = Prefs.GetInt(CampaignKeys.Previous);
            // Read before the next line overwrites it. With 7 stored and 8 in the reply, Current
            // becomes 8 and Previous 7; with nothing stored, the new id stands in and no change is
            // seen.
            int known = Prefs.GetInt(CampaignKeys.Current, Gang.campaignID);
            Prefs.SetInt(CampaignKeys.Current, Gang.campaignID);
            if (known != Gang.campaignID) BeginCampaignAfter(known);
        }
        else
        {
            Prefs.SetInt(CampaignKeys.HasHadCampaign, 1);
            Prefs.SetInt(CampaignKeys.Previous, 0);
        }
        // Servertimecheck forgets the last time heard, so a new campaign's longer time is not
        // taken for an expiry. Loading follows BeginCampaignAfter, which may have blanked the
        // stored progress.
        Model?.Clock.Servertimecheck();
        Model?.loadChallengeData();
    }

    static void BeginCampaignAfter(int previous)
    {
        CONTROLLER.isCampupdated = true;
        Prefs.SetInt(CampaignKeys.Previous, previous);
        if (Prefs.GetInt("LoginDone") == 1) GUIModel.instance?.showPopup();
        // Without this key the clock falls back to LockedAtFirst, so the new campaign does not
        // inherit the old one's unlocked missions.
        Prefs.DeleteKey(CampaignKeys.LockedMissions);
        // The account may have brought progress in the new campaign from another device.
        if (new CampaignText(Prefs.GetString(CampaignKeys.Progress)).CampaignId != Gang.campaignID)
            Prefs.SetString(CampaignKeys.Progress, "");
        CareerSync.SendOlduserdetail();
    }

    // The server has credited the points; in the menus the next sync brings the balance.
    static void ShowReward()
    {
        if (ManageScene.activeSceneName() == SceneNames.Ground) AchivementHolder.instance?.PushId(BannerNotice.CampaignReward);
    }
}
