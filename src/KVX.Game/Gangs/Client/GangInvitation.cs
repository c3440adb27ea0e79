using KVX.Challenges.Lists;
using KVX.Gangs.Pages;
using KVX.Net;
using KVX.Net.Xml;
using KVX.Services;
using static KVX.Gangs.Client.PHPGangIntegrator;

namespace KVX.Gangs.Client;

/// <summary>Invites a player in three steps: finding the address, checking the player's gang, and sending the request.</summary>
public static class GangInvitation
{
    public const string InvalidAddress = "Please enter valid email ID";

    const string ConnectionError = "Connection error";
    const int OwnAddress = 2, InvitedByMail = 3, AlreadyInvited = 2;

    static GangState Gang => GANGCONTROLLER;

    public static void ValidateEmail(string email) => new ServerRequest("emailInvite").WithUser().With("email", email)
        .IfUnreachable(ShowUnreachable).Send(SerachEmailGangReq, ValidateResponse);

    /// <summary>The answer to a search that opens the stand-alone form.</summary>
    public static void EmailGangResponse(int status)
    {
        string? error = status switch
        {
            Reply.Refused => "Sorry.. We couldn't find any opponent with the given email id",
            OwnAddress => "You cannot search an opponent with your email id",
            Reply.Malformed => ConnectionError,
            _ => null,
        };
        if (error is null)
        {
            Scene.Spawn<RequestGangs>().showme();
            return;
        }
        ShowErrorPopup(error);
        ChallengeScreenScript.instance?.BackKeyEnable = true;
    }

    public static void LoadProfileImageIntoTexture()
    {
        Gang.receiverPic = CONTROLLER.DefaultFbpic;
        if (Gang.ReqUserpic != "")
            Download.Picture(Gang.ReqUserpic, picture => Gang.receiverPic = picture ?? Gang.receiverPic);
    }

    static int SerachEmailGangReq(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        if (status == Reply.Success) (Gang.ReqUID, Gang.ReqUserpic) = (reply["uid"].Text, reply.GetText("picurl") ?? "");
        return status;
    }

    static void ValidateResponse(int status)
    {
        if (status is Reply.Malformed or Reply.Refused) ShowErrorPopup(ConnectionError);
        else if (status == InvitedByMail) ShowSent("Invitation sent successfully");
        else if (status == OwnAddress || Gang.ReqUID == CONTROLLER.ChallengeMyUid)
            ShowErrorPopup("You cannot search user with your mail id");
        else CheckInvitee(Gang.ReqUID);
    }

    static void CheckInvitee(string invitee)
    {
        // The check of a player without a gang reads no id, and the last invitee's must not stand in for it.
        Gang.receivergangID = 0;
        // A garbled check drops the invitation rather than leave it to the next check, as a join is dropped, and
        // ends the page's wait, which no other reply would end.
        CheckGangOf(invitee, id => Gang.receivergangID = id, status =>
        {
            if (status == Reply.Malformed)
            {
                GangRequestCheck.instance?.EndWait();
                return;
            }
            if (status is Reply.Refused or Reply.Success && Gang.gangID != 0 && Gang.gangID == Gang.receivergangID)
                ShowErrorPopup("Invited member is already in gang!");
            else Gangrequest(invitee);
        });
    }

    static void Gangrequest(string invitee) => new ServerRequest("gangrequest").WithUser("senderID").With("receiverID", invitee)
        .IfUnreachable(ShowUnreachable).Send(GangrequestXML, Gangresponse);

    static int GangrequestXML(XMLNode reply)
    {
        Gang.senderReqId = reply.GetText("reqID") ?? Gang.senderReqId;
        return Reply.StatusOf(reply);
    }

    static void Gangresponse(int status)
    {
        if (status == Reply.Success) ShowSent("Invitation sent successfully!");
        else if (status == AlreadyInvited) ShowErrorPopup("You have already sent a request to this email id.");
        // Any other answer still ends the wait: nothing else would, and the page would stay behind its loader.
        else GangRequestCheck.instance?.EndWait();
    }

    static void ShowSent(string message)
    {
        PageAnalyticsBinder.instance?.PostEvent("InvitationSent");
        ShowErrorPopup(message);
    }
}
