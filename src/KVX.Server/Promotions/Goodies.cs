/*
 * Lists the sponsors' tiles and banners, with a gift and a full-screen picture when they apply,
 * and records that the gift was received. Details offers the gift until a row in
 * acknowledgedGoodies names one of the caller's owners, and Acknowledge writes those rows. Both
 * rely on Owners to name the same device or account in the same way.
 */
namespace KVX.Server.Promotions;

/// <summary>The landing page's tiles and banners, the picture before a match, and a sponsor's gift of points.</summary>
sealed class Goodies(ServerSettings settings) : IFeature
{
    /// <summary>
    /// GiftId is stored with every acknowledgement, so a new number would offer the gift again to
    /// those who have had it.
    /// </summary>
    const int BannerSeconds = 30, GiftId = 101, GiftPoints = 250, LongestDeviceId = 128, MostIds = 50;
    const int BannerTile = 0, InstallTile = 1;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("getgoodiesdetail", Details);
        routes.Actions.Changes("goodieack", Acknowledge);
    }

    Element Details(Call call) => call.Reply()
        .Add("adinterval", settings.BallsBetweenAdverts)
        .Add(new Element("goodies").Add("goodiesinfo", "From our sponsors")
            .Add(Sponsor.All.Select((sponsor, place) => Tile(call, sponsor, place))))
        .Add(new Element("banners").Attribute("refresh", BannerSeconds).Add(Sponsor.All.Select(sponsor =>
            Adverts.Describe(call, new("banner"), sponsor, ("imgurl", Gallery.Banners[sponsor]), "url"))))
        .AddListIfAny("rewards", settings.Promotions && !HasGift(call) ? [Gift] : [])
        .AddListIfAny("fullads", settings.SendsFullScreenPictures ? [BeforeTheMatch(call)] : []);

    // The game pays itself and reports the points as earned, so the server only remembers who has had them.
    static Element Gift => new Element("reward").Attribute("adid", GiftId).Attribute("points", GiftPoints)
        .Add("ptext", $"Willowick Bats welcomes you to the crease with {GiftPoints} points.");

    /// <summary>
    /// Ids count from 1 in the order of Sponsor.All, and the types alternate: Willowick is 1 and a
    /// banner, Zestivo is 2 and an install tile.
    /// </summary>
    static Element Tile(Call call, Sponsor sponsor, int place)
    {
        var tile = new Element("goodie")
            .Attribute("adid", place + 1).Attribute("adtype", place % 2 == 0 ? BannerTile : InstallTile);
        return Adverts.Describe(call, tile, sponsor, ("imgurl", Gallery.Tiles[sponsor]), "appurl");
    }

    static Element BeforeTheMatch(Call call)
    {
        // The sponsor changes with the day number: day 10 of four sponsors gives place 2, which is
        // Voltarra with adid 3.
        int place = (int)(call.Now / Day % Sponsor.All.Count);
        var sponsor = Sponsor.All[place];
        return Adverts.Describe(
            call, new Element("fullad").Attribute("adid", place + 1), sponsor,
            ("adimgurl", Gallery.Screens[sponsor]), "appurl");
    }

    static bool HasGift(Call call)
    {
        var owners = Owners(call);
        // A caller with neither device nor account counts as having the gift, since an
        // acknowledgement could not be remembered.
        return owners.Count == 0 || call.Db.ExecuteScalar<bool>(
            "SELECT count(*) > 0 FROM acknowledgedGoodies WHERE goodie = @GiftId AND owner IN @owners", new { GiftId, owners });
    }

    static Element Acknowledge(Call call)
    {
        int[] ids = call.Form.Numbers("adid", '|', MostIds);
        var owners = Owners(call);
        // One foreign id refuses the whole form before anything is written, while a repeated
        // 101|101 passes. The length is checked because All is true for an empty list.
        Require(owners.Count > 0 && ids.Length > 0 && ids.All(id => id == GiftId));
        // Dapper runs the statement once per owner, so a form with both device and account stores
        // two rows.
        call.Db.Execute(
            "INSERT OR IGNORE INTO acknowledgedGoodies VALUES (@owner, @GiftId)", owners.Select(owner => new { owner, GiftId }));
        return call.Reply().Add("adid", string.Join('|', ids));
    }

    // Both count, so that neither logging in nor changing devices brings the gift again.
    static List<string> Owners(Call call)
    {
        List<string> owners = [];
        // The prefixes keep devices and accounts apart in the one owner column.
        if (call.Form.Text("deviceid", LongestDeviceId) is { Length: > 0 } device) owners.Add($"device:{Tokens.Hash(device)}");
        if (call.UserOrGuest("userid") is { } user) owners.Add($"account:{user}");
        return owners;
    }
}
