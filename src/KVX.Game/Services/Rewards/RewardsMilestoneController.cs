using CultureInfo = System.Globalization.CultureInfo;
using KVX.Core.Events;
using KVX.Core.Timers;

namespace KVX.Services.Rewards;

/// <summary>Counts the day's overs, pays claims, and starts again at the daily reset.</summary>
public sealed class RewardsMilestoneController(RewardsManager manager, RewardsNotificationScheduler reminders) : Component
{
    public const string RewardResetTSPrefKey = "RewardResetTS", RewardResetRawStringPrefKey = "RewardResetRawString";

    DateTimeOffset resetTime;

    /// <summary>Until this is set there is neither a table nor a record.</summary>
    public bool IsInitialized { get; private set; }

    public RewardsMilestoneData MilestoneData { get; private set; } = new();

    public RewardsMilestoneSyncData MilestoneSyncData { get; private set; } = new("", 0, 0, []);

    /// <summary>Raised when a reset happens while the game runs.</summary>
    public GameEvent OnRewardResetEvent { get; } = new();

    public bool AllMilestonesAchieved => IsInitialized && MilestoneSyncData.LastSyncOver >= MilestoneData.LastMileStoneOver();

    public bool AllMilestonesClaimed => IsInitialized && MilestoneSyncData.AllMilestonesClaimed();

    bool AnyMilestoneToClaim => MilestoneSyncData.AnyMilestoneToClaim(MilestoneData.MilestoneOvers());

    public void Initialize(RewardsMilestoneData table)
    {
        if (IsInitialized) return;
        (MilestoneData, IsInitialized) = (table, true);
        // The reminders go by the record as the game left it, before any reset that has fallen due since.
        var stored = RewardsMilestoneSyncData.Load(table.NumMilestones);
        if (stored?.AnyMilestoneToClaim(table.MilestoneOvers()) == true) reminders.ScheduleNotifications();

        if (StoredResetTime() is { } storedReset && Calendar.GetUtcNow() <= storedReset)
        {
            resetTime = storedReset;
            Keep(stored ?? RewardsMilestoneSyncData.New(table.NumMilestones));
        }
        else
        {
            StartDay();
        }
    }

    public int GetCurrentOver() => MilestoneSyncData.CurrOver;

    public bool IsRewardClaimedForOver(int over) =>
        MilestoneSyncData.ClaimStatus.ElementAtOrDefault(MilestoneData.GetOverIndex(over));

    public void CreateNewSyncData()
    {
        if (IsInitialized) Keep(RewardsMilestoneSyncData.New(MilestoneData.NumMilestones));
    }

    /// <summary>Notes that the player has been shown every milestone reached so far.</summary>
    public void SyncMileStone()
    {
        int reached = MilestoneData.MilestoneOvers().FindLast(over => over <= MilestoneSyncData.CurrOver);
        if (MilestoneSyncData.LastSyncOver < reached) Keep(MilestoneSyncData.ShownUpTo(reached));
    }

    protected override void OnCreate()
    {
        KVXEvents.OverComplete.StartListening(CountOver);
        KVXEvents.MilestoneRewardClaimStart.StartListening(CollectMilestoneReward);
    }

    protected override void Update()
    {
        if (!IsInitialized || Calendar.GetUtcNow() <= resetTime) return;
        StartDay();
        OnRewardResetEvent.TriggerEvent();
    }

    protected override void OnDestroy()
    {
        KVXEvents.OverComplete.StopListening(CountOver);
        KVXEvents.MilestoneRewardClaimStart.StopListening(CollectMilestoneReward);
    }

    /// <summary>Null if there is none, or if it was worked out from another time of day than the table's.</summary>
    DateTimeOffset? StoredResetTime()
    {
        if (!Prefs.HasKey(RewardResetTSPrefKey)) return null;
        if (Prefs.GetString(RewardResetRawStringPrefKey) != MilestoneData.RewardsResetTS) return null;
        return DateTimeOffset.TryParse(Prefs.GetString(RewardResetTSPrefKey), CultureInfo.InvariantCulture, out var stored)
            ? stored
            : LocalTime.MomentOf(LocalTime.Now.Date.AddDays(1));
    }

    void StartDay()
    {
        resetTime = MilestoneData.RewardResetTime();
        Prefs.SetString(RewardResetRawStringPrefKey, MilestoneData.RewardsResetTS);
        Prefs.SetString(RewardResetTSPrefKey, resetTime.ToString("O"));
        CreateNewSyncData();
    }

    void Keep(RewardsMilestoneSyncData record) => (MilestoneSyncData = record).Save();

    void CountOver(CompletedOver? _)
    {
        if (!IsInitialized) return;
        int overs = MilestoneSyncData.CurrOver + 1;
        Keep(MilestoneSyncData with { CurrOver = overs });
        if (MilestoneData.RewardForOver(overs) < 1) return;
        if (AnyMilestoneToClaim) reminders.ScheduleNotifications();
        CloudAnalyticsManager.Report(CloudEvent.RewardsMilestoneAchieved, ("milestone_over", overs));
    }

    async void CollectMilestoneReward(MilestoneClaim claim)
    {
        bool accepted = MarkClaimed(claim);
        // Decided before the payout, during which another claim may set the last flag.
        bool earnsBonus = accepted && AllMilestonesClaimed;
        // An undelivered payout is queued and sent again, so the claim goes on: stopping here would lose the day's bonus.
        if (accepted) await manager.DistributeDefaultCoins(claim.reward);

        // However short the claim was, everyone must have heard its start before its end.
        await Task.Yield();
        KVXEvents.MilestoneRewardClaimEnd.TriggerEvent();
        var bonus = earnsBonus ? manager.DistributeDefaultCoins(MilestoneData.FinalReward) : Task.CompletedTask;
        if (accepted && !AnyMilestoneToClaim) reminders.CancelAllNotifications();
        await bonus;
    }

    bool MarkClaimed(MilestoneClaim claim)
    {
        if (claim.reward == 0)
        {
            Log.LogError("Invalid reward");
            return false;
        }

        CloudAnalyticsManager.Report(CloudEvent.RewardsMilestoneClaimed, ("milestone_over", claim.over));
        int index = MilestoneData.GetOverIndex(claim.over);
        if (index < 0 || MilestoneSyncData.ClaimStatus[index]) return false;
        Keep(MilestoneSyncData.WithClaim(index));
        return true;
    }
}
