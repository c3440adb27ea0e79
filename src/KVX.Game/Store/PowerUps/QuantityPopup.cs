/*
 * Sells a chosen number of one power-up for points. A subclass supplies the item, builds its page
 * through Layout and decides in AfterPurchase what follows. PurchaseMe leaves its outcome in
 * CONTROLLER.PopupText, which is how the subclass learns what to show.
 */
using KVX.Menus.Hub;
using KVX.Screens;

namespace KVX.Store.PowerUps;

/// <summary>A popup that sells any number of one power-up for points.</summary>
public abstract class QuantityPopup(PowerUpItem item) : PassingPage(KeyRank.PowerupPopup)
{
    int count = 1;

    protected PowerUpItem Item => item;

    public override void BackKeySelected() => HideMe();

    /// <summary>Shows the outcome of a purchase, which is in <see cref="GameState.PopupText"/>.</summary>
    protected abstract void AfterPurchase();

    /// <summary>
    /// Cancel calls the overridable HideMe, so a subclass's own clean-up runs too. The price is
    /// widened to long before multiplying, so a large count does not overflow int.
    /// </summary>
    protected PopupFrame Layout(string description, Widget? footer = null) => Popup(
            Row(
                Picture(item.Picture, 152, 152),
                Column(Title(item.Title), Body(description))
                    .Gap(4).TextLeft().Grow()).Gap(24),
            Row(
                    IconButton("minus", () => count--).EnabledWhen(() => count > 1),
                    Figure().Showing(() => count, number => $"{number}").MinWidth(56),
                    IconButton("plus", () => count++),
                    Spacer(),
                    Icon(Icons.Points, 28).Tint(Palette.Gold),
                    Figure().Showing(() => count, number => TextFormat.NumberSystem((long)number * PowerUpItem.Price))
                        .Tint(Palette.Gold))
                .Gap(8).Pad(8, 8, 20, 8).Background(Palette.Night, Palette.PanelRadius),
            ButtonRow(SecondaryButton("Cancel", HideMe), PrimaryButton("Purchase", PurchaseMe, "cart")),
            footer)
        .PanelSize(580);

    void PurchaseMe()
    {
        CONTROLLER.PopupText = item.TryBuy(count)
            ? "Your power-up is successfully stored in your inventory."
            : "You do not have enough points to purchase the power-up.";
        // Runs after a refusal as well as a sale, and only once the text is set.
        AfterPurchase();
    }
}
