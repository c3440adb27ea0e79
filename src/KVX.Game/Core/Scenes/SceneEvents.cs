namespace KVX.Core.Scenes;

/// <summary>Tells long-lived services that the scene is about to change.</summary>
public sealed class SceneEvents
{
    public static SceneEvents Current => Launch.Current.Hub<SceneEvents>();

    /// <summary>Raised with the scene being left and the next one.</summary>
    public event Action<string, string>? OnSceneLoadStart;

    internal void AnnounceLoad(string current, string next) => OnSceneLoadStart?.Invoke(current, next);
}
