/*
 * Checks the requests of the Web helper without a network by putting canned replies in
 * Http.Transport. A test sets the transport, sends its request with a callback, and calls
 * FinishRequests before it reads what the callback stored. The callback's last argument is true
 * when the request failed.
 */
using System.Net;
using KVX.Harness;
using Web = KVX.Services.MobileNotifications.Web;

namespace KVX.Game.Tests.Services;

/// <summary>The notification layer's requests that no reminder of the game sends.</summary>
public sealed class NotificationWebTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_post_sends_its_form_and_refuses_a_content_type_of_its_own()
    {
        List<(string, bool)> answers = [];
        // The reply echoes the form and the X-Club header, so the text given to the callback shows
        // what was sent.
        Http.Transport = async (request, _) =>
            Reply(HttpStatusCode.OK, $"{await request.Content!.ReadAsStringAsync()} {request.Headers.GetValues("X-Club").Single()}");
        var headers = new Dictionary<string, object> { ["X-Club"] = "Harbour" };
        var form = new Dictionary<string, object> { ["id"] = 7, ["name"] = "a b" };

        // The caller's headers are left as they were, so the same ones serve a second request.
        Web.Post("http://host.test/", headers, form, (text, fault) => answers.Add((text, fault)));
        Web.Post("http://host.test/", headers, form, (text, fault) => answers.Add((text, fault)));
        game.FinishRequests();

        Assert.Equal([("id=7&name=a+b Harbour", false), ("id=7&name=a+b Harbour", false)], answers);
        Assert.Single(headers);
        // The refusal is thrown by Post itself, not passed to the callback, so nothing has to be
        // finished here.
        Assert.Throws<ArgumentException>(() =>
            Web.Post("http://host.test/", new Dictionary<string, object> { ["Content-Type"] = "text/plain" }, null, (_, _) => { }));
    }

    [Theory]
    [InlineData(HttpStatusCode.NoContent, false)]
    [InlineData(HttpStatusCode.ServiceUnavailable, true)]
    public void The_connection_check_reports_a_failed_probe(HttpStatusCode status, bool expected)
    {
        // Null until the callback runs, so a probe that never reports fails both cases.
        bool? failed = null;
        Http.Transport = (_, _) => Task.FromResult(Reply(status, ""));

        Web.IsConnected(fault => failed = fault);
        game.FinishRequests();

        Assert.Equal(expected, failed);
    }

    [Fact]
    public void A_download_that_is_no_picture_fails()
    {
        (Texture? picture, bool failed) = (null, false);
        // The status is a success, so only the unreadable body can make the download fail.
        Http.Transport = (_, _) => Task.FromResult(Reply(HttpStatusCode.OK, "not a picture"));

        Web.Image("http://pictures.test/a.png", (texture, fault) => (picture, failed) = (texture, fault));
        game.FinishRequests();

        Assert.Equal((null, true), (picture, failed));
    }

    static HttpResponseMessage Reply(HttpStatusCode status, string body) => new(status) { Content = new StringContent(body) };
}
