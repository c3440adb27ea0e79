namespace KVX.Services;

// TODO(rewards)
/// <summary>Shows the day's milestones on a menu page.</summary>
public sealed class RewardsMilestoneWindowDisplayer : Component
{
    public Widget View { get; } = new Widget().Hidden();

    public int WindowType { get; set; }

    public void Show() { }

    public void Hide() { }

    public void DestroyRewardsWindow() { }
}
