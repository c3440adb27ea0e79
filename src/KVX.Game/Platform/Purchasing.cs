namespace KVX.Platform;

/// <summary>A consumable product as the game registers it with the store.</summary>
public sealed record StoreProduct(string Id, string Name, string DefaultPrice);

/// <summary>Why a purchase did not go through. The names are shown to the player.</summary>
public enum PurchaseFailure { UserCancelled, PaymentDeclined, ProductUnavailable, DuplicateTransaction }

/// <summary>The store that sells products for money. It answers on a later tick.</summary>
public interface IPurchasing
{
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);
}

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>The price in the player's currency; null if the store has none for the product.</summary>
    string? LocalizedPrice(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the product was delivered, so that it can be bought again.</summary>
    void ConfirmPurchase(string productId);
}

/// <summary>Hears how the store started, and how each purchase that was made through its controller ended.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason, string? message);

    void SuccessFullPurchase(string productId);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);

    /// <summary>The purchase waits for a payment, and succeeds if that ever comes.</summary>
    void OnPurchaseDeferred(string productId);
}
