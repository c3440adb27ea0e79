namespace KVX.Services;

/// <summary>Where pages post their views and feature events. No service is behind it, so it records nothing.</summary>
public sealed class PageAnalyticsBinder : Component
{
    public static PageAnalyticsBinder? instance => Scene.Current.Find<PageAnalyticsBinder>();

    public void PostPage() { }

    public void PostEvent(string name) { }
}
