using System.Text.Json;
using System.Text.Json.Nodes;
using KVX.Challenges.Accounts;

namespace KVX.Net;

/// <summary>Takes the user's friends from the social network's answer to a friends query.</summary>
public static class FacebookUIs
{
    /// <summary>Accepts a table, or any other result that has the same shape when written as JSON.</summary>
    public static void ReceivedSuccessfulFbfriends(object result)
    {
        var table = JsonSerializer.SerializeToNode(result) as JsonObject ?? [];
        if (result is System.Collections.IDictionary) TakeFriends(table);
        else parseFBFriendsData(table);
    }

    /// <summary>Also shows the friends on the login page.</summary>
    public static void parseFBFriendsData(JsonObject table)
    {
        TakeFriends(table);
        ChallengeLogin.instance?.displayFBFriendForCustomLogin(CONTROLLER.FbFriendIDStr);
    }

    static void TakeFriends(JsonObject table)
    {
        if (table["data"] is JsonArray friends)
        {
            CONTROLLER.FbFriendsID = Column(friends, "id");
            CONTROLLER.FbFriendsName = Column(friends, "name");
            // Made afresh rather than added to, so that a second query does not list every friend twice; a friend
            // without an id leaves no empty place in it.
            CONTROLLER.FbFriendIDStr = string.Join(',', CONTROLLER.FbFriendsID.Where(id => id != ""));
        }
        SavePlayerPrefs.setFbFriendsId();
    }

    static string[] Column(JsonArray friends, string key) =>
        [.. friends.Select(friend => (friend as JsonObject)?[key]?.ToString() ?? "")];
}
