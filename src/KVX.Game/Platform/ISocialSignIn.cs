namespace KVX.Platform;

/// <summary>A social network's own sign-in.</summary>
public interface ISocialSignIn
{
    /// <summary>The base address of the network's graph; empty if it has none.</summary>
    string GraphAddress { get; }

    /// <summary>Calls back on a later tick: with the profile as a table, or with why there is none.</summary>
    void SignIn(Action<object> succeeded, Action<string> failed);
}
