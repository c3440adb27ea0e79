namespace KVX.Services;

/// <summary>Applies remote settings and logs events.</summary>
// TODO(rewards)
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager? instance => Scene.Current.Find<AnalyticsManager>();

    public void logEvent(string eventName, string paramName, object value) { }
}
