/*
 * Widgets for a coin's balance and for the store, on a base class that holds back Initialize until
 * the programme can serve them. RewardsCoin then shows what is known so far and follows the
 * manager's events, while the store button merely becomes enabled.
 */
namespace KVX.Services.Rewards.Views;

/// <summary>A widget for any page, which comes to life once the rewards programme is ready.</summary>
public abstract class RewardsComponent : Component
{
    public abstract Widget View { get; }

    protected RewardsManager Rewards { get; } = RewardsManager.instance!;

    protected override void OnStart()
    {
        // An initialised bridge is enough, so a widget started during sign-in need not wait for
        // the rest. After a failed start the wait below does not end, and the widget keeps its
        // initial look.
        if (RewardsSDKBridge.instance is { IsInitialized: true } && !Rewards.FailedToInitialize) Initialize();
        else After(Wait.Until(() => Rewards.IsInitialized), Initialize);
    }

    protected abstract void Initialize();
}

/// <summary>The balance of one coin, beside its icon.</summary>
public sealed class RewardsCoin(string coinID) : RewardsComponent
{
    readonly Label count = Text("0");
    readonly PictureBox icon = Picture(null, 24, 24);

    public override Widget View => field ??= Row(icon, count).Gap(6);

    protected override void Initialize()
    {
        // Shows 0 if balances have not been fetched yet; ShowBalance corrects it later.
        count.Text = $"{Rewards.GetCoinBalance(coinID)?.amount ?? 0}";
        if (Rewards.IsCoinIconSpritesAvailable) SetIcon();
        else Rewards.OnCoinSpriteAvailableEvent.StartListening(SetIcon);
        Rewards.OnCoinBalanceRefreshEvent.StartListening(ShowBalance);
    }

    protected override void OnDestroy()
    {
        Rewards.OnCoinSpriteAvailableEvent.StopListening(SetIcon);
        Rewards.OnCoinBalanceRefreshEvent.StopListening(ShowBalance);
    }

    void SetIcon()
    {
        if (Rewards.GetCoinIconSprite(coinID) is { } sprite) icon.Texture = sprite;
        else Log.LogError("Icon sprite not found for coin : {Coin}", coinID);
    }

    void ShowBalance(CoinBalance balance)
    {
        // The event is raised for each coin in turn, so other coins' balances are passed over.
        if (balance.id == coinID) count.Text = $"{balance.amount}";
    }
}

/// <summary>Opens the programme's store.</summary>
public sealed class RewardsStoreButton : RewardsComponent
{
    public override Widget View => field ??= SmallButton("Rewards store", Rewards.OpenStore, "storefront").Disabled();

    protected override void Initialize() => View.Enabled = true;
}
