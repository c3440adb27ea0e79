using KVX.Challenges;
using KVX.Challenges.Lists;
using KVX.Net.Accounts;
using KVX.Net.Xml;

namespace KVX.Net.Challenges;

/// <summary>The ways to find somebody to play, and the changes to the buddy list.</summary>
public static class OpponentRequests
{
    const int OwnAddress = 2;

    static ChallengeScreenScript? ListPage => ChallengeScreenScript.instance;

    public static void RandomOpponent() =>
        ForUser("randommultiple", "Getting random list...").SendIfWhole(RandomOpponentXML, ListResponse);

    public static void BuddyList() => ForUser("buddylist", "Getting friends list...")
        .SendIfWhole(reply => ReadPlayers(reply, "buddys", user => ReadListed(user, isBuddy: 1)), ListResponse);

    public static void RecentlyPlayedList() =>
        ForUser("recentplayed", "Getting recently played match info...").SendIfWhole(RecentlyPlayedListXML, status =>
        {
            // A refusal leaves the matches as they were; a reply that cannot be read leaves none.
            if (status == Reply.Malformed) CONTROLLER.RecentlyPlayedList = [];
            ListResponse(status);
        });

    /// <param name="id">The friends' ids on the social network, joined by commas.</param>
    public static void FacebookFriends(string id)
    {
        PreloaderScreen.instance?.hideMe();
        ForUser("fbfriendlist", "Getting Facebook friends...").With("id", id).RootedAt("fbfriends")
            .IfUnreachable(ServerTexts.CheckConnectionNoStop).SendIfWhole(FBFriendXML, FacebookFriendsResponse);
    }

    public static void EmailOpponent(string email) =>
        ForUser("emailOpponent", "Searching...").With("email", email).SendIfWhole(EmailOpponentXML, EmailOpponentResponse);

    public static void setAsMyBuddy(string buddyID) =>
        ForUser("setbuddy", "Setting as your buddy...").With("buddyid", buddyID).SendIfWhole(status =>
        {
            if (!Reply.ShowIfFailed(status)) BuddyChanged(isBuddy: 1, "added to");
        });

    public static void ConfirmRemoveBuddy(string buddyID)
    {
        ForUser("removebuddy", "Removing your buddy...").With("buddyid", buddyID).SendIfWhole(status =>
        {
            if (Reply.ShowIfFailed(status)) return;
            BuddyChanged(isBuddy: 0, "removed from");
            ListPage?.newChallenge.BuddyIsRemoved();
        });
        SendChallengeScript.instance?.Opponent.HideBuddyBtn();
        WonChallengeScript.instance?.Opponent.HideBuddyBtn();
    }

    static ServerRequest ForUser(string action, string waitText) =>
        new ServerRequest(action).WithUser().Waiting(waitText).IfUnreachable();

    static int ReadPlayers(XMLNode reply, string list, Func<XMLNode, FriendData> read)
    {
        int status = Reply.StatusOf(reply);
        if (status == Reply.Success) CONTROLLER.PlayFriendList = [.. reply.Child(list)?.Children("user").Select(read) ?? []];
        return status;
    }

    // Where nobody is found the element is left out; one that lists nobody is damaged.
    static int RandomOpponentXML(XMLNode reply)
    {
        if (Reply.StatusOf(reply) == Reply.Success && reply.Child("users") is { } users && users.Children("user").Count == 0)
            throw new FormatException("<users> lists nobody.");
        return ReadPlayers(reply, "users", user => ReadListed(user, NumberOrZero(user, "isbuddy")));
    }

    static FriendData ReadPlayer(XMLNode user, int stars, int isBuddy) => new()
    {
        Uid = user.RequiredAttribute("uid"),
        UserName = user.RequiredAttribute("name"),
        ProfilePicture = user.RequiredAttribute("profileimage"),
        Stars = stars,
        isBuddy = isBuddy,
    };

    // The random and buddy lists leave a player's stars empty for none.
    static FriendData ReadListed(XMLNode user, int isBuddy) => ReadPlayer(user, NumberOrZero(user, "reward"), isBuddy);

    static int NumberOrZero(XMLNode user, string name) => user.RequiredAttribute(name) == "" ? 0 : user.IntAttribute(name);

    static int RecentlyPlayedListXML(XMLNode reply)
    {
        if (Reply.StatusOf(reply) != Reply.Success) return Reply.Refused;
        // A match whose league, length or teams this game lacks is left out, as in the challenge lists: its row could
        // only fail when it is opened.
        if (reply.Child("matches") is { } matches)
            CONTROLLER.RecentlyPlayedList = [.. matches.Children("challenge").Select(ReadMatch).Where(ChallengeRules.IsPlayable)];
        return Reply.Success;

        static ChallengeData ReadMatch(XMLNode element)
        {
            var match = UserDetailsRequest.ReadChallenge(element);
            match.ChallengerProfilePicture = element.RequiredAttribute("profileimage");
            return match;
        }
    }

    static void ListResponse(int status)
    {
        if (!Reply.ShowIfFailed(status)) ListPage?.newChallenge.PlayerListLoaded();
    }

    // Only a reply without its root means an expired login. A refusal is dropped, and so is a damaged list, in which
    // every figure must be a whole number.
    static int FBFriendXML(XMLNode reply)
    {
        int status =
            ReadPlayers(reply, "friends", user => ReadPlayer(user, user.IntAttribute("reward"), user.IntAttribute("isbuddy")));
        return status == Reply.Success ? status : Reply.Refused;
    }

    static void FacebookFriendsResponse(int status)
    {
        if (status == Reply.Success) ListPage?.newChallenge.PlayerListLoaded();
        else if (status == Reply.Malformed)
        {
            ErrorMsg.Open("Session expired... please relogin");
            PHPChallengeIntegrator.instance?.StartRoutine(UserDetailsRequest.ResetChallengeDetails());
        }
    }

    static int EmailOpponentXML(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        if (status == Reply.Success)
        {
            int isBuddy = reply.Child("isbuddy")?.AsInt() ?? CONTROLLER.ChOpponentIsMyBuddy;
            ChallengeRules.ChooseOpponent(reply["userid"].Text, reply["username"].Text, reply["fbpic"].Text, isBuddy);
        }
        return status;
    }

    static void EmailOpponentResponse(int status)
    {
        if (status == Reply.Refused) ErrorMsg.Open("Sorry.. We couldn't find any opponent with the given email id");
        else if (status == OwnAddress) ErrorMsg.Open("You cannot search an opponent with your email id");
        else if (!Reply.ShowIfFailed(status)) ListPage?.MovetoNewChallenge();
    }

    static void BuddyChanged(int isBuddy, string change)
    {
        CONTROLLER.ChOpponentIsMyBuddy = isBuddy;
        ErrorMsg.Open($"{CONTROLLER.RandomOppUsername} is successfully {change} your buddy list");
        PHPChallengeIntegrator.instance?.UserDetails(UserDetailsRequest.Auto);
    }
}
