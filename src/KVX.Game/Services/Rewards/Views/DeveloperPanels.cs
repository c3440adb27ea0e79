namespace KVX.Services.Rewards.Views;

/// <summary>A developer's button that pays one coin. No page carries it.</summary>
public sealed class CoinDistributionTest(string coinID)
{
    public Widget View => field ??= SmallButton("Pay 1 coin", Pay);

    async void Pay()
    {
        if (RewardsManager.instance is { } rewards) await rewards.DistributeCoins(coinID, 1);
    }
}

/// <summary>A developer's buttons that count an over and clear the day, in a development build. No page carries them.</summary>
public sealed class RewardsTestSuite
{
    public bool IsEnabled { get; } = Settings.DevelopmentBuild;

    public Widget View => field ??= Row(
        Text(() => IsEnabled ? $"{RewardsManager.instance?.Milestones.GetCurrentOver() ?? 0}" : ""),
        SmallButton("Add an over", IncrementOver),
        SmallButton("Clear rewards", ClearRewards));

    public void IncrementOver()
    {
        if (IsEnabled) KVXEvents.OverComplete.TriggerEvent(null);
    }

    public void ClearRewards()
    {
        if (IsEnabled) RewardsManager.instance?.Milestones.CreateNewSyncData();
    }
}
