using System.Text.Json;
using System.Text.Json.Nodes;

namespace KVX.Net.Accounts;

/// <summary>A user as the social network describes them. What it leaves out is empty.</summary>
public sealed record SocialProfile(string gender, string location, string name, string fbid, string emailID, string picture = "")
{
    /// <param name="result">A table, or anything that has the same shape when written as JSON.</param>
    /// <param name="known">Supplies the name and the address if the result has none.</param>
    public static SocialProfile From(object result, ChallengeLoginInfo known)
    {
        var table = JsonSerializer.SerializeToNode(result);
        return new SocialProfile(
            TextAt(table, "gender") ?? "", TextAt(table, "location", "name") ?? "", TextAt(table, "first_name") ?? known.UserName,
            TextAt(table, "id") ?? "", TextAt(table, "email") ?? known.Email);
    }

    /// <summary>Adds the picture address from the graph's reply, if it has one.</summary>
    public SocialProfile WithPictureFrom(string json)
    {
        try
        {
            return this with { picture = TextAt(JsonNode.Parse(json), "picture", "data", "url") ?? "" };
        }
        catch (JsonException)
        {
            return this;
        }
    }

    static string? TextAt(JsonNode? node, params string[] path) =>
        path.Aggregate(node, (at, key) => (at as JsonObject)?[key])?.ToString();
}
