/*
 * Checks the HTTP service without a network: a Transport function stands in for the server and
 * answers from the request it is given. Requests go through Finish, or through an input handler
 * where the timing is the point, and a call must stay unfinished until a tick follows its reply.
 * The tests cover forms, cookies, headers and the ways in which an exchange can fail.
 */
using System.Net;

namespace KVX.Engine.Tests.Web;

public class HttpTests : WorldTest
{
    const string Address = "http://127.0.0.1/script";

    [Fact]
    public void A_form_keeps_its_order_and_a_cookie_outlives_the_launch()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Each call makes a new service on the same cookie file, as a restart of the game would.
        // The transport echoes the Cookie header if there is one and the body if not, so the reply
        // shows what was sent.
        HttpService Launch() => new(World, Path.Combine(folder.FullName, "cookies.json"))
        {
            Transport = async (request, cancel) => new HttpResponseMessage
            {
                Headers = { { "Set-Cookie", "stray=1; Domain=example.org" }, { "Set-Cookie", "who=7; Max-Age=1000" } },
                Content = new StringContent(
                    request.Headers.TryGetValues("Cookie", out var cookie)
                        ? cookie.Single()
                        : await request.Content!.ReadAsStringAsync(cancel)),
            },
        };

        // The repeated name keeps both its values and its place, and the ampersand inside a value
        // is escaped so that it does not split the field.
        Assert.Equal("b=1&a=x%26y&b=2",
            Finish(Launch(), http => http.Post(Address, new Form { { "b", 1 }, { "a", "x&y" }, { "b", 2 } })).Text);
        // The cookie can only have come from the file, as this is a second service. The one set
        // for another domain is not sent.
        Assert.Equal("who=7", Finish(Launch(), http => http.Get(Address)).Text);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData(Address + "/missing")]
    [InlineData(Address + "/huge")]
    [InlineData(Address + "/slow")]
    [InlineData(Address + "/to-a-file")]
    public void A_bad_exchange_ends_as_a_transport_error(string address)
    {
        // Small limits keep the test quick: the huge reply is 11 bytes, one over the 10 allowed,
        // and the slow one never ends by itself.
        var service = new HttpService(World) { LargestReply = 10, Timeout = TimeSpan.FromMilliseconds(200) };
        service.Transport = async (request, cancel) =>
        {
            if (address.EndsWith("slow")) await Task.Delay(Timeout.Infinite, cancel);
            // A request for the file address would get a plain success here, so its failure has to
            // come from the service. The last named case tries the same by a redirect.
            return request.RequestUri!.Segments[^1] switch
            {
                "missing" => new(HttpStatusCode.NotFound),
                "huge" => new() { Content = new ByteArrayContent(new byte[11]) },
                "to-a-file" => new(HttpStatusCode.Found) { Headers = { Location = new Uri("file:///etc/passwd") } },
                _ => new(),
            };
        };

        Assert.True(Finish(service, http => http.Get(address)).Failed);
    }

    [Fact]
    public void Json_goes_with_its_headers_and_a_header_about_the_body_describes_the_body()
    {
        var http = new HttpService(World)
        {
            Transport = async (request, cancel) => new HttpResponseMessage
            {
                Content = new StringContent(string.Join(" | ",
                    request.Headers.Authorization, request.Headers.GetValues("x-api-key").Single(),
                    request.Content!.Headers.ContentType, await request.Content.ReadAsStringAsync(cancel))),
            },
        };
        var json = new StringContent("{\"over\":3}", System.Text.Encoding.UTF8, "application/json");
        (string, string)[] headers =
            [("Authorization", "Bearer t0k3n"), ("x-api-key", "k"), ("Content-Type", "application/vnd.rewards+json")];

        // The content type given as a header replaces the one that the body was created with, and
        // the other two travel with the request.
        Assert.Equal("Bearer t0k3n | k | application/vnd.rewards+json | {\"over\":3}",
            Finish(http, service => service.Send(HttpMethod.Post, Address, json, headers)).Text);
    }

    [Theory]
    [InlineData("a body header without a body")]
    [InlineData("a transport that breaks unexpectedly")]
    public void A_request_that_goes_wrong_unexpectedly_still_ends_as_a_failure(string trouble)
    {
        // Throws before any task exists, so the service cannot count on finding the error in a
        // returned task.
        var http = new HttpService(World) { Transport = (_, _) => throw new NotSupportedException(trouble) };
        (string, string)[] headers = trouble.Contains("header") ? [("Content-Type", "text/plain")] : [];

        var call = Finish(http, service => service.Send(HttpMethod.Get, Address, null, headers));

        Assert.Equal((true, 0), (call.Failed, call.Status));
        // A failure must also end the service's busy state, or whatever waits for it would wait
        // on.
        Assert.False(http.IsBusy);
    }

    [Fact]
    public void Even_an_instant_reply_to_a_click_waits_for_a_later_tick()
    {
        var http = new HttpService(World) { Transport = (_, _) => Task.FromResult(new HttpResponseMessage()) };
        HttpCall? call = null;
        World.Enter();
        Scene.Spawn(new InputHandler(() =>
        {
            // Input may be handled in several ticks, but the request is sent once.
            call ??= http.Get(Address);
            http.AwaitReplies(TimeSpan.FromSeconds(30));
        }));

        while (call is null) Tick();
        // The reply was already awaited inside the handler, so what holds the call open is the
        // missing tick.
        Assert.False(call.IsDone);
        Tick();
        Assert.True(call.IsDone);
    }

    sealed class InputHandler(Action handle) : Component
    {
        protected override void HandleInput() => handle();
    }

    /// <summary>
    /// The order is the check: the reply is in after AwaitReplies, yet the call may not be done
    /// before the tick.
    /// </summary>
    HttpCall Finish(HttpService http, Func<HttpService, HttpCall> send)
    {
        var call = send(http);
        http.AwaitReplies(TimeSpan.FromSeconds(30));
        Assert.False(call.IsDone);
        Tick();
        Assert.True(call.IsDone);
        return call;
    }
}
