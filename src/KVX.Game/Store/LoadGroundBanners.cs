/*
 * Runs three zones of stadium boards through the same steps. GetGroundAdsFromServer feeds each
 * zone a reply, either the server's or a built-in one, and ApplyBannerImages later puts the zones'
 * pictures on the stadium. The zones carry the state between these calls.
 * CONTROLLER.loadDefaultBanner bypasses both the reply and the cache, and puts up the default
 * sponsors instead.
 */
using KVX.Art.Grounds;
using KVX.Art.Grounds.Pictures;
using KVX.Net;
using KVX.Net.Xml;
using KVX.Store.Billboards;

namespace KVX.Store;

/// <summary>Keeps the server's pictures for the stadium's boards, and puts them up whenever a ground is built.</summary>
public sealed class LoadGroundBanners : Component
{
    public static LoadGroundBanners? instance => Scene.Current.Find<LoadGroundBanners>();

    /// <summary>
    /// The first name of each zone is also its element in BuiltInReply, and the slot counts 4, 2
    /// and 2 match the BuiltInSlots calls there; change them together.
    /// </summary>
    public IReadOnlyList<BillboardZone> Zones { get; } =
    [
        new("boundaryads", "boundaryBannerId", "BoundaryAdsBannerImage", ImageType.JPG)
        {
            Slots = ("banner", 4), Default = Sponsors.Boundary, Boards = ads => [ads.BottomAdBanner, ads.TopAdBanner],
        },
        new("behindstumpads", "behindStumpBannerId", "BehindStumpAdsBannerImage", ImageType.PNG)
        {
            Slots = ("behind", 2), Default = Sponsors.BehindStumps, Boards = ads => [ads.BehindStumps1, ads.BehindStumps2],
        },
        new("outfieldads", "outfieldBannerId", "OutfieldAdsBannerImage", ImageType.PNG)
        {
            Slots = ("outfield", 2), Default = Sponsors.Outfield, Boards = ads => [ads.Outfield],
        },
    ];

    /// <summary>
    /// Has the shape of a server reply, so that the same parser can read it. It is built again at
    /// each use, and the indexer at the end hands over the getgroundads element.
    /// </summary>
    static XMLNode BuiltInReply => XMLParser.Parse($"""
        <getgroundads>
          <boundaryads><id>23</id><imgurl>{CONTROLLER.OnServer("/promotions/boundary.jpg")}</imgurl>{BuiltInSlots(4)}</boundaryads>
          <behindstumpads><id>23</id><imgurl>{CONTROLLER.OnServer("/promotions/behind-stumps.png")}</imgurl>{BuiltInSlots(2)}</behindstumpads>
          <outfieldads><id>26</id><imgurl>{CONTROLLER.OnServer("/promotions/outfield.png")}</imgurl>{BuiltInSlots(2)}</outfieldads>
        </getgroundads>
        """)["getgroundads"];

    /// <summary>
    /// Slots are numbered from 1: a count of 2 gives slot1name, slot1code, slot2name and slot2code,
    /// in that order.
    /// </summary>
    static string BuiltInSlots(int count) => string.Concat(Enumerable.Range(1, count).Select(slot =>
        $"<slot{slot}name>kvx</slot{slot}name><slot{slot}code>{BillboardZone.DefaultSlotCode}</slot{slot}code>"));

    public void GetGroundAdsFromServer()
    {
        if (CONTROLLER.loadDefaultBanner) return;
        foreach (var zone in Zones) zone.EnsureKeys();
        // The server is asked only when the value is exactly 1. The keys are ensured first, as
        // both branches go on to read or load the zones.
        if (CONTROLLER.isGroundAdValueChanged != 1) parsegroundadsfromserver(BuiltInReply);
        else new ServerRequest("getgroundads").IfUnreachable(LoadDownloadedBanners).Send(parsegroundadsfromserver, status =>
        {
            // An unreachable server is handled by IfUnreachable above. Other statuses leave the
            // zones as they are.
            if (status == Reply.Malformed) LoadDownloadedBanners();
        });
    }

    public void ApplyBannerImages()
    {
        if (CONTROLLER.loadDefaultBanner)
        {
            AssignDefaultTexture();
            return;
        }
        // With CONTROLLER.isbrandEnbaled set, the cache is not read here and the zones go up with
        // what they already hold. Zones without a board are passed over, whereas the default path
        // applies them all.
        if (!CONTROLLER.isbrandEnbaled) LoadDownloadedBanners();
        Apply(Zones.Where(zone => zone.HasBoard));
    }

    public void AssignDefaultTexture()
    {
        foreach (var zone in Zones) zone.UseDefault();
        Apply(Zones);
    }

    static void Apply(IEnumerable<BillboardZone> zones)
    {
        // Without a stadium in the scene nothing is put up, but the zones keep their pictures for
        // a later call.
        if (Scene.Current.Find<Stadium>() is not { } stadium) return;
        foreach (var zone in zones) zone.Apply(stadium.Ads);
    }

    void LoadDownloadedBanners()
    {
        foreach (var zone in Zones) zone.LoadFromCache();
    }

    int parsegroundadsfromserver(XMLNode reply)
    {
        foreach (var zone in Zones) zone.Read(reply);
        return Reply.Success;
    }
}
