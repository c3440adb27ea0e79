using KVX.Gangs.Pages;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Gangs.Client;

/// <summary>The server's actions for the user's own gang and for the requests to join another.</summary>
public static class PHPGangIntegrator
{
    const int InAGang = 1, NoRequests = 2, GangIsFull = 2;

    static GangState Gang => GANGCONTROLLER;

    /// <summary>Finds out the user's gang, and then its members.</summary>
    public static void Gangcheck() => CheckOwnGang(status =>
    {
        if (status is not (Reply.Refused or InAGang)) return;
        if (Gang.gangID != 0) GangList();
        else GangMembers.instance?.DisplayGangs();
    });

    public static void GangList() => new ServerRequest("gangmembers").With("gangid", Gang.gangID)
        .IfUnreachable(() => GangMembers.instance?.DisplayGangs())
        .Send(ReadGang, status =>
        {
            if (status is Reply.Refused or Reply.Malformed) Gang.GangdetailList = [];
            if (status == Reply.Success) GangMembers.instance?.DisplayGangs();
        });

    public static void RequestCheck()
    {
        if (!UserIds.IsSet(CONTROLLER.ChallengeMyUid)) return;
        new ServerRequest("requestcheck").WithUser("userID")
            .IfUnreachable(() =>
            {
                Gang.GangReqList = [];
                GangRequestCheck.instance?.ShowOffline();
            })
            .Send(ReadRequests, status =>
            {
                if (status is Reply.Refused or Reply.Malformed or NoRequests) Gang.GangReqList = [];
                GangRequestCheck.instance?.DisplayFriendRequest();
            });
    }

    /// <summary>Accepts at once, unless the user would have to leave a gang for it.</summary>
    /// <remarks>
    /// Each check carries its own errand, so a garbled reply drops the join with it. Were the join kept waiting for
    /// the next check instead, opening the members page later would join a gang that the player chose long before.
    /// </remarks>
    public static void Join(GangReqData request) => CheckOwnGang(status =>
    {
        if (status != Reply.Malformed && status != InAGang)
        {
            RequestAccept(request, gangBefore: 0);
            return;
        }
        GangRequestCheck.instance?.EndWait();
        if (status == InAGang) GangRequestCheck.instance?.ShowGangPopup(request);
    });

    /// <param name="gangBefore">The user's gang until now, which the gang check has just named.</param>
    public static void RequestAccept(GangReqData request, int? gangBefore = null)
    {
        int before = gangBefore ?? Gang.gangID;
        new ServerRequest("requestaccepted")
            .With("reqID", request.receiverReqId).With("senderID", request.receiverId).WithUser("receiverID")
            .IfUnreachable(() => FindOutIfJoined(request, before, ShowUnreachable))
            .Send(ReadMembers, status =>
            {
                if (status == Reply.Malformed)
                {
                    FindOutIfJoined(request, before, () => GangRequestCheck.instance?.EndWait());
                    return;
                }
                GangRequestCheck.instance?.EndWait();
                // The apostrophe is a true one: the server's own text carried it garbled into three letters.
                if (status == GangIsFull) ShowErrorPopup("Oops! It’s too late! Requested gang has reached its limit.");
                if (status == Reply.Refused) Gang.GangdetailList = [];
                if (status == Reply.Success) ShowJoined(request);
            });
    }

    public static void RequestReject(GangReqData request) => new ServerRequest("requestreject")
        .With("reqID", request.receiverReqId)
        .IfUnreachable(() => ShowErrorPopup("Please Check your internet connection"))
        .Send(status =>
        {
            // A refused reject leaves the request waiting, so it stays on the list and in the count.
            if (status != Reply.Success) return;
            Remove(request);
            GangRequestCheck.instance?.RefreshPge();
        });

    public static void GangRequestDetails() => new ServerRequest("gangrequestdetails").WithUser().Post();

    public static void GangRequestStatus()
    {
        const string Missions = "0&1&2&3&4&5&6", States = "0&1&1&0&1&0&1";
        new ServerRequest("requestAccept")
            .With("uid", Gang.myUID).With("umid", Missions).With("umstat", States)
            .With("rid", Gang.ReqUID).With("rmid", Missions).With("rmstat", States).Post();
    }

    public static void ShowErrorPopup(string errorStr)
    {
        GangRequestCheck.instance?.EndWait();
        ErrorMsg.Open(errorStr);
    }

    internal static void ShowUnreachable() => ShowErrorPopup(ServerTexts.CheckConnectionNoStop);

    /// <summary>Asks for a player's gang. <paramref name="found"/> hears its id, if the player has one.</summary>
    /// <remarks>Unreachable, it only tells the members page, if that is open, unless the caller has its own answer.</remarks>
    internal static void CheckGangOf(string userId, Action<int> found, Action<int> respond, Action? unreachable = null)
    {
        new ServerRequest("gangcheck").With("userid", userId).IfUnreachable(unreachable ?? (() => GangMembers.instance?.ShowOffline()))
            .Send(GangcheckXML, respond);

        int GangcheckXML(XMLNode reply)
        {
            int status = Reply.StatusOf(reply);
            if (status != Reply.Refused && reply.Child("gangId") is { } id) found(id.AsInt());
            return status;
        }
    }

    static void CheckOwnGang(Action<int> respond, Action? unreachable = null) =>
        CheckGangOf(CONTROLLER.ChallengeMyUid, id => Gang.gangID = id, respond, unreachable);

    static int ReadMembers(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        if (status == Reply.Refused) return status;
        if (reply.Child("gangid") is { } id) Gang.gangID = id.AsInt();
        if (reply.Child("ganglist") is { } members) Gang.GangdetailList = GangReader.Members(members);
        return status;
    }

    // Only the join names the gang: a list of members leaves the user's gang id alone.
    static int ReadGang(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        if (status == Reply.Refused || reply.Child("ganglist") is not { } members) return status;
        Gang.GangdetailList = GangReader.Members(members);
        Gang.gangCount = Gang.GangdetailList.Length;
        return status;
    }

    static int ReadRequests(XMLNode reply)
    {
        if (reply.Child("requestList") is { } requests) Gang.GangReqList = GangReader.Requests(requests);
        return Reply.StatusOf(reply);
    }

    // A reply that is lost or garbled may follow a join that the server made: the gang check tells.
    // The join's own answer was lost, so an unreachable check ends the wait with the join's connection error.
    static void FindOutIfJoined(GangReqData request, int gangBefore, Action notJoined) => CheckOwnGang(status =>
    {
        GangRequestCheck.instance?.EndWait();
        if (status == InAGang && Gang.gangID != gangBefore) ShowJoined(request);
        else notJoined();
    }, unreachable: () =>
    {
        GangRequestCheck.instance?.EndWait();
        ShowUnreachable();
    });

    static void ShowJoined(GangReqData request)
    {
        Remove(request);
        GangRequestCheck.instance?.ShowJoined();
    }

    static void Remove(GangReqData request) =>
        Gang.GangReqList = [.. Gang.GangReqList.Where(each => each.receiverReqId != request.receiverReqId)];
}
