using System.Collections.Immutable;

namespace KVX.Services.Analytics;

/// <summary>Match and purchase events that carry their state as a value. The game does not send them yet.</summary>
/// <remarks>Static, with no scene object to outlive the scenes, since it holds nothing between calls.</remarks>
public static class CloudBindScript
{
    const string QuickPlayWord = "QuickPlay", TournamentWord = "Tournament";

    static (string, object) GameMode => ("GameMode", CONTROLLER.gameMode);
    static (string, object) Difficulty => ("Difficulty", (long)CONTROLLER.difficultyIndex);

    public static void CreateEvent(int check, int Overs)
    {
        if (CONTROLLER.PlayModeSelected is not (PlayModes.QuickPlay or PlayModes.Tournament)) return;
        if (EventStates.Match.Loggable(check) is not { } state) return;
        // The name is not kept for later, as nothing would read it.
        var playMode = CONTROLLER.IsQuickPlay ? QuickPlayWord : TournamentWord;
        Cloud.Analytics.LogEvent(CONTROLLER.gameMode + playMode + state, ("Overs", (long)Overs), Difficulty);
    }

    public static void RewardedVideoEvent(int check)
    {
        if (EventStates.Video.Loggable(check) is not { } state) return;
        Cloud.Analytics.LogEvent("RewardedVideo", (state, $"{check}"), GameMode);
    }

    public static void TournamentResults(int check, int Overs) => SendResult(EventStates.KnockOutWithForfeit, check, Overs);

    public static void AlternateTournamentResults(int check, int Overs) =>
        SendResult(EventStates.PlayOffWithForfeit, check, Overs);

    public static void IAP(int ProductID, int check, string currency, string value)
    {
        if (EventStates.Purchase.Loggable(check) is not { } state) return;
        Cloud.Analytics.LogEvent(
            "IAP_Pack", ("ProductID", (long)ProductID), ("State", state), ("Price", value), ("Currency", currency));
    }

    /// <summary>The number that <see cref="TournamentResults"/> takes for a forfeit at this stage.</summary>
    public static int TournamentForfeit(int stage) => stage is >= 0 and <= 3 ? stage * 4 + 2 : 0;

    /// <summary>The number that <see cref="AlternateTournamentResults"/> takes for a forfeit at this stage.</summary>
    public static int AlternateTournamentForfeit(int stage) => EventStates.PlayOffWithForfeit.IndexOf(
        (stage, CONTROLLER.QualifierMatchID) switch
        {
            (2, _) => "Final_Forfeit",
            (1, 45) => "Qualifier1_Forfeit",
            (1, 46) => "Eliminator_Forfeit",
            (1, 47) => "Qualifier2_Forfeit",
            _ => "League_Forfeit",
        });

    static void SendResult(ImmutableArray<string> states, int check, int overs)
    {
        if (states.Loggable(check) is not { } state) return;
        Cloud.Analytics.LogEvent("TournamentResults", ("State", state), GameMode, Difficulty, ("Overs", (long)overs));
    }
}
