namespace KVX.StandIns.Backend;

/// <summary>The "Cloud" settings, with which the local backend can be told to fail.</summary>
public sealed class LocalCloudSettings
{
    public bool Available { get; set; } = true;
    public bool FailsToFetch { get; set; }
    public bool FailsToSignIn { get; set; }

    /// <summary>Keys of the bundled configuration that are left out, separated by commas.</summary>
    public string Omits { get; set; } = "";
}

/// <summary>Anonymous accounts and push tokens that are drawn at random and kept in the profile.</summary>
public sealed class LocalCloud(LocalCloudSettings settings) : ICloudApp, IMessaging
{
    const string UserKey = "localCloudUserId", TokenKey = "localPushToken";

    public event Action<string>? TokenReceived;

    public string? CurrentUserId => Prefs.HasKey(UserKey) ? Prefs.GetString(UserKey) : null;

    static bool IsOnline => NetworkManager.Instance.CheckInternetUsingNative();

    public static void ProvideTo(Launch launch)
    {
        var settings = launch.Provide(launch.SettingsOf<LocalCloudSettings>("Cloud"));
        var cloud = new LocalCloud(settings);
        launch.Provide<ICloudApp>(cloud);
        launch.Provide<IMessaging>(cloud);
        launch.Provide<IRemoteConfig>(new LocalRemoteConfig(launch.ProfileFolder, settings));
        launch.Provide<IAnalytics>(new LocalAnalytics(launch.ProfileFolder));
        launch.Provide<ISecondAnalytics>(new LocalSecondAnalytics());
    }

    public void CheckDependencies(Action<CloudStatus> answered) =>
        World.Current.Post(() => answered(settings.Available ? CloudStatus.Available : CloudStatus.Unavailable));

    public void SignInAnonymously(Action<SignInResult> answered) => World.Current.Post(() => answered(
        IsOnline && !settings.FailsToSignIn ? new(StoredIds.Of(UserKey)) : new(Error: "The backend cannot be reached.")));

    public void EnableRegistration() => RequestToken(token => TokenReceived?.Invoke(token));

    public void RequestToken(Action<string> answered)
    {
        if (IsOnline) World.Current.Post(() => answered(StoredIds.Of(TokenKey)));
    }
}
