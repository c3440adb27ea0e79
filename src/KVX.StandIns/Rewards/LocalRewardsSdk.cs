using System.Text;
using System.Text.Json;
using KVX.Core.Preferences;
using KVX.Services;
using KVX.Services.Rewards;

namespace KVX.StandIns.Rewards;

/// <summary>Uses the community server as the rewards platform. Undelivered payments wait in a file in the profile.</summary>
public sealed class LocalRewardsSdk : IRewardsSdk
{
    public const string FileName = "rewards-pending.json";

    /// <summary>So many transactions' ids fit into an address.</summary>
    const int MostAskedAbout = 100;

    /// <summary>As many transactions as the platform takes in one payment.</summary>
    public const int MostInOnePayment = 1_000;

    readonly List<PendingTransaction> transactions = [];
    RestApiClient client = null!;

    public event Action? AuthExpired;
    public event Action? StoreClosed;

    public string BaseUrl => CONTROLLER.OnServer("/rewards/");

    public string AuthToken { set => client.AuthToken = value; }

    public IReadOnlyList<PendingTransaction> Transactions => transactions;

    public void Initialize(string apiKey, bool isDevelopmentBuild)
    {
        // An expired token is dropped at once, so that the requests refused with it ask for one new login between them.
        client = new RestApiClient(BaseUrl, apiKey, "") { AuthTokenExpiryAction = Expire };
        var stored = Encoding.UTF8.GetString(ProfileFiles.Read(ProfileFiles.PathOf(FileName)) ?? []);
        var owed = JsonText.Read<PendingTransaction[]>(stored, $"{FileName} is damaged: ");
        transactions.AddRange(owed?.OfType<PendingTransaction>() ?? []);
    }

    public void AddTransaction(PendingTransaction transaction)
    {
        transactions.Add(transaction);
        Save();
    }

    public void RemoveTransactions(IReadOnlyList<PendingTransaction> delivered)
    {
        transactions.RemoveAll(delivered.Contains);
        Save();
    }

    /// <summary>
    /// Sends the payment in parts of as many transactions as the platform takes at once: a backlog longer than that would
    /// otherwise be refused whole at every start and never paid. A part paid before a later one fails is not paid twice
    /// when the whole is sent again, since the platform knows each transaction by its id.
    /// </summary>
    public async Task<string?> Distribute(string coinId, IReadOnlyList<PendingTransaction> owed)
    {
        foreach (var part in owed.Chunk(MostInOnePayment))
        {
            var payment = new { coinId, transactions = part.Select(transaction => new { transaction.id, transaction.amount }) };
            var answer = await client.Post("/coins/distribute", JsonSerializer.Serialize(payment));
            if (!answer.IsSuccess) return $"{answer.Status} {answer.Body}";
        }
        return null;
    }

    public async Task<List<CoinBalance>?> GetBalances()
    {
        var pending = string.Join(',', transactions.Take(MostAskedAbout).Select(transaction => transaction.id));
        var answer = await client.Get("/player/balance", [], pending == "" ? [] : [("pending", pending)]);
        if (!answer.IsSuccess || JsonText.Read<Balances>(answer.Body, "Malformed balances: ") is not { } reply) return null;

        // A payment whose own reply is lost or late would otherwise show twice: in the balance, and as pending.
        List<Balance> coins = [.. reply.data.OfType<Balance>()];
        var paid = coins.SelectMany(coin => coin.paid ?? []).ToHashSet();
        if (transactions.RemoveAll(transaction => paid.Contains(transaction.id)) > 0) Save();
        return coins.ConvertAll(coin => new CoinBalance(coin.id, coin.name, coin.url, coin.amount));
    }

    public void OpenStore(string authToken) => Scene.Spawn(new RewardsStorePage(this, () => StoreClosed?.Invoke()));

    void Expire()
    {
        client.AuthToken = "";
        AuthExpired?.Invoke();
    }

    void Save() => ProfileFiles.TryWrite(ProfileFiles.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(transactions));

    sealed record Balances(List<Balance?> data);

    sealed record Balance(string id, string name, string url, int amount, Guid[]? paid = null);
}
