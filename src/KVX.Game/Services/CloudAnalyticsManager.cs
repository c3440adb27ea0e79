namespace KVX.Services;

/// <summary>Logs analytics events with typed parameters. Events that come before the backend is ready are dropped.</summary>
public sealed class CloudAnalyticsManager : Component
{
    public static CloudAnalyticsManager? instance => Scene.Current.Find<CloudAnalyticsManager>();

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Logs a <see cref="CloudEvent"/> with "user_id" before its own parameters. Before anyone is signed in the id is
    /// missing: that entry logs its error line like any other unsupported value, and the event goes out without it.
    /// </summary>
    public static void Report(string eventName, params IEnumerable<(string Name, object? Value)> parameters) =>
        instance?.LogEvent(eventName, [("user_id", CloudManager.instance?.UserID), .. parameters]);

    public void LogEvent(string eventName, string paramName, string paramValue) => LogEvent(eventName, (paramName, paramValue));

    public void LogEvent(string eventName, params IEnumerable<(string Name, object? Value)> parameters)
    {
        if (!IsInitialized) return;

        List<(string, object)> typed = [];
        foreach (var (name, value) in parameters)
        {
            if (Widen(value) is { } supported) typed.Add((name, supported));
            else Log.LogError("Unsupported parameter type for key: {Name}", name);
        }

        Cloud.Analytics.LogEvent(eventName, typed);
    }

    protected override void OnStart() => After(CloudManager.UntilInitialized, () => IsInitialized = true);

    static object? Widen(object? value) => value switch
    {
        string or long or double => value,
        int number => (long)number,
        float number => (double)number,
        _ => null,
    };
}
