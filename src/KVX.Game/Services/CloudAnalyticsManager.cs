namespace KVX.Services;

// TODO(rewards)
/// <summary>Logs analytics events.</summary>
public sealed class CloudAnalyticsManager : Component
{
    public static CloudAnalyticsManager? instance => Scene.Current.Find<CloudAnalyticsManager>();

    public void LogEvent(string name, params (string Name, object Value)[] parameters) { }
}
