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

    readonly List<PendingTransaction> transactions = [];
    RestApiClient client = null!;

    public event Action? AuthExpired;
    public event Action? StoreClosed;

    public string BaseUrl => CONTROLLER.OnServer("/rewards/");

    public string AuthToken { set => client.AuthToken = value; }

    public IReadOnlyList<PendingTransaction> Transactions => transactions;

    public void Initialize(string apiKey, bool isDevelopmentBuild)
    {
        client = new RestApiClient(BaseUrl, apiKey, "") { AuthTokenExpiryAction = () => AuthExpired?.Invoke() };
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

    public async Task<string?> Distribute(string coinId, IReadOnlyList<PendingTransaction> owed)
    {
        var payment = new { coinId, transactions = owed.Select(transaction => new { transaction.id, transaction.amount }) };
        var answer = await client.Post("/coins/distribute", JsonSerializer.Serialize(payment));
        return answer.IsSuccess ? null : $"{answer.Status} {answer.Body}";
    }

    public async Task<List<CoinBalance>?> GetBalances()
    {
        var answer = await client.Get("/player/balance");
        if (!answer.IsSuccess) return null;
        return JsonText.Read<Balances>(answer.Body, "Malformed balances: ")?.data.OfType<CoinBalance>().ToList();
    }

    public void OpenStore(string authToken) => Scene.Spawn(new RewardsStorePage(this, () => StoreClosed?.Invoke()));

    void Save() => ProfileFiles.TryWrite(ProfileFiles.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(transactions));

    sealed record Balances(List<CoinBalance?> data);
}
