using System.Text.Json;
using System.Text.Json.Serialization;

namespace KVX.Server.Gangs;

/// <summary>What a mission counts. The number chooses the icon of its row.</summary>
enum MissionKind { Sixes = 1, Fours, Runs, Wickets, Catches, Maidens, Wins }

/// <summary>One target of a campaign, which closes for a gang once <paramref name="Members"/> of it have reached it.</summary>
sealed record Mission(MissionKind Kind, int Target, int Members, int Reward, string Text)
{
    /// <summary>The game unlocks no mission of a campaign that has more or fewer.</summary>
    public const int PerCampaign = 7;

    const string Caught = "3", AnyWicket = "0";

    static readonly Mission[][] Rotation = JsonSerializer.Deserialize<Mission[][]>(
        Resources.ReadText("campaigns.json"),
        new JsonSerializerOptions(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } })!;

    public static IReadOnlyList<Mission> Of(NumberedWeek campaign) => Rotation[campaign.Number % Rotation.Length];

    public static long IdOf(NumberedWeek campaign, int index) => campaign.Number * 10 + index + 1;

    /// <summary>Every mission counts in any league on the game's default settings.</summary>
    public Element Describe(NumberedWeek campaign, int index) => new Element("campaign")
        .Attribute("id", IdOf(campaign, index)).Attribute("orderid", index + 1).Attribute("duration", Week)
        .Attribute("desc", Text).Attribute("challengetype", (int)Kind)
        .Attribute("totalmember", Members).Attribute("rewards", Reward)
        .Attribute("gameMode", 0).Attribute("difficulty", "medium").Attribute("confidence", 0)
        .Attribute("targetwickettype", Kind == MissionKind.Catches ? Caught : AnyWicket)
        .Attribute(TargetAttribute, Target);

    string TargetAttribute => Kind switch
    {
        MissionKind.Sixes => "sixes",
        MissionKind.Fours => "fours",
        MissionKind.Runs => "runs",
        MissionKind.Maidens => "maidenovers",
        MissionKind.Wins => "win",
        _ => "wickets",
    };
}
