using KVX.Screens;
using KVX.Store.Packs;

namespace KVX.Store.PowerUps;

/// <summary>The match's buy popup, for the selected power-up in match order. The match is frozen while it is open.</summary>
public sealed class PowerupPopup2() : QuantityPopup(PowerUpCatalogue.InMatchOrder[CONTROLLER.SelectedPowerup])
{
    public static PowerupPopup2? instance => Scene.Current.Find<PowerupPopup2>();

    public override void HideMe()
    {
        base.HideMe();
        MatchHold.Release();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MatchHold.Freeze();
    }

    // Steps aside while a video is fetched for it and while the notice that none came is up.
    protected override void Update() => SetShown(!CONTROLLER.isAdloading);

    protected override Widget Build() => Layout(Item.Summary, Column(
        Divider(),
        Row(
            Overline("Your points"), Text().Showing(() => CONTROLLER.PowerUpPoints, points => $"{points}").Tint(Palette.Gold),
            Spacer(),
            SmallButton("Earn points", () => AdIntegrate.instance?.ShowVideoOrWait(RewardedTypes.Coins), Icons.Video),
            Purse.CanBuyPoints ? SmallButton("Buy points", InAppPurchase, Icons.Points) : null).Gap(8)));

    // Closing the message closes this popup too.
    protected override void AfterPurchase() => PopupPage.ShowErrorPopup();

    void InAppPurchase()
    {
        base.HideMe();
        PurchasePage.Open();
    }
}
