/*
 * Looked up in the current scene on every read, so callers must handle null.
 */
namespace KVX.Progress;

// TODO(progress)
/// <summary>The in-match trophy banner.</summary>
public sealed class AchivementHolder : Component
{
    public static AchivementHolder? instance => Scene.Current.Find<AchivementHolder>();

    public void SkipReplayCalled() { }

    public void PushId(int id) { }
}
