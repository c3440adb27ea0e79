/*
 * Shows the power-ups as toggle cards, with the description of the chosen one beside the purchase
 * button. Each card reports its changes to Describe, which keeps at most one card selected by
 * remembering the last one touched. The back key leads to the main menu and the purchase button to
 * the shop.
 */
using KVX.Menus.Hub;
using KVX.Menus.League;

namespace KVX.Store.PowerUps;

/// <summary>The power-ups that the player owns, and what each of them does.</summary>
public sealed class InventoryPage() : PassingPage(KeyRank.InventoryPage)
{
    readonly Label PowerUpText = Body();
    Toggle? LastSelectedBtn;

    public static InventoryPage? instance => Scene.Current.Find<InventoryPage>();

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Screen(
            "Inventory", BackKeySelected,
            PowerUpShelves.Both(Holding, Spacer()),
            Row(PowerUpText.Grow(), PrimaryButton("Purchase", PurchasePowerUps, "cart")).Gap(24).Height(56))
        .Corner(Chip(Icons.Points, $"{CONTROLLER.PowerUpPoints}")).Margins(40, 16);

    Toggle Holding(PowerUpItem item)
    {
        var card = ToggleCard(PowerUpShelves.Holding(item)).Named(item.Name).Pad(4);
        card.Changed += selected => Describe(card, selected ? item.Description : "");
        return card;
    }

    void Describe(Toggle card, string description)
    {
        // After A, pressing B clears A and shows B's text; pressing B again clears only the text.
        // The old card is reset quietly because a Changed event from it would come back here and
        // empty the text.
        if (LastSelectedBtn != card) LastSelectedBtn?.SetQuietly(false);
        (LastSelectedBtn, PowerUpText.Text) = (card, description);
    }

    void PurchasePowerUps()
    {
        HideMe();
        Scene.Spawn<PowerUpPage>();
    }
}
