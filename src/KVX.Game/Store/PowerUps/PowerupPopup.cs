using KVX.Menus.Pages;
using KVX.Store.Packs;

namespace KVX.Store.PowerUps;

/// <summary>The shop's buy popup, for the selected power-up in shop order.</summary>
public sealed class PowerupPopup() : QuantityPopup(PowerUpCatalogue.InShopOrder[CONTROLLER.SelectedPowerup])
{
    public static PowerupPopup? instance => Scene.Current.Find<PowerupPopup>();

    /// <summary>No button leads here in the current layout.</summary>
    public void InAppPurchase()
    {
        HideMe();
        // Only a match is frozen for the points store: in the menus nothing would set the time going again.
        if (SideTrip.IsInMatch) MatchHold.Freeze();
        PurchasePage.Open();
    }

    protected override Widget Build() => Layout(Item.Description);

    protected override void AfterPurchase()
    {
        HideMe();
        PowerUpPage.instance?.ShowPopUp();
    }
}
