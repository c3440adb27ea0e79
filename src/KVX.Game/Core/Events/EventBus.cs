namespace KVX.Core.Events;

/// <summary>Events between features that do not know each other, reached as <c>KVXEvents</c>.</summary>
public sealed class EventBus
{
    /// <summary>Carries null when the rewards test panel raises it.</summary>
    public GameEvent<CompletedOver?> OverComplete { get; } = new();

    public GameEvent<MilestoneClaim> MilestoneRewardClaimStart { get; } = new();

    public GameEvent MilestoneRewardClaimEnd { get; } = new();
}

/// <summary>The whole overs that the batting side has faced, and the innings, counted from 1.</summary>
public sealed record CompletedOver(int overCount, int inningsCount);

/// <summary>The over milestone whose reward is being claimed.</summary>
public sealed record MilestoneClaim(int over, int reward);
