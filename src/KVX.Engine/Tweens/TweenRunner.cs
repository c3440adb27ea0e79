/*
 * Keeps tweens in the order they were added, which decides both who steps first and which of two
 * rivals gives way; stopping only marks a tween, and Step drops it after its pass.
 */
namespace KVX.Engine.Tweens;

/// <summary>Steps a world's tweens, oldest first.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    /// <summary>Holds the tweens that exist now; ones made later run as usual.</summary>
    public void PauseAll() => tweens.ForEach(static tween => tween.IsPaused = true);

    public void ResumeAll() => tweens.ForEach(static tween => tween.IsPaused = false);

    internal void StopAllOf(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void StopOlderRivalsOf(Tween newer)
    {
        if (newer.Property is null) return;
        // Ends at the newer tween itself, which must therefore be in the list.
        for (int i = 0; tweens[i] != newer; i++)
        {
            if (tweens[i].Target == newer.Target && newer.Property.Equals(tweens[i].Property)) tweens[i].Stop();
        }
    }

    internal void Step(Clock clock)
    {
        // Counts by index because callbacks may add tweens during the pass.
        for (int i = 0; i < tweens.Count; i++) tweens[i].Step(clock, this);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
