namespace KVX.Platform;

/// <summary>The device's run-time permissions.</summary>
public interface IPermissions
{
    /// <summary>False where installing the game grants everything.</summary>
    bool AreAskedAtRunTime { get; }

    bool IsGranted(string permission);

    bool ShouldExplain(string permission);

    void Request(IReadOnlyList<string> permissions, Action<bool> answered);

    void OpenSettings();
}
