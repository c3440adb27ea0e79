using System.Text.Json.Nodes;
using KVX.StandIns.Backend;

namespace KVX.Harness;

// What the game has told analytics.
public sealed partial class TestGame
{
    /// <summary>The parameters, as JSON, of every event of this name in the profile.</summary>
    public IReadOnlyList<string> EventsNamed(string name)
    {
        var path = Path.Combine(ProfileFolder, LocalAnalytics.FileName);
        var events = File.Exists(path) ? File.ReadLines(path).Select(line => JsonNode.Parse(line)!) : [];
        var named = events.Where(logged => (string?)logged["name"] == name);
        return [.. named.Select(logged => logged["parameters"]!.ToJsonString())];
    }
}
