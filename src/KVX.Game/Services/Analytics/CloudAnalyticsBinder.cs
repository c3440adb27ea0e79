/*
 * Turns match, purchase and video outcomes into analytics events: each public method picks an
 * event name and a table from EventStates, and Send uses check as an index into that table.
 * Nothing is logged when Loggable returns null.
 */
using System.Collections.Immutable;

namespace KVX.Services.Analytics;

/// <summary>Match and purchase events that carry their state as a parameter's name. The game does not send them yet.</summary>
/// <remarks>Static, with no scene object to outlive the scenes, since it holds nothing.</remarks>
public static class CloudAnalyticsBinder
{
    /// <summary>
    /// A mode other than KVX or VOD falls back to DEZ, which is why VODTournamentResult tests the
    /// mode itself before using this.
    /// </summary>
    static string League => CONTROLLER.gameMode is "KVX" or "VOD" ? CONTROLLER.gameMode : "DEZ";

    public static void QuickPlay(int check, int Overs) =>
        Send($"{League}_QuickPlay", EventStates.Match, check, ("Overs", (long)Overs));

    public static void Tournament(int check, int Overs) =>
        Send($"{League}_Tournament", EventStates.Match, check, ("Overs", (long)Overs));

    /// <summary>
    /// Product ids 0 to 3 give IAP_Pack1 to IAP_Pack4; any other id, negative ones included, gives
    /// IAP_Pack5.
    /// </summary>
    public static void IAP(int ProductID, int check, string currency, string value) => Send(
        $"IAP_Pack{(ProductID is >= 0 and <= 3 ? ProductID + 1 : 5)}", EventStates.Purchase, check,
        ("Price", value), ("Currency", currency));

    public static void RewardedVideo(int check) => Send("RewardedVideo", EventStates.Video, check);

    public static void DEZRewardedVideo(int check) => Send("DEZRewardedVideo", EventStates.Video, check);

    public static void TournamentResult(int check)
    {
        if (CONTROLLER.gameMode == "KVX") Send("KVXTournamentResults", EventStates.KnockOut, check);
    }

    public static void VODTournamentResult(int check)
    {
        if (CONTROLLER.gameMode is "VOD" or "DEZ") Send($"{League}TournamentResults", EventStates.PlayOff, check);
    }

    static void Send(string eventName, ImmutableArray<string> states, int check, params (string, object)[] more)
    {
        // In KVX mode, QuickPlay(1, 5) logs KVX_QuickPlay with Won = "1" and Overs = 5.
        if (states.Loggable(check) is { } state) Cloud.Analytics.LogEvent(eventName, [(state, $"{check}"), .. more]);
    }
}
