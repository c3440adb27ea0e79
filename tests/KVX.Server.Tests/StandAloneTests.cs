using System.Net.Http.Headers;
using KVX.Harness.Servers;

namespace KVX.Server.Tests;

public class StandAloneTests
{
    [Fact]
    public void The_server_runs_on_its_own_and_keeps_its_accounts_when_it_is_killed()
    {
        using var server = new ServerProcess();
        var asha = new FormClient(server.Address).Register("Asha", points: 70);

        server.KillAndRestart();

        Assert.Equal(70, asha.Points);
    }

    // The framework's own switch believes every sender unless the settings name the proxies.
    [Fact]
    public async Task Behind_no_named_proxy_a_forged_forwarded_address_escapes_no_limit()
    {
        using var server = new ServerProcess(settings: ["--Community:AttemptsPerMinute=10"], forwardsHeaders: true);
        using var network = new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false });
        async Task<int> Post(int from, string fields)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + FormClient.Script)
            {
                Headers = { { "X-Forwarded-For", $"10.9.8.{from}" } },
                Content = new StringContent(fields, MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded")),
            };
            return FormClient.Read(await network.SendAsync(request)).Status();
        }

        for (int guess = 0; guess < 10; guess++) await Post(guess, $"action=emaillogin&email=nobody{guess}%40example.com&password=x");

        Assert.Equal(0, await Post(99, "action=emailregister&email=cleo%40example.com&username=Cleo&password=x"));
    }
}
