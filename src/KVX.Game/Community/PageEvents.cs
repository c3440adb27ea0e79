using KVX.Services;

namespace KVX.Community;

/// <summary>Tells the page analytics what the player saw and chose.</summary>
static class PageEvents
{
    public static void Post(string name) => PageAnalyticsBinder.instance?.PostEvent(name);

    /// <summary>Counts a click on a promotion and opens its page, if it has one. Without a page the click is not counted.</summary>
    public static void Follow(string link, string name)
    {
        if (link != "") Clicked(link, name);
    }

    /// <summary>Counts a click on a goodie or a banner, even one without a page, and opens its page.</summary>
    public static void Clicked(string link, string name)
    {
        Post(name);
        if (link != "") Links.Open(link);
    }
}
