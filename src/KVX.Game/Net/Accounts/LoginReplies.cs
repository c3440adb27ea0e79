/*
 * Turns login and registration replies into user state, held in CONTROLLER and partly saved in
 * Prefs. Each reader checks the status first and returns it, so that LoginRequests can choose what
 * the player sees. A reply that gets past that check but names no user ends in a FormatException
 * from UserIdIn.
 */
using KVX.Net.Xml;
using KVX.Services;

namespace KVX.Net.Accounts;

/// <summary>Copies the replies to logins and registrations into the state. Each returns the reply's status.</summary>
static class LoginReplies
{
    const string FirstOpenKey = "first_open_hv";

    public static int EmailLoginXML(XMLNode reply)
    {
        var status = Reply.StatusOf(reply);
        if (status != Reply.Success) return status;

        var login = CONTROLLER.ChallengeLoginData;
        // Read before anything is stored, so a reply without a user throws and leaves the earlier
        // login as it was.
        CONTROLLER.ChallengeMyUid = UserIdIn(reply);
        login.UserName = reply.GetText("username") ?? login.UserName;
        login.Email = reply.GetText("email") ?? login.Email;
        KeepActivation(reply);
        if (reply.GetText("image") is { } address)
        {
            Prefs.SetString("PicPath", CONTROLLER.ChallengeMyPic = address);
            // A picture downloaded earlier in this run may be another account's.
            CONTROLLER.isPropic_Loaded = false;
            // Needs the flag cleared first: while it is set, this only refreshes the pages and
            // downloads nothing.
            PictureRequests.LoadProfileImageIntoTexture();
        }
        userCreationDateAnalytics(reply);
        return status;
    }

    /// <summary>
    /// The id goes out to the caller instead of into ChallengeMyUid, because LoginRequests adopts
    /// it only if the reply did not come after a time-out. Only a refusal returns early; every
    /// other status must come with a user id.
    /// </summary>
    public static int EmailRegisterXML(XMLNode reply, out string userId)
    {
        var status = Reply.StatusOf(reply);
        userId = "";
        if (status == Reply.Refused) return status;

        userId = UserIdIn(reply);
        KeepActivation(reply);
        firstUserAnalytics(reply.GetText("hv"));
        userCreationDateAnalytics(reply);
        return status;
    }

    public static int FacebookRegisterXML(XMLNode reply)
    {
        var status = Reply.StatusOf(reply);
        if (status != Reply.Success) return status;

        // The whole right side is evaluated before any assignment, so a missing id changes none of
        // the three.
        var c = CONTROLLER;
        (c.ChallengeMyUid, c.ChallengeLoginData.UserName, c.ChallengeMyPic) =
            (UserIdIn(reply), reply["username"].Text, reply["pic"].Text);
        Prefs.SetString("FBPicPath", c.ChallengeMyPic);
        KeepActivation(reply);
        return status;
    }

    public static void KeepActivation(XMLNode reply)
    {
        // A reply without a code keeps the earlier one.
        if (reply.GetText("activation") is { } code) Prefs.SetString("aid", CONTROLLER.aID = code);
    }

    // An empty id or "0" is how the server names no user; taking it would log in nobody, so it counts as missing.
    static string UserIdIn(XMLNode reply) =>
        UserIds.IsSet(reply["userid"].Text) ? reply["userid"].Text : throw new FormatException("It names no user.");

    static void firstUserAnalytics(string? hv)
    {
        // Reports a first open once per saved Prefs: only for an hv of "1", and not again once the
        // key exists.
        if (hv != "1" || Prefs.HasKey(FirstOpenKey)) return;
        CloudAnalyticsManager.Report(CloudEvent.firstOpen);
        Prefs.SetInt(FirstOpenKey, 1);
    }

    static void userCreationDateAnalytics(XMLNode reply)
    {
        if (reply.GetText("creationdate") is { } date)
            CloudAnalyticsManager.Report(CloudEvent.userDetails, ("user_creation_date", date.Replace(' ', '_')));
    }
}
