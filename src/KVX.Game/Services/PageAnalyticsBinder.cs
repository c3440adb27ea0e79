namespace KVX.Services;

/// <summary>Posts the events of pages.</summary>
// TODO(rewards)
public sealed class PageAnalyticsBinder : Component
{
    public static PageAnalyticsBinder? instance => Scene.Current.Find<PageAnalyticsBinder>();

    public void PostEvent(string name) { }
}
