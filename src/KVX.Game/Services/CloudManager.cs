using KVX.Core.Events;

namespace KVX.Services;

/// <summary>The gate to the cloud backend: its start-up, the anonymous user and the remote configuration.</summary>
public sealed class CloudManager : Component
{
    public const string UUIDPrefKey = "RewardsUUID";

    public static CloudManager? instance => Scene.Current.Find<CloudManager>();

    /// <summary>Set when the first fetch has ended, whether or not it succeeded.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Set when the dependency check fails, after which the backend never starts. Only the features that the landing
    /// page waits for look at it: without it the page would never fill its side.
    /// </summary>
    public bool HasFailed { get; private set; }

    public bool IsRemoteConfigAvailable { get; private set; }
    public string? UserID { get; set; }
    public GameEvent OnInitEvent { get; } = new();

    /// <summary>Never ends if the backend cannot start.</summary>
    public static Wait UntilInitialized => Wait.Until(static () => instance is { IsInitialized: true });

    /// <summary>Also ends if the backend cannot start, for a feature that something else is waiting on.</summary>
    public static Wait UntilSettled =>
        Wait.Until(static () => instance is null or { IsInitialized: true } or { HasFailed: true });

    public static string GetUserID() => Prefs.GetString(UUIDPrefKey);

    /// <summary>Answers the anonymous user id, or null if signing in fails.</summary>
    public void SignInAnonymously(Action<string?>? onGetUserIDCallback = null)
    {
        if (!string.IsNullOrEmpty(UserID))
        {
            onGetUserIDCallback?.Invoke(UserID);
            return;
        }

        Cloud.App.SignInAnonymously(result =>
        {
            Adopt(result);
            onGetUserIDCallback?.Invoke(result.UserId);
        });
    }

    /// <summary>Answers exactly once, with the key's text or with null.</summary>
    public void FetchRemoteConfigValue(string configKey, Action<string?>? onCompleteAction)
    {
        if (IsRemoteConfigAvailable) Answer($"( {configKey} )");
        else if (!NetworkManager.Instance.CheckInternetUsingNative()) Fail("Failed to fetch remote config: Network unavailable");
        else FetchRemoteConfig(() => Answer($"({configKey})"), () => Fail("Remote config fetch/activation failed."));

        void Answer(string label)
        {
            var value = Cloud.Config.GetString(configKey);
            if (value == "")
            {
                Fail($"Failed to get config value for key: {configKey}");
                return;
            }

            // The value stays out of the log, since documents carry keys.
            Log.LogInformation("Fetched config value {Label}: ", label);
            onCompleteAction?.Invoke(value);
        }

        void Fail(string reason)
        {
            Log.LogError("{Reason}", reason);
            onCompleteAction?.Invoke(null);
        }
    }

    public void FetchRemoteConfig(Action? onCompleteAction, Action? onErrorAction)
    {
        Cloud.Config.Fetch(fetched =>
        {
            if (fetched) Cloud.Config.Activate(Finish);
            else Fail("Failed to fetch Remote Config.");
        });

        void Finish(bool activated)
        {
            if (!activated)
            {
                Fail("Failed to activate Remote Config.");
                return;
            }

            Log.LogInformation("Remote Config activated.");
            IsRemoteConfigAvailable = true;
            onCompleteAction?.Invoke();
        }

        void Fail(string reason)
        {
            Log.LogError("{Reason}", reason);
            onErrorAction?.Invoke();
        }
    }

    protected override void OnStart() => Cloud.App.CheckDependencies(status =>
    {
        if (status != CloudStatus.Available)
        {
            Log.LogError("Could not resolve all Cloud dependencies: {Status}", status);
            HasFailed = true;
            return;
        }

        Log.LogInformation("Cloud initialized successfully.");
        UserID = Cloud.App.CurrentUserId;
        FetchRemoteConfig(MarkInitialized, MarkInitialized);
    });

    void MarkInitialized()
    {
        IsInitialized = true;
        OnInitEvent.TriggerEvent();
    }

    void Adopt(SignInResult result)
    {
        if (result.UserId is { } id)
        {
            UserID = id;
            Prefs.SetString(UUIDPrefKey, id);
            // The id stays out of the log, since it is all that the rewards platform asks for.
            Log.LogInformation("User signed in anonymously: ");
        }
        else if (result.Error is null) Log.LogError("SignInAnonymouslyAsync was canceled.");
        else Log.LogError("SignInAnonymouslyAsync encountered an error: {Error}", result.Error);
    }
}
