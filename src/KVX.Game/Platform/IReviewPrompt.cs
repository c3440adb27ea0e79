namespace KVX.Platform;

/// <summary>What the player said when asked for a review.</summary>
public enum ReviewAnswer { WillOpenMarket, DontAskAgain, Later }

/// <summary>The store's request for a review.</summary>
public interface IReviewPrompt
{
    event Action<ReviewAnswer>? Answered;

    void Ask(string title, string message, bool isKindleStore = false);

    /// <summary>Forgets earlier answers.</summary>
    void Reset();
}
