namespace KVX.Store;

/// <summary>Sells points.</summary>
// TODO(shops)
public sealed class PurchasePage : Component
{
    public static void OpenOverMatch(Action closed) => closed();
}
