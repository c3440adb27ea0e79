/*
 * Checks how ground boards take their id, picture and slot codes from the server's replies. The
 * first test feeds parsed XML to a single zone and counts downloads through a replaced HTTP
 * transport. The second runs the game's own zones against a test server and reads what they store.
 * Both wait for pending requests before judging, as pictures and replies arrive asynchronously.
 */
using System.Net;
using KVX.Art.Grounds.Pictures;
using KVX.Art.Pictures;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Net.Xml;
using KVX.Store;
using KVX.Store.Billboards;

namespace KVX.Game.Tests.Store;

public class BillboardTests
{
    /// <summary>Each reply names the boundary boards' id; "none" is a reply without the boards.</summary>
    [Theory]
    [InlineData(0, false, "1")]
    [InlineData(0, false, "none")]
    [InlineData(1, false, "23")]
    [InlineData(1, false, "23", "23")]
    [InlineData(2, true, "23", "23")]
    [InlineData(2, false, "23", "24")]
    [InlineData(0, false, "23:")]
    public void A_board_picture_is_fetched_once_for_each_id_and_again_only_when_its_cache_is_gone(
        int downloads, bool deleteBetween, params string[] replies)
    {
        using var game = TestGame.Empty();
        int fetched = 0;
        var picture = DefaultAvatar.Picture.EncodePng();
        game.Launch.Service<HttpService>().Transport = (_, _) =>
        {
            // Counted atomically, since the transport may be called off the test's own thread.
            Interlocked.Increment(ref fetched);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(picture) });
        };
        var boundary = new BillboardZone("boundaryads", "boundaryBannerId", "BoundaryAdsBannerImage", ImageType.JPG)
        {
            Slots = ("banner", 4),
            Default = Sponsors.Boundary,
            Boards = _ => [],
        };

        foreach (var reply in replies)
        {
            if (deleteBetween) ImageSaver.DeleteSavedTexture("BoundaryAdsBannerImage");
            boundary.Read(Reply(reply));
            // Each reply is finished before the next is read; otherwise the second could arrive
            // before the first picture is in the cache and be counted as another download.
            game.Await(() => !game.Launch.Service<HttpService>().IsBusy).Step(2);
        }

        Assert.Equal(downloads, fetched);
        // The boards show the copy kept in the cache, the same after a restart as before it.
        Assert.Equal(ImageSaver.RetriveTexture("BoundaryAdsBannerImage")?.EncodePng(), boundary.Picture?.EncodePng());
        Assert.Equal(downloads > 0 ? int.Parse(replies[^1]) : 1, boundary.Id);
    }

    [Fact]
    public void The_built_in_boards_name_their_own_slots_and_codes()
    {
        using var server = new TestServer();
        using var game = server.NewGame().PassStartup().FinishRequests();
        // Starts from values that differ from the server's, so the "kvx" and 23 read below must
        // have come from its reply.
        Prefs.SetInt("boundaryBannerId", 5);
        Prefs.SetString("bannerSlot1Code", "server-7");
        CONTROLLER.isGroundAdValueChanged = 0;

        var banners = game.Get<LoadGroundBanners>();
        banners.GetGroundAdsFromServer();
        game.FinishRequests();

        Assert.Equal(("kvx", 23), (Prefs.GetString("bannerSlot1Code"), Prefs.GetInt("boundaryBannerId")));
        Assert.All(banners.Zones, zone => Assert.All(zone.SlotNames, name => Assert.Equal("kvx", name)));
        Assert.Equal([4, 2, 2], banners.Zones.Select(zone => zone.SlotNames.Count));
    }

    // "23:" names the board but not where its picture is.
    static XMLNode Reply(string board)
    {
        string address = board.EndsWith(':') ? "" : "http://boards.test/boundary.jpg";
        string zone = board == "none" ? "" : $"<boundaryads><id>{board.TrimEnd(':')}</id><imgurl>{address}</imgurl></boundaryads>";
        return XMLParser.Parse($"<getgroundads>{zone}</getgroundads>")["getgroundads"];
    }
}
