/*
 * Shows a fixed "Not available." notice, and on the back key hides itself and shows the main menu
 * if there is one.
 */
using KVX.Menus;

namespace KVX.Store;

// TODO(shops)
/// <summary>The power-ups that the player owns.</summary>
public sealed class InventoryPage() : PassingPage(KeyRank.InventoryPage)
{
    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Inventory", EmptyState("cone", Body("Not available.")));
}
