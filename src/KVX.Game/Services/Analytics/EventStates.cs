using System.Collections.Immutable;

namespace KVX.Services.Analytics;

/// <summary>The state words of the match and purchase events, indexed by their "check" number.</summary>
static class EventStates
{
    public static readonly ImmutableArray<string> Match = ["Started", "Won", "Lost", "Tie", "Forfeit"];
    public static readonly ImmutableArray<string> Purchase = ["Clicked", "Cancelled", "Failed", "Purchased"];
    public static readonly ImmutableArray<string> Video = ["Request", "Filled", "Impression", "Completion"];

    public static readonly ImmutableArray<string> KnockOut =
        ["League_Completed", "League_Failed", .. Outcomes("QuaterFinal", "SemiFinal", "Final")];

    public static readonly ImmutableArray<string> PlayOff =
        ["League_Completed", "League_Failed", .. Outcomes("Qualifier1", "Qualifier2", "Eliminator", "Final")];

    public static readonly ImmutableArray<string> KnockOutWithForfeit = KnockOut.Insert(2, "League_Forfeit");
    public static readonly ImmutableArray<string> PlayOffWithForfeit = PlayOff.Insert(2, "League_Forfeit");

    /// <summary>Null, so that nothing is logged, for an unknown number or while analytics is not ready.</summary>
    public static string? Loggable(this ImmutableArray<string> states, int check) =>
        AnalyticsManager.instance is { isCloudInitialized: true } ? states.ElementAtOrDefault(check) : null;

    static IEnumerable<string> Outcomes(params string[] stages) =>
        stages.SelectMany(stage => Match.Skip(1).Select(outcome => $"{stage}_{outcome}"));
}
