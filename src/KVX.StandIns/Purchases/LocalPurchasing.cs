/*
 * Lets the player settle each purchase in a PaymentDialog and turns the button pressed into a call
 * on the store listener. Initialize gives the listener a Controller, through which purchases are
 * started and confirmed. Answers to the listener go through Later, which posts them to the world
 * instead of calling back inside the request. A paid product stays unconfirmed until
 * ConfirmPurchase, and asking for it again before then fails as a duplicate.
 */
namespace KVX.StandIns.Purchases;

/// <summary>The "Purchasing" section of the settings.</summary>
public sealed class PurchasingSettings
{
    /// <summary>Makes the store fail to start.</summary>
    public bool Fails { get; set; }
}

/// <summary>A store that takes no money: the player says how each purchase ends.</summary>
public sealed class LocalPurchasing : IPurchasing
{
    public bool Fails { get; set; } = Launch.Current.SettingsOf<PurchasingSettings>("Purchasing").Fails;

    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener) => Later(() =>
    {
        // This is read when the posted action runs, so a change to Fails made just after
        // Initialize still counts.
        if (Fails) listener.OnInitializeFailed("PurchasingUnavailable", "The practice store is switched off.");
        else listener.OnInitialized(new Controller(products, listener));
    });

    static void Later(Action answer) => World.Current.Post(answer);

    sealed class Controller(IReadOnlyList<StoreProduct> products, IStoreListener listener) : IStoreController
    {
        readonly HashSet<string> unconfirmed = [];

        public string? LocalizedPrice(string productId) => Find(productId) is { } product ? $"Rs {product.DefaultPrice}" : null;

        public void InitiatePurchase(string productId)
        {
            if (Find(productId) is not { } product) Fail(productId, PurchaseFailure.ProductUnavailable);
            else if (unconfirmed.Contains(productId)) Fail(productId, PurchaseFailure.DuplicateTransaction);
            else Ask(product);
        }

        public void ConfirmPurchase(string productId) => unconfirmed.Remove(productId);

        /// <summary>
        /// The product was found before this is called, so its price cannot be null. A deferred
        /// purchase is not put among the unconfirmed, so it can be started again.
        /// </summary>
        void Ask(StoreProduct product) => Scene.Spawn(new PaymentDialog(product.Name, LocalizedPrice(product.Id)!)
        {
            Paid = () => Pay(product.Id),
            Deferred = () => Later(() => listener.OnPurchaseDeferred(product.Id)),
            Failed = reason => Fail(product.Id, reason),
        });

        void Pay(string productId)
        {
            // The id goes in before the answer is posted, so a listener that confirms inside
            // SuccessFullPurchase finds it there to remove.
            unconfirmed.Add(productId);
            Later(() => listener.SuccessFullPurchase(productId));
        }

        void Fail(string productId, PurchaseFailure reason) => Later(() => listener.OnPurchaseFailed(productId, reason));

        StoreProduct? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);
    }
}
