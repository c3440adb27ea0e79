/*
 * Turns parsed XML replies into arrays of records, without keeping state between calls.
 * PHPGangIntegrator passes it the member and request lists and stores each returned array whole in
 * GangState. Fields read with RequiredAttribute are those a record is built around; the others
 * fall back to an empty string or 0 when the attribute is absent.
 */
using KVX.Gangs.Campaigns;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Gangs.Client;

/// <summary>Turns the elements of gang and campaign replies into records.</summary>
public static class GangReader
{
    /// <summary>The attribute without which a boundary target is ignored.</summary>
    const string BoundaryGate = "_tempTouranamentsboundary";

    /// <summary>
    /// Server order is kept and elements past the seventh are dropped, because
    /// GangState.updatedStatus has only MostMissions slots and is indexed by a mission's position.
    /// </summary>
    public static gangchallengedetail[] Missions(XMLNode campaign) =>
        [.. campaign.Children("campaign").Take(GangState.MostMissions).Select(Mission)];

    public static GangData[] Members(XMLNode list) =>
    [
        .. list.Children("gang").Select(member => new GangData(
            member.RequiredAttribute("uid"), TextOf(member, "username"), TextOf(member, "profileimage"),
            TextOf(member, "missionstatus"))),
    ];

    /// <summary>
    /// The reqID is required because accepting and rejecting send it back, and a request is removed
    /// from the list by matching it.
    /// </summary>
    public static GangReqData[] Requests(XMLNode list) =>
    [
        .. list.Children("gang").Select(request => new GangReqData(
            request.RequiredAttribute("uid"), request.RequiredAttribute("reqID"), TextOf(request, "username"),
            TextOf(request, "profileimage"), TextOf(request, "remaintime"))),
    ];

    /// <summary>
    /// A reply without a mission element gives an empty array, not null.
    /// </summary>
    public static StatusDetails[] Results(XMLNode reply) =>
    [
        .. (reply.Child("mission")?.Children("mstat") ?? []).Select(result => new StatusDetails(
            TextOf(result, "id"), result.RequiredAttribute("stat"), TextOf(result, "desc"), TextOf(result, "rewards"))),
    ];

    static gangchallengedetail Mission(XMLNode node)
    {
        // A boundary target counts only beside its gate attribute: boundary="4" alone leaves
        // totalBoundary at 0.
        return new()
        {
            challengeID = node.RequiredAttribute("id"),
            orderID = node.IntAttribute("orderid"),
            description = node.RequiredAttribute("desc"),
            challengeType = node.IntAttribute("challengetype"),
            gameMode = StoredText.Index(node.RequiredAttribute("gameMode"), gangchallengedetail.GameModes),
            totalMembers = node.IntAttribute("totalmember"),
            rewards = node.RequiredAttribute("rewards"),
            diffCulty = node.RequiredAttribute("difficulty"),
            duRation = Optional("duration"),
            confiDence = Optional("confidence"),
            totalSix = Optional("sixes"),
            totalFour = Optional("fours"),
            totalBoundary = node.HasAttribute(BoundaryGate) ? Optional("boundary") : 0,
            totalRuns = Optional("runs"),
            totalSingleRuns = Optional("singleruns"),
            totalWickets = Optional("wickets"),
            targetwicketType = TextOf(node, "targetwickettype"),
            totalExtraRuns = Optional("extras"),
            totalMaidenOvers = Optional("maidenovers"),
            totalMaidenWickets = Optional("maidenwickets"),
            totalMatches = Optional("matches"),
            winningStreak = Optional("win"),
            lossingStreak = Optional("loss"),
            totalWinningTournaments = Optional("touranment"),
        };

        // An absent target becomes 0, which GangGameModel.Track skips as measuring nothing;
        // runs="50" gives 50.
        int Optional(string name) => node.HasAttribute(name) ? node.IntAttribute(name) : 0;
    }

    static string TextOf(XMLNode node, string attribute) => node.Attribute(attribute) ?? "";
}
