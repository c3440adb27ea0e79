using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Sharing;

/// <summary>The tabs of points sharing, in the order shown.</summary>
public enum ShareTab { Buddies, PointsForYou, PointsWanted, Log }

/// <summary>A buddy's request for points, or an offer of them.</summary>
/// <param name="requestid">The id of the request or of the offer.</param>
sealed record PointsHolder(Member sender, string requestid, string points = "");

/// <summary>All that has passed between the player and one other.</summary>
sealed record PointsLog(string username, string pointsGot, string pointsSent);

/// <summary>The request of each tab, and the readers of their replies.</summary>
static class ShareLists
{
    public static ServerRequest RequestFor(ShareTab tab) => tab switch
    {
        ShareTab.Buddies => new ServerRequest("buddylist").WithUser().Waiting("Loading Buddies ..."),
        ShareTab.PointsForYou => new ServerRequest("getpoints").WithUser().Waiting("Loading Offers ..."),
        ShareTab.PointsWanted => new ServerRequest("getrequests").WithUser("uid").Waiting("Loading Requests ..."),
        _ => new ServerRequest("getalltransactions").WithUser("uid").Waiting("Loading Log ..."),
    };

    public static bool HasFailed(ShareTab tab, XMLNode reply) =>
        tab == ShareTab.Buddies ? Reply.StatusOf(reply) != Reply.Success : Reply.StatusOf(reply) == Reply.Refused;

    /// <returns>The hint over an empty list, or null to leave it as it is.</returns>
    public static string? WhenEmpty(ShareTab tab, XMLNode reply) => tab switch
    {
        ShareTab.Buddies => "You don't have any buddies yet. Why don't you add some.",
        ShareTab.PointsForYou => NothingListed(reply, "shares", "No points to accept right now. Request your buddies."),
        ShareTab.PointsWanted => NothingListed(reply, "requests", "None of your buddies have requested you for points."),
        _ when Reply.StatusOf(reply) == Reply.Success && !reply.Has("transactions") =>
            "Seems like you have neither shared nor received points yet.",
        _ => "Seems like you have neither shared or Received points yet.",
    };

    // An empty wrapper, or a status that is neither a refusal nor a success, says nothing about the list.
    static string? NothingListed(XMLNode reply, string wrapper, string hint) =>
        Reply.StatusOf(reply) == Reply.Success && !reply.Has(wrapper) ? hint : null;

    public static List<Member> Buddies(XMLNode reply) => Entries(reply, "buddys", "user", user =>
        new Member(user.RequiredAttribute("uid"), user.RequiredAttribute("name"), user.Attribute("profileimage") ?? ""));

    public static List<PointsHolder> Offers(XMLNode reply) => Entries(reply, "shares", "sender", offer =>
        new PointsHolder(SenderOf(offer), offer.RequiredAttribute("shareID"), offer.RequiredAttribute("amount")));

    public static List<PointsHolder> Requests(XMLNode reply) => Entries(reply, "requests", "sender", request =>
        new PointsHolder(SenderOf(request), request.RequiredAttribute("reqID")));

    public static List<PointsLog> Transactions(XMLNode reply) => Entries(reply, "transactions", "log", line =>
        new PointsLog(line.RequiredAttribute("username"), line.RequiredAttribute("amtgot"), line.RequiredAttribute("amtsent")));

    static Member SenderOf(XMLNode entry) => new(entry.RequiredAttribute("uid"), entry.RequiredAttribute("username"));

    static List<T> Entries<T>(XMLNode reply, string wrapper, string entry, Func<XMLNode, T> read) =>
        Reply.StatusOf(reply) == Reply.Success && reply.Child(wrapper) is { } list ? [.. list.Children(entry).Select(read)] : [];
}
