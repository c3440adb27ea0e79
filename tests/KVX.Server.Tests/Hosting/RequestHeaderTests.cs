/*
 * Sends requests with chosen headers to a TestServer and checks what the server makes of them. The
 * first test observes the sender's address through the limit on attempts: a registration succeeds
 * or fails depending on whose count the earlier logins used up. The second compares addresses in
 * replies with the server's own. Each test starts its own server, since the first needs special
 * settings.
 */
using System.Net.Http.Headers;
using KVX.Harness.Servers;
using SkiaSharp;

namespace KVX.Server.Tests.Hosting;

/// <summary>Whoever sends a request writes its headers, so they may not decide where it comes from or where it points.</summary>
public class RequestHeaderTests
{
    /// <summary>
    /// Shared by the tests. It uses no proxy, so the server sees the connection coming from this
    /// machine.
    /// </summary>
    static readonly HttpClient Network = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_forwarded_address_counts_only_when_a_named_proxy_sent_it(bool trustsThisMachine, int registered)
    {
        (string, object)[] proxies = trustsThisMachine ? [("TrustedProxies:0", "127.0.0.1")] : [];
        using var server = new TestServer([("AttemptsPerMinute", 10), .. proxies]);
        int Post(int from, string action, string fields) =>
            FormClient.Read(Network.Send(Form(server, $"10.9.8.{from}", $"action={action}&{fields}"))).Status();

        for (int guess = 0; guess < 10; guess++) Post(guess, "emaillogin", $"email=nobody{guess}%40example.com&password=x");

        Assert.Equal(registered, Post(99, "emailregister", "email=cleo%40example.com&username=Cleo&password=x"));
    }

    [Fact]
    public async Task A_picture_and_the_contest_page_name_this_server_whatever_host_the_request_named()
    {
        using var server = new TestServer();
        var asha = server.Register("Asha");
        asha.ForgedHost = "evil.example:8080";
        using var photo = new SKBitmap(64, 64);
        var upload = new MultipartFormDataContent
        {
            { new StringContent("uploadimage"), "action" },
            { new StringContent(asha.Id), "uid" },
            { new ByteArrayContent(photo.Encode(SKEncodedImageFormat.Png, 100).ToArray()), "image", "me.png" },
        };
        string picture = asha.Post("/community/upload.php", upload)["picpath"].Text;
        // The host header is set apart from the address connected to, so the request still arrives
        // while naming another host.
        var contest = new HttpRequestMessage(HttpMethod.Get, server.Address + "/community/appversionxml/Contest.xml");
        contest.Headers.Host = "evil.example:8080";

        string page = await (await Network.SendAsync(contest)).Content.ReadAsStringAsync();

        Assert.StartsWith(server.Address + "/pictures/", picture);
        Assert.Contains($"<IMG>{server.Address}/", page);
        Assert.DoesNotContain("evil.example", page);
    }

    /// <summary>
    /// Builds a new message for each call, because HttpClient refuses to send the same one twice.
    /// The body must already be form-encoded, hence %40 in the callers.
    /// </summary>
    static HttpRequestMessage Form(TestServer server, string forwardedFor, string body) =>
        new(HttpMethod.Post, server.Address + FormClient.Script)
        {
            Headers = { { "X-Forwarded-For", forwardedFor } },
            Content = new StringContent(body, MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded")),
        };
}
