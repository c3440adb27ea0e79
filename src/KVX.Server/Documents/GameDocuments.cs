/*
 * Maps the small replies that need no account or database: the flags file, the game's variables, a
 * version document for each edition, an empty answer to installation reports, and the probe. The
 * handlers are independent of each other and share only constants.
 */
using KVX.Server.Community;

namespace KVX.Server.Documents;

/// <summary>What the game reads as it starts: the switches, the newest version, the chat's settings and the probe.</summary>
sealed class GameDocuments : IFeature
{
    const string Folder = "/community/appversionxml/";
    const int NewestBuild = 96, ChatRefreshSeconds = 30;

    static readonly string[] Editions =
    [
        "androidfree", "androidpaid", "kindlefree", "kindlepaid", "samsungfree", "samsungpaid",
        "iphonefree", "iphonepaid", "ipadfree", "ipadpaid", "macpaid",
    ];

    public void Map(Routes routes)
    {
        routes.Get("/config/kvx-v1.json", _ => Results.Text(Resources.ReadText("flags.json"), "application/json"));
        routes.Get(Folder + "KVX_Variables.xml", _ => new Element("KVXVariables")
            .Add("ChatRefreshTime", ChatRefreshSeconds).Add("ShareLimit", PointsSharing.ShareLimit).ToResult());
        // One document for each name, such as ipadfree.xml, all from the same handler. A new
        // edition needs only its name in the array.
        foreach (string edition in Editions) routes.Get($"{Folder}{edition}.xml", Version);
        // The report of a new installation holds nothing to keep.
        routes.Web.MapPost("/attribution", Results.NoContent().ExecuteAsync);
        routes.Get(CommunityServer.ProbePath, request =>
        {
            // The header has to be set before the empty result is written, as headers cannot
            // change once a response has started.
            request.HttpContext.Response.Headers[CommunityServer.ProbeHeader] = "1";
            return Results.NoContent();
        });
    }

    static IResult Version(HttpRequest request) => new Element("kvx")
        .Add("version", NewestBuild).Add("description", "Challenges, gangs and contests|Three stadiums")
        .Add("link", request.AddressOf("/download")).ToResult();
}
