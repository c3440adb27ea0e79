/*
 * Turns the server's goodies and banners into records, and supplies a built-in set in the same XML
 * shape. Both From methods replace a missing text with an empty string, so the records hold no
 * null. The built-in Reply can therefore go through the same readers, while its pictures come from
 * the two Texture properties.
 */
using KVX.Art.Advertising;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Promotions;

/// <summary>One tile of the goodies.</summary>
sealed record GoodiesInfo(bool IsInstall, string ImgUrl, string AppUrl, string CName)
{
    public static GoodiesInfo From(XMLNode goodie) => new(
        goodie.Attribute("adtype") == "1",
        goodie.GetText("imgurl") ?? "", goodie.GetText("appurl") ?? "", goodie.GetText("name") ?? "");
}

/// <summary>One of the landing page's banners.</summary>
sealed record BannersInfo(string ImgUrl, string Link, string CampaignName)
{
    public static BannersInfo From(XMLNode banner) =>
        new(banner.GetText("imgurl") ?? "", banner.GetText("url") ?? "", banner.GetText("name") ?? "");
}

/// <summary>The goodies that come with the game, for when the server offers none of its own.</summary>
static class BuiltInGoodies
{
    public static Texture InstallTile { get; } = AdvertPictures.Poster(Brands.Quillfizz);

    public static Texture Banner { get; } = AdvertPictures.Banner(Brands.Nimbrel);

    public static bool HasThePictures => CONTROLLER.isGoodiesValueChanged == 0;

    /// <summary>
    /// The markup carries no imgurl, so ImgUrl is empty in the records made from it. Each read
    /// parses anew, with the links that CONTROLLER gives at that moment.
    /// </summary>
    public static XMLNode Reply => XMLParser.Parse($"""
        <getgoodiesdetail>
          <status>1</status><adinterval>6</adinterval>
          <goodies>
            <goodiesinfo></goodiesinfo>
            <goodie adid="30" adtype="1"><appurl>{CONTROLLER.OnServer("/download")}</appurl><name>quillfizz</name></goodie>
          </goodies>
          <banners refresh="30"><banner><url>{CONTROLLER.defaultBannerAdLink}</url><name>nimbrel</name></banner></banners>
        </getgoodiesdetail>
        """)["getgoodiesdetail"];
}
