namespace KVX.Services.Rewards.Views;

/// <summary>The place of the rewards window on a menu page. It stays empty unless the programme is running.</summary>
public sealed class RewardsMilestoneWindowDisplayer : Component
{
    readonly Box holder = Stack().Hidden();
    RewardsMilestoneWindow? window;

    public Widget View => holder;

    public RewardsWindowType WindowType { get; set; }

    /// <summary>Makes a new window of the current type, as soon as the programme has started.</summary>
    public void Show()
    {
        Log.LogDebug("milestonehideshow");
        DestroyRewardsWindow();
        StartRoutine(OpenWhenReady());
    }

    /// <summary>A reveal that was cut short plays again the next time.</summary>
    public void Hide()
    {
        Log.LogDebug("milestonehide");
        if (window is { HasShownProgress: true }) RewardsManager.instance?.Milestones.SyncMileStone();
        DestroyRewardsWindow();
    }

    void DestroyRewardsWindow()
    {
        StopRoutines();
        window?.Destroy();
        (window, holder.Visible) = (null, false);
    }

    IEnumerable<Wait> OpenWhenReady()
    {
        while (RewardsManager.instance is { IsInitializing: true }) yield return Wait.NextTick;
        if (RewardsManager.instance is not { Milestones.IsInitialized: true } manager) yield break;
        window = Scene.Spawn(new RewardsMilestoneWindow(manager, WindowType), parent: Owner);
        holder.SetChildren(window.View);
        holder.Visible = true;
    }
}
