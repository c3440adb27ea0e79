/*
 * Shows one promotion as a popup with a picture and a buy button. Open spawns it, and OnCreate
 * marks the promotion as shown, looks for the picture and then shows the popup without waiting for
 * a download. Until bannerImage is set, an icon and the pack's name fill the banner. Buying goes
 * through PurchasePage_New by the pack's catalogue number.
 */
using KVX.Net;
using KVX.Store.Billboards;
using KVX.Store.Packs;

namespace KVX.Store;

/// <summary>The server's promotion of a combo pack, shown once after a login.</summary>
public sealed class Deeeplinkpopup(Promotion promotion) : KeyedPage(KeyRank.Deeeplinkpopup)
{
    // Also the preference that holds the address from which the cached picture came.
    const string CacheName = "DeeplinkBannerImage";

    /// <summary>
    /// Null if the server names an unknown pack or one that is not a combo, such as "pointpack1";
    /// the button then reads just "BUY" and a click buys nothing.
    /// </summary>
    readonly Pack? pack = Pack.All.FirstOrDefault(pack => pack.IsCombo && pack.Id == promotion.storepackname);

    public static Deeeplinkpopup? instance => Scene.Current.Find<Deeeplinkpopup>();

    public Texture? bannerImage { get; private set; }

    /// <summary>
    /// For "valuecombopack", number 6, an empty or null deeplinkPrice[6] gives "BUY 79.00".
    /// </summary>
    string BuyText => pack is null ? "BUY"
        : "BUY " + (CONTROLLER.deeplinkPrice[pack.Number] is { Length: > 0 } price ? price : pack.DefaultPrice);

    public static void Open(Promotion promotion) => Scene.Spawn(new Deeeplinkpopup(promotion));

    public void HideMe() => Destroy();

    public override void BackKeySelected() => HideMe();

    protected override void OnCreate()
    {
        CONTROLLER.isDeepLinkShown = true;
        LoadImage(promotion.url);
        BackKeyEnable = true;
        Show();
    }

    protected override Widget Build()
    {
        var standIn = Centred(Icon("sale", 96).Tint(Palette.Gold), Title(pack?.Name ?? "Special offer"));
        var banner = Stack(
                standIn.ShownWhen(() => bannerImage is null),
                Picture(null, 560, 315).Rounded(Palette.ControlRadius).Bind(picture => picture.Texture = bannerImage))
            .Sized(560, 315).Background(Palette.PurpleTile, Palette.ControlRadius);
        return Popup(Heading("Special offer"), banner, PrimaryButton(BuyText, OnClickBuyButton, "cart"))
            .PanelSize(624).Closable(HideMe, "Esc");
    }

    void OnClickBuyButton()
    {
        if (pack is not null) PurchasePage_New.instance?.BuyProduct(pack.Number);
    }

    void LoadImage(string url)
    {
        // There is one cached picture, valid only for the address stored with it. An unreadable
        // file comes back as null and leads on to the download.
        if (Prefs.HasKey(CacheName) && Prefs.GetString(CacheName) == url) bannerImage = ImageSaver.RetriveTexture(CacheName);
        if (bannerImage is not null) return;
        Download.Picture(url, picture =>
        {
            bannerImage = picture;
            // The address is stored only after the picture has been saved, so a failed save does
            // not pair the new address with an older file.
            if (picture is not null && ImageSaver.SaveTexture(picture, CacheName, ImageType.PNG)) Prefs.SetString(CacheName, url);
        });
    }
}
