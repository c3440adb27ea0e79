using KVX.Server.Documents;

namespace KVX.Server.Promotions;

/// <summary>The promotion popup, the picture between overs, the stadium's boards, and their pictures and pages.</summary>
sealed class Adverts(ServerSettings settings) : IFeature
{
    // The game downloads a zone's picture again only when its id changes, so raise this with every new picture.
    const int BoardsId = 31;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("lpb", Popup);
        routes.Actions.Reads("ingamecustomfullad", BetweenOvers);
        routes.Actions.Reads("getgroundads", Boards);
        routes.Actions.Reads("getBrandAds", call => call.Reply());
        foreach (var poster in Gallery.All) routes.Get(poster.Path, _ => poster.ToResult());
        foreach (var sponsor in Sponsor.All)
            routes.Get(sponsor.Page, _ => WebPages.Notice(
                sponsor.Name, $"{sponsor.Slogan}. This sponsor is invented, and has nothing to sell."));
    }

    /// <summary>Fills in a promotion. Each kind has its own names for the picture and the link.</summary>
    public static Element Describe(
        Call call, Element promotion, Sponsor sponsor, (string Name, Poster Poster) picture, string link) =>
        promotion.Add(picture.Name, call.AddressOf(picture.Poster.Path)).Add(link, call.AddressOf(sponsor.Page))
            .Add("name", sponsor.Key).Add("gaid", "");

    // The game also asks after a wrong password, when it has no session and gets no popup.
    Element Popup(Call call)
    {
        call.User("uid");
        return !settings.Promotions ? call.Reply() : call.Reply().Add(new Element("popup")
            .Add("coaid", 1).Add("title", "Super Saver Pack").Add("popuptxt", "Stock up for the next big chase.")
            .Add("isstore", 1).Add("storepackname", "supersaverpack").Add("storeproductid", 5).Add("storecategory", 0)
            .Add("promocode", "").Add("consume", 0).Add("version", 1)
            .Add("url", call.AddressOf(Gallery.SuperSaver.Path)).Add("status", 1));
    }

    Element BetweenOvers(Call call)
    {
        var sponsor = Sponsor.All[(int)(call.Now / Minute % Sponsor.All.Count)];
        var banner = new Element("adbanner").Attribute("adtype", settings.SendsFullScreenPictures);
        return call.Reply().Add(Describe(call, banner, sponsor, ("imgurl", Gallery.Screens[sponsor]), "imglink"));
    }

    static Element Boards(Call call) => call.Reply()
        .Add(Zone(call, "boundaryads", Gallery.Boundary, Sponsor.All))
        .Add(Zone(call, "behindstumpads", Gallery.BehindStumps, [Sponsor.Peakmoor, Sponsor.Peakmoor]))
        .Add(Zone(call, "outfieldads", Gallery.Outfield, [Sponsor.Zestivo, Sponsor.Zestivo]));

    static Element Zone(Call call, string name, Poster poster, IEnumerable<Sponsor> slots)
    {
        var zone = new Element(name).Add("id", BoardsId).Add("imgurl", call.AddressOf(poster.Path));
        foreach (var (index, sponsor) in slots.Index())
            zone.Add($"slot{index + 1}name", sponsor.Key).Add($"slot{index + 1}code", "kvx");
        return zone;
    }
}
