using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Challenges.Lists;
using KVX.Net.Xml;

namespace KVX.Net.Accounts;

/// <summary>Fetches the user's two challenge lists and whether the address is verified. It also ends a login.</summary>
public sealed class UserDetailsRequest
{
    public const string Auto = "auto", Refresh = "refresh", SuccessLogin = "successlogin";

    const string NotRetrieved = "No internet connection. Challenges could not be retrived";
    const float LogoutSeconds = 2;

    /// <summary>The type of the newest request, by which every reply is judged.</summary>
    public string userDetailCallingType { get; private set; } = "";

    /// <summary>Reads one <c>challenge</c> element.</summary>
    public static ChallengeData ReadChallenge(XMLNode challenge) => new()
    {
        ChallengeMode = challenge.RequiredAttribute("mode"),
        MatchID = challenge.RequiredAttribute("matchid"),
        Result = challenge.RequiredAttribute("result"),
        ChallengeType = challenge.RequiredAttribute("type"),
        ChallengeOvers = challenge.IntAttribute("overs"),
        ChallengerName = challenge.RequiredAttribute("challengername"),
        ChallengerUserID = challenge.RequiredAttribute("uid"),
        ChallengerProfilePicture = challenge.GetText("pic") ?? "",
        ChallengeDate = challenge.LongAttribute("date"),
        ChallengerScore = challenge.IntAttribute("runs"),
        ChallengeReward = challenge.IntAttribute("reward"),
        ChallengerComment = challenge.RequiredAttribute("comment"),
        ChallengerTeam = challenge.IntAttribute("challengerteam"),
        OpponentTeam = challenge.IntAttribute("opponentteam"),
        isBuddy = challenge.IntAttribute("isbuddy"),
    };

    /// <summary>Logs out, and loads the menus afresh a little later.</summary>
    public static IEnumerable<Wait> ResetChallengeDetails()
    {
        AccountReset.LogoutUserFromChallenge();
        yield return Wait.Seconds(LogoutSeconds);
        ManageScene.loadScene(SceneNames.MainMenu);
    }

    public void Send(string callType)
    {
        var user = CONTROLLER.ChallengeMyUid;
        if (!UserIds.IsSet(user)) return;
        userDetailCallingType = callType;

        var request = new ServerRequest("userdetails").WithUser().With("ctype", "daysleft").RootedAt("challenges");
        if (callType == Refresh) request.Waiting("Fetching data...").IfUnreachable(NotRetrieved + ".");
        // A damaged reply changes nothing and calls for no message, but a login still ends with it: the login's wait
        // screen closes only there, so a login whose lists did not come would otherwise stay behind it for good.
        request.IfUnreachable(FinishLogin).SendIfWhole(reply => IsStillLoggedIn() ? ChallengeXML(reply) : Reply.Refused, status =>
        {
            if (IsStillLoggedIn()) ChallengeXMLResponse(status);
            FinishLogin();
        }, damaged: FinishLogin);

        // A reply for an account that has logged out since would give its challenges to the next user.
        bool IsStillLoggedIn() => user == CONTROLLER.ChallengeMyUid;

        void FinishLogin()
        {
            if (callType != SuccessLogin) return;
            CONTROLLER.isPropic_Loaded = false;
            ChallengeLogin.instance?.showChallenges();
        }
    }

    static int ChallengeXML(XMLNode reply)
    {
        if (Reply.StatusOf(reply) == Reply.Refused) return Reply.Malformed;

        var (verified, yours, theirs) = (reply["evalid"].AsInt(), ReadList(reply["yourturn"]), ReadList(reply["theirturn"]));
        (CONTROLLER.isEmailVerified, CONTROLLER.ChallengeYourTurnList, CONTROLLER.ChallengeTheirTurnList) =
            (verified, yours, theirs);
        LoginReplies.KeepActivation(reply);
        return Reply.Success;

        // A challenge in a league, length or team that this game lacks could not be accepted without a crash.
        static ChallengeData[] ReadList(XMLNode list) =>
            [.. list.Children("challenge").Select(ReadChallenge).Where(ChallengeRules.IsPlayable)];
    }

    void ChallengeXMLResponse(int status)
    {
        if (status == Reply.Malformed)
        {
            CONTROLLER.ChallengeYourTurnList = CONTROLLER.ChallengeTheirTurnList = [];
            if (userDetailCallingType != Auto)
            {
                ErrorMsg.Open(NotRetrieved);
                return;
            }
        }
        ChallengeScreenScript.instance?.XMLLoaded();
        AccountSettings.instance?.SetupAccountsPage();
    }
}
