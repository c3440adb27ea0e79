namespace KVX.Platform;

/// <summary>How a page is framed inside the game.</summary>
public sealed record WebViewOptions(string Title, Colour NavigationBar, Colour Background);

/// <summary>Shows a web page without leaving the game, with no cookies or cache from earlier visits.</summary>
public interface IWebView
{
    void Open(Uri address, WebViewOptions options, Action closed);
}
