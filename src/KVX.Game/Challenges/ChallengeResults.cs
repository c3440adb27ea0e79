using KVX.Match.Rules;

namespace KVX.Challenges;

/// <summary>Opens the screen that ends a challenge innings.</summary>
// TODO(challenges)
public static class ChallengeResults
{
    public static void ShowSendScreen() { }
    public static void Show(ChallengeOutcome outcome) { }
}
