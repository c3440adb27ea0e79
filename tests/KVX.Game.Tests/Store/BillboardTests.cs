using System.Net;
using KVX.Art.Grounds.Pictures;
using KVX.Art.Pictures;
using KVX.Harness;
using KVX.Net.Xml;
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
            game.Await(() => !game.Launch.Service<HttpService>().IsBusy).Step(2);
        }

        Assert.Equal(downloads, fetched);
        Assert.Equal(downloads > 0, boundary.Picture is not null);
        Assert.Equal(downloads > 0 ? int.Parse(replies[^1]) : 1, boundary.Id);
    }

    // "23:" names the board but not where its picture is.
    static XMLNode Reply(string board)
    {
        string address = board.EndsWith(':') ? "" : "http://boards.test/boundary.jpg";
        string zone = board == "none" ? "" : $"<boundaryads><id>{board.TrimEnd(':')}</id><imgurl>{address}</imgurl></boundaryads>";
        return XMLParser.Parse($"<getgroundads>{zone}</getgroundads>")["getgroundads"];
    }
}
