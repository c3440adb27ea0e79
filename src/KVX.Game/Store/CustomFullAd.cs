/*
 * Fetches the server's current offer, downloads its picture and presents that picture when ShowMe
 * is called. The offer is kept in CONTROLLER fields, from which Campaign and Link are read back,
 * while the picture is held as Poster. OnStart makes the first request and HideMe the next, so a
 * new picture is being fetched while play goes on.
 */
using KVX.Community;
using KVX.Community.Promotions;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Store;

/// <summary>The server's own ad between overs. Each picture is shown once; without one, an interstitial stands in.</summary>
public sealed class CustomFullAd : PromotionScreen
{
    const string NoAd = "0";

    public static CustomFullAd? instance => Scene.Current.Find<CustomFullAd>();

    protected override string Campaign => $"{CONTROLLER.InGameFullAdBannerCName}_InGameFullScreenBanner";

    protected override string Link => CONTROLLER.InGameFullAdAppURL;

    public void ShowMe()
    {
        if (imageLoaded) Present();
        else AdIntegrate.instance?.showTheInterstitialAd();
    }

    public override void HideMe()
    {
        // Dropped before the new request goes out, so that a picture which that request brings is
        // not wiped again.
        Poster = null;
        base.HideMe();
        AdIntegrate.instance?.showTheBannerAd();
        GetFullAdBannerInfo();
    }

    public void GetFullAdBannerInfo()
    {
        if (CONTROLLER.gameMode == "DEZ") return;
        // This rewrites the shared field, not just the value sent here, so later readers of
        // CONTROLLER.STORE see "ios" too.
        if (CONTROLLER.STORE is "iphone" or "ipad") CONTROLLER.STORE = "ios";
        if (CONTROLLER.isInAdValueChanged != 1) return;
        Goodies.Request("ingamecustomfullad", CONTROLLER.STORE)
            .IfUnreachable(() => CONTROLLER.innerAdToShow = NoAd)
            .Send(ParseFullAdBannerInfo, status =>
            {
                if (status != Reply.Success) CONTROLLER.innerAdToShow = NoAd;
            });
    }

    protected override void OnStart() => GetFullAdBannerInfo();

    // Otherwise the key would start the next over behind the picture.
    protected override void HandleInput()
    {
        if (IsShown) Input.Consume(Key.S);
    }

    int ParseFullAdBannerInfo(XMLNode reply)
    {
        // Only a plain "0" turns the picture off; any other status, or none, lets the offer speak.
        if (reply.GetText("status") == NoAd) return Reply.Refused;
        // A reply without an offer still counts as success and leaves the earlier offer's fields
        // as they were.
        if (reply.Child("adbanner") is { } offer) Take(offer);
        return Reply.Success;
    }

    void Take(XMLNode offer)
    {
        var c = CONTROLLER;
        // A field that the offer omits keeps its previous value. An adtype of "0" ends the method
        // before the address, link and names are touched.
        c.innerAdToShow = offer.Attribute("adtype") ?? c.innerAdToShow;
        if (c.innerAdToShow == NoAd) return;
        c.InGameFullAdBannerURL = offer.GetText("imgurl") ?? c.InGameFullAdBannerURL;
        c.InGameFullAdAppURL = offer.GetText("imglink") ?? c.InGameFullAdAppURL;
        c.InGameFullAdBannerCName = offer.GetText("name") ?? c.InGameFullAdBannerCName;
        c.InGameFullAdBannerTrackingID = offer.GetText("gaid") ?? c.InGameFullAdBannerTrackingID;
        // A failed download gives null, and then the Poster held at that moment stays.
        if (c.InGameFullAdBannerURL != "") Download.Picture(c.InGameFullAdBannerURL, picture => Poster = picture ?? Poster);
    }
}
