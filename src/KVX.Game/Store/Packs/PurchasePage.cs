/*
 * Lays out a card for each points pack and passes purchases to the page's own Checkout. OnCreate
 * starts the store, and the Checkout writes its prices into CONTROLLER.deeplinkPrice, to which the
 * buy buttons are bound. The back button, the back key and a store error all go through Leave,
 * which hides the page before StoreExit opens the next one.
 */
using KVX.Art.Pictures;
using KVX.Match;
using KVX.Menus.Hub;
using KVX.Screens;
using KVX.Services;

namespace KVX.Store.Packs;

/// <summary>The store of the five points packs.</summary>
public sealed class PurchasePage() : PassingPage(KeyRank.PurchasePage)
{
    /// <summary>
    /// Indexed by Pack.Number, and its length sets the number of columns. The points packs hold
    /// numbers 0 to 4, so a sixth one needs a colour here and must still come before the combo
    /// packs in Pack.All.
    /// </summary>
    static readonly Brush[] CardColours =
        [Palette.NavyTile, Palette.GreenTile, Palette.BlueTile, Palette.PurpleTile, Palette.RedTile];

    /// <summary>
    /// Takes the combo packs too, although the page does not offer them: only an on-screen Checkout
    /// writes deeplinkPrice, and the promotion reads its combo price from there.
    /// </summary>
    readonly Checkout checkout = new(Pack.All, isOnScreen: true);
    bool wasFullScreen, hasBlackPrices;

    public static PurchasePage? instance => Scene.Current.Find<PurchasePage>();

    public static void Open() => Scene.Spawn<PurchasePage>();

    /// <summary>
    /// The number is an index into Pack.All, so one outside 0 to 7 throws.
    /// </summary>
    public void BuyProduct(int number) => checkout.BuyProduct(Pack.All[number]);

    /// <summary>For a store that reports an error of its own.</summary>
    public void ProductsFailed(string error) => Leave(() => StoreExit.WithError(error));

    /// <summary>Puts the prices in black on gold.</summary>
    public void ChangeTextColor()
    {
        // Offer reads this flag only while it builds a card, so the cards change colour only
        // through the rebuild.
        hasBlackPrices = true;
        Rebuild();
    }

    /// <summary>Leaves full screen, for a store whose dialog needs that, until <see cref="SetDefaultScreen"/>.</summary>
    public void CheckForScreenResolution() => (wasFullScreen, Device.Display.IsFullScreen) = (Device.Display.IsFullScreen, false);

    /// <summary>
    /// Only ever turns full screen on. If the display was windowed before, or
    /// CheckForScreenResolution was not called, the present mode stays.
    /// </summary>
    public void SetDefaultScreen() => Device.Display.IsFullScreen |= wasFullScreen;

    public override void BackKeySelected() => Leave(StoreExit.ByKey);

    public override void HideMe()
    {
        // Also clears CONTROLLER.SceneIsLoading, which would otherwise stay set when the player
        // leaves during a purchase.
        checkout.HideLoadingPage();
        base.HideMe();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PageAnalyticsBinder.instance?.PostEvent("PurchasePoints_Store");
        // The default prices are written at once and replaced when the store answers. Where
        // CONTROLLER.STORE is not "android", no store is started and the defaults remain.
        checkout.InitializePurchasing();
    }

    protected override Widget Build() => Screen(
            "", () => Leave(StoreExit.ByButton),
            Centred(
                Grid(CardColours.Length, Pack.All.Where(pack => !pack.IsCombo).Select(Offer)).Height(360).Aligned(Align.Stretch),
                Text().Showing(() => CONTROLLER.PowerUpPoints, Balance).FontSize(28)).Gap(28))
        .Margins(40).With(CoverTheMatch);

    // The meters and the map stay up while the store is open, and would show between the cards.
    static void CoverTheMatch(Widget screen)
    {
        if (GameModel.instance is not null) screen.Background(new Brush(Palette.Navy, Palette.Night));
    }

    static string Balance(int points) => $"You have {InGold(TextFormat.NumberSystem(points))} points.";

    Box Offer(Pack pack) => Column(
            Stack(Picture(CoinPiles.BySize[pack.Number], 156, 156)).Grow(),
            Stat("Points", Figure(TextFormat.NumberSystem(pack.Points)).Tint(Palette.Gold)),
            SecondaryButton("", () => BuyProduct(pack.Number), "cart").Named($"Buy {pack.Name}").Pad(12, 0).Stretch()
                .Background(hasBlackPrices ? Palette.Gold : Palette.Night).Border(Palette.Gold, 1.5f)
                .Tint(hasBlackPrices ? Colour.Black : Palette.White)
                .Bind(buy => buy.Text = CONTROLLER.deeplinkPrice[pack.Number]))
        .Gap(8).Pad(14, 20, 14, 14).TextCentre().Background(CardColours[pack.Number], Palette.PanelRadius).Shadow();

    /// <summary>
    /// The page and its wait page go first, so that they do not share the screen with whatever exit
    /// opens.
    /// </summary>
    void Leave(Action exit)
    {
        HideMe();
        exit();
    }
}
