/*
 * Starts the rewards programme once per launch, then serves the player's balances, coin icons,
 * payouts and store to the rest of the game. OnCreate adds the bridge and the milestone
 * controller, and OnStart waits for the cloud services and asks for the configuration. Initialize
 * reads that and, if the programme is on, StartProgramme signs the player in, sends pending coins
 * and fetches balances and icons. Finish then records the outcome and raises the matching event.
 * Later payouts go through the bridge and end in a fresh fetch of balances, which listeners hear
 * coin by coin.
 */
using System.Text.Json;
using KVX.Core.Events;

namespace KVX.Services.Rewards;

/// <summary>How far the rewards programme has got with starting. It never tries again within a launch.</summary>
public enum InitializationState { Initializing, Initialized, InitError }

/// <summary>Runs the rewards programme: its configuration, its user, and the player's coins.</summary>
public sealed class RewardsManager : Component
{
    public const string RemoteKey = "rewards_config", RewardsConfigPrefKey = "RewardsConfig";

    /// <summary>
    /// Filled by FetchCoinIcons under the platform's coin ids; a repeated id replaces the earlier
    /// icon.
    /// </summary>
    readonly Dictionary<string, Texture> coinSprites = [];
    RewardsSDKBridge bridge = null!;

    public static RewardsManager? instance => Scene.Current.Find<RewardsManager>();

    public RewardsMilestoneController Milestones { get; private set; } = null!;
    /// <summary>
    /// Starts as Initializing because that is the enum's zero value, and changes in Finish.
    /// </summary>
    public InitializationState InitState { get; private set; }
    public RewardsConfig? Config { get; private set; }
    public string ApiKey { get; private set; } = "";
    public string CoinID { get; private set; } = "";

    /// <summary>Pending coins are being delivered.</summary>
    public bool IsSyncing { get; private set; }

    /// <summary>Null until they have first been fetched.</summary>
    public IReadOnlyList<CoinBalance>? CoinBalances { get; private set; }

    /// <summary>Also raised when the configuration switches the programme off.</summary>
    public GameEvent OnInitEvent { get; } = new();

    public GameEvent OnInitErrorEvent { get; } = new();
    public GameEvent<CoinBalance> OnCoinBalanceRefreshEvent { get; } = new();
    public GameEvent OnCoinSpriteAvailableEvent { get; } = new();
    public GameEvent<RewardsConfig> OnConfigAvailableEvent { get; } = new();

    /// <summary>
    /// Also true when the configuration switches the programme off. The bridge has then not been
    /// initialised, which is why payouts and the store test the bridge instead of this.
    /// </summary>
    public bool IsInitialized => InitState == InitializationState.Initialized;
    public bool IsInitializing => InitState == InitializationState.Initializing;
    public bool FailedToInitialize => InitState == InitializationState.InitError;
    public bool IsConfigAvailable => Config is not null;
    public bool IsEnabled => Config is { IsEnabled: true };
    public bool IsMilestoneDataReady => Config?.MilestoneData is not null;
    public bool IsCoinBalancesReady => CoinBalances is not null;
    /// <summary>
    /// Turns true with the first icon stored, so it can be true before OnCoinSpriteAvailableEvent
    /// is raised.
    /// </summary>
    public bool IsCoinIconSpritesAvailable => coinSprites.Count > 0;

    public RewardsMilestoneData? GetMileStoneData() => Config?.MilestoneData;

    public CoinBalance? GetCoinBalance(string coinID)
    {
        // Null has three causes: nothing fetched yet, an empty id, or a coin that is not in the
        // list.
        if (CoinBalances is null) return null;
        if (coinID != "") return CoinBalances.FirstOrDefault(balance => balance.id == coinID);
        Log.LogError("Invalid coin ID provided.");
        return null;
    }

    public int GetDefaultCoinBalance() => GetCoinBalance(CoinID)?.amount ?? 0;

    public Texture? GetCoinIconSprite(string coinId) => coinSprites.GetValueOrDefault(coinId);

    /// <summary>Coins that cannot be delivered count towards the balance, and are sent at a later start.</summary>
    public async Task DistributeCoins(string coinID, int amount)
    {
        // Before the bridge is initialised, or with the programme off, the call ends here and no
        // payment is queued.
        if (!bridge.IsInitialized) return;
        // The returned success flag can be ignored, because a failed payment stays among the SDK's
        // transactions and GetBalance adds those in.
        await bridge.DistributeCoins(coinID, amount);
        await FetchBalances();
    }

    public Task DistributeDefaultCoins(int amount) => DistributeCoins(CoinID, amount);

    public void OpenStore()
    {
        if (bridge.IsInitialized) bridge.OpenStore();
    }

    protected override void OnCreate()
    {
        bridge = Owner.Add<RewardsSDKBridge>();
        // The scheduler is handed the manager rather than the reminder times, since the
        // configuration has not been read yet.
        Milestones = Owner.Add(new RewardsMilestoneController(this, new RewardsNotificationScheduler(this)));
    }

    protected override void OnStart() => After(CloudManager.UntilSettled, () =>
    {
        // Settled can also mean failed. In that case the start ends as an error without trying the
        // cached configuration.
        if (CloudManager.instance is { IsInitialized: true } cloud) cloud.FetchRemoteConfigValue(RemoteKey, Initialize);
        else Finish(InitializationState.InitError);
    });

    static RewardsConfig? ReadConfig(string? fetched)
    {
        // An empty answer falls back on the copy stored by an earlier fetch.
        if (string.IsNullOrEmpty(fetched))
        {
            var cached = SecretPrefs.Current.GetString(RewardsConfigPrefKey);
            if (cached == "") Log.LogWarning("No local milestone data found.");
            else Log.LogInformation("Loaded milestone data from local storage: ");
            return RemoteDocument.Read<RewardsConfig>(RemoteKey, cached);
        }

        // The raw text is stored, so a cached copy later goes through the same reader as a fetched
        // one.
        SecretPrefs.Current.SetString(RewardsConfigPrefKey, fetched);
        Log.LogInformation("Milestone data saved locally: ");
        return RemoteDocument.Read<RewardsConfig>(RemoteKey, fetched);
    }

    // A backend, document or sign-in that fails ends the start as a failed one rather than leaving it waiting for ever:
    // the landing page holds its side area until the programme has finished starting.
    async void Initialize(string? document)
    {
        Config = ReadConfig(document);
        // Raised before sign-in, so a listener has the configuration but cannot yet count on the
        // bridge or the balances.
        if (Config is not null) OnConfigAvailableEvent.TriggerEvent(Config);
        // No configuration gives false, a switched-off one gives true without starting anything,
        // and otherwise StartProgramme decides.
        bool succeeded = Config is { } config && (!config.IsEnabled || await StartProgramme(config));
        Finish(succeeded ? InitializationState.Initialized : InitializationState.InitError);
    }

    async Task<bool> StartProgramme(RewardsConfig config)
    {
        var (apiKey, coin) =
            Settings.DevelopmentBuild ? (config.DevApiKey, config.DevCoinId) : (config.ProdApiKey, config.ProdCoinId);
        (ApiKey, CoinID) = (apiKey ?? "", coin ?? "");
        // Must precede the authentication test below, as it loads the stored token which that test
        // looks at.
        bridge.Initialize(ApiKey);
        RewardsSDKBridge.Sdk.StoreClosed += async () => await FetchBalances();
        // A stored token skips user creation and login altogether.
        if (!bridge.IsUserAuthenticated && !await CreateUserUsingCloudPseudoID()) return false;

        // The backlog goes out before balances are fetched, so the first figures shown are asked
        // for after those payments were tried.
        await DeliverPendingCoins();
        await FetchBalances();
        await FetchCoinIcons();
        // Coins and the store work without a milestone table; only the day's overs have nothing to count towards.
        if (config.MilestoneData is { OverRewards.Count: > 0 } table) Milestones.Initialize(table);
        return true;
    }

    async Task<bool> CreateUserUsingCloudPseudoID()
    {
        // Turns the sign-in callback into something that can be awaited. The callback has to come
        // exactly once: a second SetResult would throw, and without any the start would stay
        // waiting.
        var signIn = new TaskCompletionSource<string?>();
        CloudManager.instance!.SignInAnonymously(signIn.SetResult);
        // Stops at the first failure: an empty id creates no user, and a user who could not be
        // created is not logged in.
        return await signIn.Task is { Length: > 0 } id && await bridge.CreateUser(id) && await bridge.LoginWithUUID(id);
    }

    async Task DeliverPendingCoins()
    {
        // A call made during a delivery returns at once; it does not wait for the running one to
        // end.
        if (IsSyncing) return;
        Log.LogInformation("<color=cyan>Syncing started</color>");
        IsSyncing = true;
        await bridge.DistributeOfflineCoins();
        IsSyncing = false;
        Log.LogInformation("<color=cyan>Syncing completed</color>");
    }

    async Task FetchBalances()
    {
        if (!bridge.IsInitialized)
        {
            Log.LogError("Tried to get coin balances before Rewards is initialized.");
            return;
        }

        CoinBalances = await bridge.GetBalance();
        // The new list is already in place, so a listener that calls GetCoinBalance for any coin
        // gets the new figures.
        foreach (var balance in CoinBalances) OnCoinBalanceRefreshEvent.TriggerEvent(balance);
    }

    async Task FetchCoinIcons()
    {
        List<(string? Id, string? Url)>? coins;
        try
        {
            coins = await bridge.GetCoinSpriteData();
        }
        catch (JsonException fault)
        {
            // The icons that are loaded stay, and nobody is told that the rest are ready.
            Log.LogError("Error fetching coin sprite data: {Message}\n{StackTrace}", fault.Message, fault.StackTrace);
            return;
        }

        // Null means the platform refused the list. It is treated as empty, so the event below is
        // still raised, unlike after an unreadable list.
        foreach (var (id, url) in coins ?? [])
        {
            if (string.IsNullOrEmpty(id) || string.IsNullOrEmpty(url))
                Log.LogError("Skipping invalid coin sprite data (null or empty values).");
            else if (await DownloadImage(url) is { } icon)
                coinSprites[id] = icon;
        }
        OnCoinSpriteAvailableEvent.TriggerEvent();
    }

    static async Task<Texture?> DownloadImage(string url)
    {
        if (url == "")
        {
            Log.LogError("DownloadImage: URL is null or empty.");
            return null;
        }

        var call = await Http.Get(url);
        if (call.Failed) Log.LogError("DownloadImage: Failed to download image from {Url}. Error: {Error}", url, call.Error);
        return call.ToTexture();
    }

    void Finish(InitializationState state)
    {
        // Set before the event is raised, because the line below picks the event by it and
        // listeners may read it.
        InitState = state;
        (IsInitialized ? OnInitEvent : OnInitErrorEvent).TriggerEvent();
    }
}
