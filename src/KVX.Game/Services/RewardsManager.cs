/*
 * Reports the programme as neither starting up nor enabled, whatever the state of the game.
 */
namespace KVX.Services;

// TODO(rewards)
/// <summary>Runs the rewards programme.</summary>
public sealed class RewardsManager : Component
{
    public static RewardsManager? instance => Scene.Current.Find<RewardsManager>();

    public bool IsInitializing => false;

    public bool IsEnabled => false;
}
