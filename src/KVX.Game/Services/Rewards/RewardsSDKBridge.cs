using System.Text.Json;
using KVX.Core.Events;

namespace KVX.Services.Rewards;

/// <summary>Talks to the rewards platform. A payment is stored before it is sent, and kept until it has arrived.</summary>
public sealed class RewardsSDKBridge : Component
{
    public const string PlayerAuthTokenPrefKey = "RewardsAuthToken_1";

    const string UserError = "User creation error : ";

    RestApiClient rest = null!;
    string AuthToken = "";

    public static RewardsSDKBridge? instance => Scene.Current.Find<RewardsSDKBridge>();

    public static IRewardsSdk Sdk => World.Current.Service<IRewardsSdk>();

    public bool IsInitialized { get; private set; }

    /// <summary>Raised after every login that brought a token, the automatic one after an expiry too.</summary>
    public GameEvent OnUserLoginEvent { get; } = new();

    public bool IsUserAuthenticated => AuthToken != "";

    public void Initialize(string apiKey)
    {
        // The token is a secret, so it is stored encrypted rather than as a plain preference.
        AuthToken = SecretPrefs.Current.GetString(PlayerAuthTokenPrefKey);
        Sdk.Initialize(apiKey, Settings.DevelopmentBuild);
        Sdk.AuthToken = AuthToken;
        Sdk.AuthExpired += Relogin;
        rest = new RestApiClient(Sdk.BaseUrl, apiKey, AuthToken);
        IsInitialized = true;
    }

    public async Task<bool> CreateUser(string uuid)
    {
        Prefs.SetString(CloudManager.UUIDPrefKey, uuid);
        if (await PostUser("/player/create-with-uuid", uuid) is not { } answer) return false;
        Note($"User created successfully ! {answer.message}");
        return true;
    }

    public async Task<bool> LoginWithUUID(string uuid)
    {
        if (await PostUser("/player/login/federated", uuid) is not { } answer) return false;
        // A login that brings no token has not logged anybody in: answering true would report the failure as a success.
        if (answer.access_token is not { Length: > 0 } token)
        {
            Complain($"{UserError}The answer holds no access_token.");
            return false;
        }

        Note($"User logged in successfully ! {answer.message}");
        rest.AuthToken = token;
        SaveToken(token);
        OnUserLoginEvent.TriggerEvent();
        return true;
    }

    /// <summary>True if the coins were delivered now; otherwise they stay pending.</summary>
    public Task<bool> DistributeCoins(string coinId, int amount)
    {
        var transaction = new PendingTransaction(Guid.NewGuid(), coinId, amount);
        Sdk.AddTransaction(transaction);
        return Deliver(coinId, [transaction]);
    }

    /// <summary>Pays each coin's backlog as one payment of its sum, a coin first owed first.</summary>
    public async Task DistributeOfflineCoins()
    {
        foreach (var coin in Sdk.Transactions.ToLookup(transaction => transaction.coinId))
            await Deliver(coin.Key, [.. coin]);
    }

    /// <summary>The platform's balances, or failing that the cached ones, with pending payments added.</summary>
    public async Task<List<CoinBalance>> GetBalance()
    {
        var balances = await Sdk.GetBalances();
        if (balances is null) Complain($"Exception while fetching balance: Failed to get balances !\n{Environment.StackTrace}");
        else BalanceCache.SetOnlineBalanceCache(balances);
        return BalanceCache.MergeWithOfflineBalances(balances ?? BalanceCache.GetOnlineBalanceCache(), Sdk.Transactions);
    }

    /// <summary>Every coin's id and icon address, or null if the platform refuses.</summary>
    /// <exception cref="JsonException">The platform's list cannot be read.</exception>
    public async Task<List<(string? Id, string? Url)>?> GetCoinSpriteData()
    {
        var answer = await rest.Get("/coins");
        if (answer.IsSuccess) return [.. JsonText.Parse<CoinList>(answer.Body).data.Select(coin => (coin?.id, coin?.url))];

        Complain($"Error in fetching balance: {answer.Status} - {answer.Body}");
        return null;
    }

    public void OpenStore() => Sdk.OpenStore(AuthToken);

    static void Note(string text) => Log.LogInformation("<color=green><b>Rewards Log</b></color> {Text}", text);

    static void Complain(string text) => Log.LogError("<color=red><b>Rewards Error</b></color> {Text}", text);

    static async Task<bool> Deliver(string coinId, IReadOnlyList<PendingTransaction> transactions)
    {
        var failure = await Sdk.Distribute(coinId, transactions);
        if (failure is null) Sdk.RemoveTransactions(transactions);
        else Complain($"Failed to Distribute Coins ! {failure}");
        return failure is null;
    }

    async Task<UserAnswer?> PostUser(string endpoint, string uuid)
    {
        var answer = await rest.Post(endpoint, JsonSerializer.Serialize(new { uuid }));
        if (!answer.IsSuccess)
        {
            Complain($"{UserError}Unexpected API Error {answer.Status}: {answer.Body}");
            return null;
        }
        try
        {
            return JsonText.Parse<UserAnswer>(answer.Body);
        }
        catch (JsonException fault)
        {
            Complain($"{UserError}{fault.Message}");
            return null;
        }
    }

    void SaveToken(string token)
    {
        Sdk.AuthToken = AuthToken = token;
        SecretPrefs.Current.SetString(PlayerAuthTokenPrefKey, token);
    }

    void Relogin()
    {
        AuthToken = "";
        SecretPrefs.Current.SetString(PlayerAuthTokenPrefKey, "");
        After(Wait.NextTick, async () =>
        {
            if (CloudManager.GetUserID() is { Length: > 0 } uuid) await LoginWithUUID(uuid);
        });
    }

    sealed record UserAnswer(string? message = null, string? access_token = null);

    sealed record CoinList(Coin?[] data);

    sealed record Coin(string? id = null, string? url = null);
}
