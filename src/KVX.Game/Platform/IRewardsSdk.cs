namespace KVX.Platform;

/// <summary>How much of one coin a player has, with the coin's name and the address of its icon.</summary>
public sealed record CoinBalance(string id, string name, string url, int amount);

/// <summary>Coins that are owed to the player. The platform pays each id once, however often it is sent.</summary>
public sealed record PendingTransaction(Guid id, string coinId, int amount);

/// <summary>The rewards platform's SDK. Its tasks end on a later tick, on the game's thread.</summary>
public interface IRewardsSdk
{
    event Action? AuthExpired;
    event Action? StoreClosed;

    string BaseUrl { get; }
    string AuthToken { set; }
    IReadOnlyList<PendingTransaction> Transactions { get; }

    /// <summary>Also loads the transactions that earlier runs left undelivered.</summary>
    void Initialize(string apiKey, bool isDevelopmentBuild);

    void AddTransaction(PendingTransaction transaction);
    void RemoveTransactions(IReadOnlyList<PendingTransaction> delivered);

    /// <summary>Pays transactions of one coin as a single payment. Answers why that failed, or null.</summary>
    Task<string?> Distribute(string coinId, IReadOnlyList<PendingTransaction> transactions);

    /// <summary>Null if the platform does not answer with them.</summary>
    Task<List<CoinBalance>?> GetBalances();

    void OpenStore(string authToken);
}
