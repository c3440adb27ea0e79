/*
 * Callers reach this component through the current scene and must allow for a null instance.
 */
namespace KVX.Progress;

/// <summary>Counts progress towards trophies.</summary>
// TODO(progress)
public sealed class AchievementsCalculation : Component
{
    public static AchievementsCalculation? instance => Scene.Current.Find<AchievementsCalculation>();

    public void calculation(int type) { }
}
