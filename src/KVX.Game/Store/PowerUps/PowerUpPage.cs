/*
 * Offers each power-up for points, and points or a random power-up for a video. A click on a card
 * only records the choice in CONTROLLER and spawns PowerupPopup, while videos go through
 * AdIntegrate. The static methods for the prize, its name and its picture work on keys and need no
 * open page. Where the back key leads depends on SideTrip.IsInMatch.
 */
using KVX.Menus.Hub;
using KVX.Menus.Pages;
using KVX.Screens;
using KVX.Services;
using KVX.Store.Packs;

namespace KVX.Store.PowerUps;

/// <summary>The shop where power-ups are bought for points or won by watching a video, in the menus and in a match.</summary>
public sealed class PowerUpPage() : PassingPage(KeyRank.PowerUpPage)
{
    public static PowerUpPage? instance => Scene.Current.Find<PowerUpPage>();

    /// <summary>
    /// The comparison with true makes a missing AdIntegrate count as having no video.
    /// </summary>
    static bool HasVideo => AdIntegrate.instance?.hasRewardedVideoAdLoaded() == true;

    /// <summary>Gives one power-up, drawn at random, and returns its key.</summary>
    public static string RandomPowerup()
    {
        // This index belongs to InMatchOrder, while PurchasePopup stores one from InShopOrder in
        // the same field: 4 is Fire Ball here and Super 11 there.
        CONTROLLER.SelectedPowerup = Dice.Exclusive(0, PowerUpCatalogue.InMatchOrder.Length);
        var prize = PowerUpCatalogue.InMatchOrder[CONTROLLER.SelectedPowerup];
        prize.Add(1);
        return prize.Key;
    }

    /// <summary>
    /// "GooglyBall" gives "Twister Ball"; an unknown key gives a single space, not null or the key
    /// itself.
    /// </summary>
    public static string RenamePowerup(string key) => PowerUpCatalogue.Find(key)?.Name ?? " ";

    /// <summary>Puts the power-up's picture at the head of the open message popup.</summary>
    public static void EnablePopupIcon(string key)
    {
        if (PowerUpCatalogue.Find(key) is { } item) PopupPage.instance?.Illustrate(item.Picture);
    }

    public void ShowPopUp() => PopupPage.ShowErrorPopup();

    public override void BackKeySelected()
    {
        HideMe();
        if (SideTrip.IsInMatch) ReturnToMatch();
        else Scene.Spawn<InventoryPage>();
    }

    protected override Widget Build() => Screen(
            "Power-ups", BackKeySelected,
            PowerUpShelves.Both(ForSale, RandomOffer()),
            Row(
                Text().Showing(() => CONTROLLER.PowerUpPoints, Balance).FontSize(24).Grow(),
                SecondaryButton("Earn points", () => WatchVideo(RewardedTypes.Coins), Icons.Video).Bind(DimWithoutVideo),
                Purse.CanBuyPoints ? PrimaryButton("Buy points", InAppPurchase, Icons.Points) : null).Height(56))
        .Margins(40, 16);

    static string Balance(int points) => $"You have {InGold(CONTROLLER.ValidatePoints($"{points}"))} points.";

    static Button ForSale(PowerUpItem item) =>
        CardButton(() => PurchasePopup(item), PowerUpShelves.Face(item, PowerUpShelves.PriceTag())).Named(item.Name).Pad(4);

    static Button RandomOffer() => Clickable(
            () => WatchVideo(RewardedTypes.PowerUp),
            Centred(
                Icon("gift", 84), Heading("Free power-up").FontSize(20),
                Row(Icon(Icons.Video, 18), Text("Watch a video").FontSize(17)).Gap(4)).Gap(6))
        .Named("Free power-up").Background(Palette.GreenTile, Palette.ControlRadius).Bind(DimWithoutVideo);

    /// <summary>
    /// Changes only the look. A dimmed offer still takes clicks, and WatchVideo decides what they
    /// do.
    /// </summary>
    static void DimWithoutVideo(Widget offer) => offer.Opacity = HasVideo ? 1 : 0.6f;

    // Only the menus wait for a video to load.
    static void WatchVideo(string reward)
    {
        // In a match with no video loaded, the click does nothing; in the menus the request goes
        // on even then.
        if (HasVideo || !SideTrip.IsInMatch) AdIntegrate.instance?.ShowVideoOrWait(reward);
    }

    static void PurchasePopup(PowerUpItem item)
    {
        // Stored before the popup is spawned, so that the choice is in place when the popup is
        // created.
        CONTROLLER.SelectedPowerup = PowerUpCatalogue.InShopOrder.IndexOf(item);
        CONTROLLER.unsyncPowerup = true;
        PageAnalyticsBinder.instance?.PostEvent("Power-Up_Store");
        Scene.Spawn<PowerupPopup>();
    }

    static void ReturnToMatch()
    {
        // A running clock means that the match was not frozen, so there is nothing to release and
        // ShowPowerUpPage is opened. At zero, Release restarts the match, unless a
        // ChoosePowerupPage is still there, in which case the clock stays stopped.
        if (Time.Scale > 0) Scene.Spawn<ShowPowerUpPage>();
        else MatchHold.Release();
        PreviewScreen.instance?.PowerUps.PowerChoosed("");
    }

    void InAppPurchase()
    {
        // This page need not be kept for the way back: StoreExit spawns a new one when it returns
        // the player to the shop.
        HideMe();
        PurchasePage.Open();
    }
}
