using KVX.Net;
using KVX.Services;

namespace KVX.Store.Packs;

/// <summary>Buys packs from the store, credits them and tells the player. It outlives its page, as a late payment may.</summary>
/// <param name="isOnScreen">Whether it serves the points store, which shows a wait page, rather than the combo packs.</param>
sealed class Checkout(IEnumerable<Pack> packs, bool isOnScreen) : IStoreListener
{
    IStoreController? controller;
    LoadingPage? waitPage;
    bool wasAskedToBuy;

    public void InitializePurchasing()
    {
        CopyPrices();
        if (!Begin()) return;
        World.Current.Service<IPurchasing>()
            .Initialize([.. packs.Select(pack => new StoreProduct(pack.Id, pack.Name, pack.DefaultPrice))], this);
    }

    /// <summary>Without a store that has started, this only tries to start it again.</summary>
    public void BuyProduct(Pack pack)
    {
        wasAskedToBuy = true;
        if (!NetworkManager.Instance.CheckInternetUsingNative()) ShowPopUp(PopupPage.NoConnection);
        else if (controller is null) InitializePurchasing();
        else if (Begin()) controller.InitiatePurchase(pack.Id);
    }

    public void OnInitialized(IStoreController controller)
    {
        this.controller = controller;
        CopyPrices();
        HideLoadingPage();
    }

    public void OnInitializeFailed(string reason, string? message)
    {
        string details = message is null ? "" : $" More details: {message}";
        if (isOnScreen || wasAskedToBuy) ShowPopUp($"Purchasing failed to initialize. Reason: {reason}.{details}");
    }

    public void SuccessFullPurchase(string productId)
    {
        var pack = Pack.All.First(pack => pack.Id == productId);
        PageAnalyticsBinder.instance?.PostEvent("Successful_Purchase");
        // The server's answer replaces the balance, so the pack must be in it before the synchronisation starts.
        pack.Credit();
        controller?.ConfirmPurchase(productId);
        PHPChallengeIntegrator.instance?.syncMyPoints();
        if (!pack.IsCombo) AnalyticsManager.instance?.logEvent("SpentUsers", "IAP_SpentUsers", "SpentUsers_IAP");
        Conclude("Purchase successfully done.");
        if (!pack.IsCombo) AnalyticsManager.instance?.logEvent($"CoinPack{pack.Number + 1}_Click", "IAP", CONTROLLER.ChallengeMyUid);
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        bool cancelled = isOnScreen && reason == PurchaseFailure.UserCancelled;
        PageAnalyticsBinder.instance?.PostEvent(cancelled ? "Cancelled_Purchase" : "Failed_Purchase");
        Conclude($"Purchase Failed. {reason}");
    }

    /// <summary>
    /// Changes nothing on the page but its wait page, which is taken down: the payment may come days later or never,
    /// and the player would be left behind it with no way out.
    /// </summary>
    public void OnPurchaseDeferred(string productId) => HideLoadingPage();

    public void HideLoadingPage()
    {
        if (waitPage is null) return;
        waitPage.HideMe();
        (waitPage, CONTROLLER.SceneIsLoading) = (null, false);
    }

    /// <summary>Starts to wait for the store. False in the builds that have none, where no answer would come.</summary>
    bool Begin()
    {
        if (CONTROLLER.STORE != "android") return false;
        if (isOnScreen) (waitPage, CONTROLLER.SceneIsLoading) = (LoadingPage.Open("Please wait..."), true);
        return true;
    }

    // The "kindle" store tells the player itself.
    void Conclude(string text)
    {
        if (CONTROLLER.STORE == "kindle") HideLoadingPage();
        else ShowPopUp(text);
    }

    void ShowPopUp(string text)
    {
        HideLoadingPage();
        PopupPage.Open(text);
    }

    // Only the points store writes the prices that the promotion shows; until it has seen the store, the promotion
    // keeps the default texts.
    void CopyPrices()
    {
        if (!isOnScreen) return;
        foreach (var pack in packs)
            CONTROLLER.deeplinkPrice[pack.Number] = controller?.LocalizedPrice(pack.Id) ?? pack.DefaultPrice;
    }
}
