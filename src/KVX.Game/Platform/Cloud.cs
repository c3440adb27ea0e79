namespace KVX.Platform;

/// <summary>The cloud services. Every answer arrives on a later tick.</summary>
public static class Cloud
{
    public static ICloudApp App => World.Current.Service<ICloudApp>();
    public static IRemoteConfig Config => World.Current.Service<IRemoteConfig>();
    public static IAnalytics Analytics => World.Current.Service<IAnalytics>();
    public static IMessaging Messaging => World.Current.Service<IMessaging>();
    public static ISecondAnalytics SecondAnalytics => World.Current.Service<ISecondAnalytics>();
}

/// <summary>Whether the cloud services can run on this device.</summary>
public enum CloudStatus { Available, Unavailable }

/// <summary>How a sign-in ended: with an id, with an error, or with neither when it was cancelled.</summary>
public sealed record SignInResult(string? UserId = null, string? Error = null);

/// <summary>The cloud's start-up and anonymous accounts.</summary>
public interface ICloudApp
{
    /// <summary>The user who is still signed in from an earlier run.</summary>
    string? CurrentUserId { get; }

    void CheckDependencies(Action<CloudStatus> answered);
    void SignInAnonymously(Action<SignInResult> answered);
}

/// <summary>Values that tune the game. Those fetched count only once they are activated.</summary>
public interface IRemoteConfig
{
    DateTimeOffset LastFetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);
    void Fetch(Action<bool> succeeded);
    void Activate(Action<bool> succeeded);

    /// <summary>Empty for a key that has neither a value nor a default.</summary>
    string GetString(string key);
}

/// <summary>Takes analytics events. A parameter's value is a string, a long or a double.</summary>
public interface IAnalytics
{
    bool CollectionEnabled { get; set; }
    string? UserId { get; set; }

    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}

/// <summary>Gives the token that push messages are addressed to.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;

    void EnableRegistration();
    void RequestToken(Action<string> answered);
}

/// <summary>How the second analytics service is started.</summary>
public sealed record SecondAnalyticsOptions(string ApiKey, bool CrashReporting, bool Logging, LogLevel LogLevel, bool Messaging);

/// <summary>A second analytics service, which is started but given no events.</summary>
public interface ISecondAnalytics
{
    bool ReportsLocation { get; set; }

    void Start(SecondAnalyticsOptions options);
}
