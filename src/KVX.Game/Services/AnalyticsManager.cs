/*
 * Waits for the cloud backend, then switches collection on, adds the push token and brings the
 * remote settings into the game. That last part is a chain of callbacks: register defaults, fetch,
 * activate, and only then let RemoteSettings read the values. The event loggers stand apart from
 * this chain and all end in logEvents, which passes straight to the backend without checking that
 * it is ready. A second analytics service is started at once, without the wait.
 */
using KVX.Services.Analytics;

namespace KVX.Services;

/// <summary>Applies the remote settings once the backend is up, and forwards events that need no user id.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>
    /// An even limit, so that cutting a list here never separates a name from its value. It allows
    /// 127 pairs.
    /// </summary>
    const int MostPairStrings = 254;

    readonly RemoteSettings settings = new();
    bool isInRunningState;

    /// <summary>
    /// The handlers are held by settings, which exists from construction, so they can be added
    /// before InitCloud runs.
    /// </summary>
    public event Action? OnAppSettingsInitialized
    {
        add => settings.AppSettingsRead += value;
        remove => settings.AppSettingsRead -= value;
    }

    public event Action? OnPriorityAdUnitsInitialized
    {
        add => settings.PriorityUnitsRead += value;
        remove => settings.PriorityUnitsRead -= value;
    }

    public static AnalyticsManager? instance => Scene.Current.Find<AnalyticsManager>();

    /// <summary>The remote settings are in force.</summary>
    public bool isCloudInitialized { get; private set; }

    /// <summary>The ad-unit document; empty until the remote settings have been read.</summary>
    public string AD_Unit_JSON => settings.AdUnits;

    /// <summary>Only the first call does anything.</summary>
    public void InitCloud()
    {
        if (isInRunningState) return;
        isInRunningState = true;
        After(CloudManager.UntilInitialized, () =>
        {
            Cloud.Analytics.CollectionEnabled = true;
            Owner.Add(new PushToken(this));
            SetDefaultParams();
        });
    }

    public void logEvent(string eventName) => logEvents(eventName);

    public void logEvent(string eventName, string paramName, string paramValue) => logEvents(eventName, (paramName, paramValue));

    public void logEvent(string eventName, string paramName, long paramValue) => logEvents(eventName, (paramName, paramValue));

    public void logEvent(string eventName, string paramName, double paramValue) => logEvents(eventName, (paramName, paramValue));

    /// <param name="parametersWithValues">Names and values in turn.</param>
    public void logEvent(string eventName, string[] parametersWithValues)
    {
        // An odd count means some name has no value, so the whole event is dropped without a log
        // line.
        if (parametersWithValues.Length % 2 != 0) return;
        // For example, ["a", "1", "b", "2"] becomes ("a", "1") and ("b", "2"). Of 256 strings the
        // last two are left out.
        logEvents(eventName, [.. parametersWithValues.Take(MostPairStrings).Chunk(2).Select(pair => (pair[0], (object)pair[1]))]);
    }

    public void logEvents(string eventName, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Cloud.Analytics.LogEvent(eventName, parameters);

    public void SetUserId(string id) => Cloud.Analytics.UserId = id;

    /// <summary>Revenue goes to a developer's log and not to analytics.</summary>
    public void AdRevenue(string format, string unit, string network, long price, string currency, string precision)
    {
        if (!CONTROLLER.EnableHardcode) return;
        Log.LogError(
            "ad_formattype {Format} ad_unitid {Unit} network_name {Network} price {Price} currency_code {Currency} " +
            "precision_detail {Precision} ", format, unit, network, price, currency, precision);
    }

    protected override void OnStart()
    {
        InitCloud();
        Cloud.SecondAnalytics.Start(new SecondAnalyticsOptions(
            ServiceAccounts.Current.SecondAnalyticsApiKey,
            CrashReporting: false, Logging: false, LogLevel.Trace, Messaging: false));
        Cloud.SecondAnalytics.ReportsLocation = true;
    }

    /// <summary>
    /// A failed fetch ends the chain, so isCloudInitialized stays false and AD_Unit_JSON empty. The
    /// result of the activation is ignored, and the settings are applied either way.
    /// </summary>
    void SetDefaultParams() => Cloud.Config.SetDefaults(RemoteSettings.Defaults(), () => Cloud.Config.Fetch(fetched =>
    {
        if (fetched) Cloud.Config.Activate(_ => ApplySettings());
    }));

    void ApplySettings()
    {
        Log.LogInformation("Remote data loaded and ready (last fetch time {Time}).", Cloud.Config.LastFetchTime);
        // Handlers of the two settings events run during this call, before the flag has its new
        // value.
        isCloudInitialized = settings.get_Adsettings();
    }
}
