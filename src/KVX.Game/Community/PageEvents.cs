using KVX.Services;

namespace KVX.Community;

/// <summary>Tells the page analytics what the player saw and chose.</summary>
static class PageEvents
{
    public static void Post(string name) => PageAnalyticsBinder.instance?.PostEvent(name);

    /// <summary>Counts a click on a promotion and opens its page, if it has one.</summary>
    public static void Follow(string link, string name)
    {
        if (link == "") return;
        Post(name);
        Links.Open(link);
    }
}
