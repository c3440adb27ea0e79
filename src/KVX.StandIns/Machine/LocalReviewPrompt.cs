namespace KVX.StandIns.Machine;

/// <summary>Asks for a review as a store would, though there is no store to send it to.</summary>
public sealed class LocalReviewPrompt : IReviewPrompt
{
    static readonly (string Label, ReviewAnswer Answer)[] Choices =
        [("Rate", ReviewAnswer.WillOpenMarket), ("Never", ReviewAnswer.DontAskAgain), ("Later", ReviewAnswer.Later)];

    public event Action<ReviewAnswer>? Answered;

    public void Ask(string title, string message, bool isKindleStore = false) =>
        AlertBox.Open(title, message, [.. Choices.Select(choice => choice.Label)], index => Answer(Choices[index].Answer));

    // It remembers no answers, so there is nothing to forget.
    public void Reset() { }

    void Answer(ReviewAnswer answer)
    {
        if (answer == ReviewAnswer.WillOpenMarket) Toast.Say("Thank you! This copy has no store to send a review to.");
        Answered?.Invoke(answer);
    }
}
