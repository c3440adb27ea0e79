/*
 * Tests gifts, promotions and the configuration documents the game fetches. Goodies asks for what
 * a device and account should receive, and goodieack marks a gift as taken. Another test gathers
 * the promotions from several replies and fetches each address found in them. The settings given
 * to ServerTest matter to the results, as the 30 balls come back in adinterval.
 */
using System.Net;
using System.Text.Json;
using KVX.Harness.Servers;
using SkiaSharp;

namespace KVX.Server.Tests.Promotions;

public class PromotionTests() : ServerTest(("FullScreenPromotions", true), ("BallsBetweenAdverts", 30))
{
    /// <summary>
    /// Asha's client sends the request whatever userid is asked for; the tests use "0" to ask for a
    /// device without an account.
    /// </summary>
    XMLNode Goodies(string deviceid, string userid) =>
        asha.Post("getgoodiesdetail", new { deviceid, device = "android", userid });

    [Fact]
    public void An_acknowledged_gift_is_not_sent_again_to_the_device_or_the_account()
    {
        string adid = Goodies("desk", asha.Id)["rewards"].Each("reward", "adid").Single();
        // Fetching alone does not use up the gift; it is offered until acknowledged.
        Assert.True(Goodies("desk", asha.Id).Has("rewards"));

        // The id is sent with a trailing bar and comes back without it.
        Assert.Equal(adid, asha.Post("goodieack", new { deviceid = "desk", userid = asha.Id, adid = adid + "|" })["adid"].Text);

        // One acknowledgement covers both the device without the account and the account on
        // another device; a device and user that are both new still get the gift.
        Assert.False(Goodies("desk", "0").Has("rewards") || Goodies("laptop", asha.Id).Has("rewards"));
        Assert.True(Goodies("laptop", "0").Has("rewards"));
    }

    [Fact]
    public void Every_picture_and_link_in_a_reply_is_served()
    {
        var goodies = Goodies("desk", "0");
        var boards = asha.Post("getgroundads");
        XMLNode[] promotions =
        [
            .. goodies["goodies"].Children("goodie"), .. goodies["banners"].Children("banner"), goodies["fullads"]["fullad"],
            boards["boundaryads"], boards["behindstumpads"], boards["outfieldads"], asha.Post("ingamecustomfullad")["adbanner"],
            asha.Post("lpb", new { uid = asha.Id })["popup"], asha.Post("getcontest"),
            FormClient.Read(asha.Get("/community/appversionxml/Contest.xml")),
        ];
        string[] fields = ["imgurl", "adimgurl", "appurl", "url", "imglink", "sponsorlogo", "IMG"];

        // Promotions carry different fields, so each is asked for all the names and OfType drops
        // the nulls for those it lacks.
        var addresses = promotions.SelectMany(promotion => fields.Select(promotion.Child)).OfType<XMLNode>();
        foreach (string address in addresses.Select(node => node.Text))
        {
            var content = asha.Get(address).EnsureSuccessStatusCode().Content;
            // A web page only has to load; anything else must decode as a picture with a width.
            if (content.Headers.ContentType!.MediaType != "text/html")
                Assert.True(SKBitmap.DecodeBounds(content.ReadAsStream()).Width > 0);
        }
        Assert.Equal(30, goodies["adinterval"].AsInt());
    }

    [Fact]
    public void The_documents_turn_everything_on_and_force_no_update()
    {
        var flags = JsonDocument.Parse(asha.Get("/config/kvx-v1.json").Content.ReadAsStream()).RootElement;
        Assert.All("all fbf brand inad wv gd cd grad".Split(' '), key => Assert.Equal(1, flags.GetProperty(key).GetInt32()));
        // The values follow the order of the keys: aflv 96, orv 0, foi 3, fup 0. The 96 must match
        // the version in androidfree.xml below.
        Assert.Equal([96, 0, 3, 0], "aflv orv foi fup".Split(' ').Select(key => flags.GetProperty(key).GetInt32()));

        XMLNode Document(string name) => FormClient.Read(asha.Get("/community/appversionxml/" + name));
        Assert.Equal(96, Document("androidfree.xml")["version"].AsInt());
        Assert.Equal(1_000_000, Document("KVX_Variables.xml")["ShareLimit"].AsInt());
        Assert.NotEmpty(Document("ContestData.xml")["DATA"].Text);
        Assert.Equal(HttpStatusCode.NoContent, asha.Get("/generate_204").StatusCode);
        // Includes both spellings of the privacy page and an address with a query, which must not
        // stop the page from being found.
        Assert.All(
            "/ /faq /download /privacy-policy /privacy_policy.html /contest.html?1".Split(' '),
            page => Assert.Equal(HttpStatusCode.OK, asha.Get(page).StatusCode));
    }
}
