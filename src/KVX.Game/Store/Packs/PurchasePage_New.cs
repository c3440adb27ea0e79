using KVX.Services;

namespace KVX.Store.Packs;

/// <summary>The store of the three combo packs. It has no page and outlasts every scene; the promotion buys through it.</summary>
public sealed class PurchasePage_New : Component
{
    readonly Checkout checkout = new(Pack.All.Where(pack => pack.IsCombo), isOnScreen: false);

    public static PurchasePage_New? instance => Scene.Current.Find<PurchasePage_New>();

    /// <summary>Whether errors of the store are this one's to show, which they are unless the points store is open.</summary>
    public static bool iscallback => PurchasePage.instance is null;

    /// <param name="number">The pack's place in <see cref="Pack.All"/>.</param>
    public void BuyProduct(int number) => checkout.BuyProduct(Pack.All[number]);

    /// <summary>For a store that reports an error of its own.</summary>
    public void ProductsFailed(string error)
    {
        if (iscallback) Leave(() => StoreExit.WithError(error));
    }

    public void BackSelected() => Leave(StoreExit.ByButton);

    public void BackKeySelected() => Leave(StoreExit.ByKey);

    protected override void OnStart()
    {
        PageAnalyticsBinder.instance?.PostEvent("PurchasePoints_Store");
        checkout.InitializePurchasing();
    }

    void Leave(Action exit)
    {
        Destroy();
        exit();
    }
}
