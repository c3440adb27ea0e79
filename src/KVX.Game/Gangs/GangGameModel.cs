using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Ground;
using KVX.Match.Rules;
using KVX.Progress.Trophies;

namespace KVX.Gangs;

/// <summary>Counts play towards the campaign's missions, reports their completion, and stores the progress.</summary>
public sealed class GangGameModel : Component
{
    public static GangGameModel? instance => Scene.Current.Find<GangGameModel>();

    public CampaignProgress Progress { get; } = new(GANGCONTROLLER);

    public CampaignClock Clock { get; private set; } = null!;

    public int[] updatedOrderId { get; private set; } = [];

    public string wholeChallengeData => CampaignText.Write(Gang, Progress);

    /// <summary>The completed missions that the server has yet to hear of.</summary>
    public int[] Unposted =>
        [.. Active.Where(mission => Progress.IsCompleted(mission) && Gang.updatedStatus[mission] is "" or "0")];

    static GangState Gang => GANGCONTROLLER;

    /// <summary>What the server is owed for the mission of this id as it stands now: nothing once the gang has closed it.</summary>
    public IEnumerable<Completion> StillOwed(string missionId) =>
        from mission in Active
        where Gang.challengedetail[mission].challengeID == missionId && Progress.IsCompleted(mission) && !Progress.IsClosed(mission)
        select Completion.Of(Gang.challengedetail[mission]);

    IEnumerable<int> Active => Enumerable.Range(0, Clock.ActiveCount);

    /// <param name="innings">With the ball already scored.</param>
    public void dataTracking(BallReport ball, InningsState innings) => Track((target, count) => CONTROLLER.UserBats
        ? CampaignRules.Batting(target, count, ball.runsScored)
        : CampaignRules.Bowling(target, count, ball, innings));

    public void matchTracking()
    {
        Track((target, count) => CampaignRules.Result(target, count, CONTROLLER.matchWon, CONTROLLER.matchLoss));
        // Cleared after an expired campaign too: a result kept until the next one would count again after the next match.
        CONTROLLER.matchWon = CONTROLLER.matchLoss = false;
    }

    public void ChallengeUpdatingServerCheck()
    {
        foreach (int mission in Unposted)
        {
            Gang.updatedStatus[mission] = "1";
            if (!Progress.IsClosed(mission)) CampaignRequests.Missionupdate(Gang.challengedetail[mission]);
        }
    }

    /// <summary>Stores the power-ups, the career and the campaign's progress.</summary>
    public void SaveAll()
    {
        CareerCopy.savePowerups();
        CareerCopy.saveStats();
        saveChallengeData();
    }

    /// <summary>Without a campaign, as after a launch offline, the stored text is worth more than the empty counters.</summary>
    public void saveChallengeData()
    {
        if (Gang.HasCampaign) Prefs.SetString(CampaignKeys.Progress, wholeChallengeData);
    }

    public void loadChallengeData()
    {
        if (Clock.timeStop) return;
        CareerCopy.Load();
        if (!Gang.HasCampaign) return;

        var stored = new CampaignText(Prefs.GetString(CampaignKeys.Progress));
        bool isOutdated = stored.CampaignId != 0 && stored.CampaignId != Gang.campaignID;
        if (isOutdated)
        {
            Prefs.SetInt(CampaignKeys.Previous, Gang.previousCampaignID = stored.CampaignId);
            Prefs.DeleteKey(CampaignKeys.LockedMissions);
        }
        if (isOutdated || stored.IsBlank) Progress.Reset();
        else if (stored.HasMissions)
        {
            // What has just been read needs no writing back.
            stored.Restore(Gang, Progress);
            return;
        }
        saveChallengeData();
    }

    /// <summary>Starts from zero, and then from whatever is stored for the running campaign.</summary>
    public void forNewUser()
    {
        // The points earned and spent since the last sync are left alone: without them the account would never hear of them.
        if (!CareerCopy.HasCareer)
        {
            StoredCounters.Profile.Clear();
            CareerCopy.saveStats();
        }
        Progress.Reset();
        if (Gang.challengeCount == GangState.MostMissions) loadChallengeData();
    }

    public void saveChallengeID() =>
        Prefs.SetString(CampaignKeys.MissionIds, StoredText.Join(Gang.challengedetail.Select(mission => mission.challengeID)));

    protected override void OnCreate()
    {
        Clock = Owner.Add<CampaignClock>();
        string orderIds = Prefs.GetString(CampaignKeys.OrderIds);
        updatedOrderId = [.. orderIds.Split('|').SkipLast(1).Select(CampaignText.NumberOrZero)];
        if (orderIds == "" && Prefs.HasKey(CampaignKeys.OrderIds)) Prefs.DeleteKey(CampaignKeys.OrderIds);
    }

    protected override void OnQuit()
    {
        // The profile may not have been read yet, and nothing has been played.
        if (ManageScene.activeSceneName() == SceneNames.Preloader) return;

        var c = CONTROLLER;
        SaveAll();
        if (c.unsyncPowerup || c.unsyncForcequit) Prefs.SetInt("isSync", 1);
        // Written only with a user: the launch reads the stored id when it first needs it, so a quit before then would
        // write an empty copy over the account that this device's data belongs to.
        if (c.ChallengeMyUid != "") Prefs.SetString("previousChallengeMyUid", c.previousChallengeMyUid = c.ChallengeMyUid);
        if (!Gang.HasCampaign) return;
        Prefs.SetInt(CampaignKeys.LockedMissions, Clock.yetToActiveChallenge);
        Prefs.SetInt(CampaignKeys.Current, Gang.campaignID);
    }

    void Track(Func<gangchallengedetail, campaignChallenge, IEnumerable<Tally>> rules)
    {
        if (Clock.timeStop || !CONTROLLER.ChallengeLoginData.InitialLogin) return;
        foreach (int mission in Active.Where(Counts))
        {
            var tallies = rules(Gang.challengedetail[mission], Progress.CountersOf(mission));
            // The rule that completes a mission stops the rest, a result's too: a later target would write its lower
            // percentage over the "100", and the completion would never be posted. A target of 0, a boundary mission's
            // sixes and fours, measures nothing: divided by it, its first six would complete the mission.
            if (tallies.Any(tally => tally.Target != 0 && Progress.Measure(mission, tally))) Announce();
        }
    }

    bool Counts(int mission) => !Progress.IsCompleted(mission) && !Progress.IsClosed(mission)
        && Gang.challengedetail[mission].CountsIn(CONTROLLER.gameMode, CONTROLLER.difficultyMode, CONTROLLER.ConfidenceVal);

    static void Announce()
    {
        if (AchivementHolder.instance is { } banners) banners.PushId(BannerNotice.CampaignMission);
        else CampaignNews.Report();
    }
}
