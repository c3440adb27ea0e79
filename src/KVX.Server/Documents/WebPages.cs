/*
 * Serves a fixed table of HTML pages, each read from the resources when it is asked for and set
 * into one shared layout, which Notice also uses for short messages.
 */
using System.Net;

namespace KVX.Server.Documents;

/// <summary>The plain pages that the game opens in a browser.</summary>
sealed class WebPages : IFeature
{
    static readonly (string Path, string File)[] Pages =
    [
        ("/", "home.html"), ("/download", "download.html"), ("/faq", "faq.html"), ("/contest.html", "contest.html"),
        ("/privacy-policy", "privacy.html"), ("/privacy_policy.html", "privacy.html"),
    ];

    public void Map(Routes routes)
    {
        foreach (var (path, file) in Pages) routes.Get(path, _ => Page(Resources.ReadText(file)));
    }

    public static IResult Notice(string title, string text, int status = StatusCodes.Status200OK) =>
        Page($"<h1>{WebUtility.HtmlEncode(title)}</h1>\n<p>{WebUtility.HtmlEncode(text)}</p>", status);

    /// <summary>
    /// The body goes into the layout as it stands, so a caller must encode any text that isn't
    /// markup, as Notice does.
    /// </summary>
    static IResult Page(string body, int status = StatusCodes.Status200OK) =>
        Results.Text(Resources.ReadText("layout.html").Replace("{body}", body), "text/html; charset=utf-8", statusCode: status);
}
