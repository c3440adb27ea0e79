using System.Globalization;
using System.Text.Json.Serialization;
using KVX.Core.Timers;

namespace KVX.Services.Rewards;

/// <summary>The remote document "rewards_config".</summary>
public sealed class RewardsConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>Seconds for which a reveal must have played to count as seen.</summary>
    [JsonPropertyName("min_anim_playtime")]
    public float MinAnimPlayTime { get; init; }

    public RewardsMilestoneData? MilestoneData { get; init; }
    public string[]? NotificationTime { get; init; }
    public string? DevApiKey { get; init; }
    public string? ProdApiKey { get; init; }
    public string? DevCoinId { get; init; }
    public string? ProdCoinId { get; init; }
}

/// <summary>The coins that are paid for completing so many overs in a day.</summary>
public readonly record struct OverReward(int Over, int Reward);

/// <summary>The day's milestones in ascending order, the bonus for claiming them all, and when they start again.</summary>
public sealed class RewardsMilestoneData
{
    public IReadOnlyList<OverReward> OverRewards { get; init => field = value ?? []; } = [];
    public int FinalReward { get; init; }

    [JsonPropertyName("reset_time")]
    public string RewardsResetTS { get; init => field = value ?? ""; } = "";

    [JsonIgnore]
    public int NumMilestones => OverRewards.Count;

    public int RewardForOver(int over) => OverRewards.FirstOrDefault(milestone => milestone.Over == over).Reward;

    public int FirstMileStoneOver() => OverRewards[0].Over;

    public int LastMileStoneOver() => OverRewards[^1].Over;

    public List<int> MilestoneOvers() => [.. OverRewards.Select(milestone => milestone.Over)];

    /// <summary>The milestone's place in the table, or -1.</summary>
    public int GetOverIndex(int over)
    {
        int index = MilestoneOvers().IndexOf(over);
        if (index < 0) Log.LogError("Cant find rewards for over : {Over}", over);
        return index;
    }

    /// <summary>The next reset, which is at midnight unless the table names a later time.</summary>
    public DateTimeOffset RewardResetTime()
    {
        // A time before midnight would put the next reset in the past once its hour of the day has gone by, and the day's
        // progress would then start again on every frame.
        bool isTimeOfDay = TimeSpan.TryParse(RewardsResetTS, CultureInfo.InvariantCulture, out var time) && time.Ticks >= 0;
        var now = LocalTime.Now;
        var today = now.Date + (isTimeOfDay ? time : TimeSpan.Zero);
        return LocalTime.MomentOf(now < today ? today : today.AddDays(1));
    }
}
