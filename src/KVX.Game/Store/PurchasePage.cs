/*
 * Shows a notice in place of a shop; the back key returns to the landing page.
 */
using KVX.Menus;

namespace KVX.Store;

// TODO(shops)
/// <summary>The points shop.</summary>
public sealed class PurchasePage() : PassingPage(KeyRank.PurchasePage)
{
    public static void Open() => Scene.Spawn<PurchasePage>();

    /// <summary>
    /// Opens no page, so closed runs before this returns.
    /// </summary>
    public static void OpenOverMatch(Action closed) => closed();

    public override void BackKeySelected()
    {
        HideMe();
        LandingPage.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Points", EmptyState("cone", Body("Not available.")));
}
