/*
 * Runs the server as a separate process, to test what depends on that: accounts that outlive a
 * kill, and the address that a limit counts against behind a proxy. The proxy tests spend the
 * limit of ten attempts a minute with failed logins, then try a registration, where status 0 means
 * refused and 1 accepted.
 */
using System.Net.Http.Headers;
using KVX.Harness.Servers;

namespace KVX.Server.Tests;

public class StandAloneTests
{
    static readonly HttpClient Network = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    [Fact]
    public void The_server_runs_on_its_own_and_keeps_its_accounts_when_it_is_killed()
    {
        using var server = new ServerProcess();
        var asha = new FormClient(server.Address).Register("Asha", points: 70);

        server.KillAndRestart();

        // The points are asked for after the kill, so the 70 must have been stored before it.
        Assert.Equal(70, asha.Points);
    }

    // The framework's own switch believes every sender unless the settings name the proxies.
    [Fact]
    public async Task Behind_no_named_proxy_a_forged_forwarded_address_escapes_no_limit()
    {
        using var server = new ServerProcess(settings: ["--Community:AttemptsPerMinute=10"], forwardsHeaders: true);

        for (int guess = 0; guess < 10; guess++) await Post(server, $"10.9.8.{guess}", Guess(guess));

        Assert.Equal(0, await Post(server, "10.9.8.99", Registration));
    }

    // A proxy adds the address that it was reached from to whatever the device wrote there, so one hop is all it knows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_named_proxy_is_believed_for_one_hop_whatever_the_framework_is_told(bool forwardsHeaders)
    {
        using var server = new ServerProcess(
            settings: ["--Community:AttemptsPerMinute=10", "--Community:TrustedProxies:0=127.0.0.1"], forwardsHeaders: forwardsHeaders);

        for (int guess = 0; guess < 10; guess++) await Post(server, $"10.9.8.{guess}, 127.0.0.1", Guess(guess));

        Assert.Equal(0, await Post(server, "10.9.8.98, 127.0.0.1", Registration));
        Assert.Equal(1, await Post(server, "10.9.8.99", Registration));
    }

    const string Registration = "action=emailregister&email=cleo%40example.com&username=Cleo&password=x";

    static string Guess(int guess) => $"action=emaillogin&email=nobody{guess}%40example.com&password=x";

    static async Task<int> Post(ServerProcess server, string forwardedFor, string fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + FormClient.Script)
        {
            Headers = { { "X-Forwarded-For", forwardedFor } },
            Content = new StringContent(fields, MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded")),
        };
        return FormClient.Read(await Network.SendAsync(request)).Status();
    }
}
