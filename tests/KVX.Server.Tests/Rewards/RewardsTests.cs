using System.Net.Http.Json;
using System.Text.Json.Nodes;
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Rewards;

public class RewardsTests
{
    [Theory]
    [InlineData("local-rewards-key", true, "boundary-coin", 5, 200)]
    [InlineData("wrong", true, "boundary-coin", 5, 403)]
    [InlineData("local-rewards-key", false, "boundary-coin", 5, 401)]
    [InlineData("local-rewards-dev-key", true, "boundary-coin", 5, 400)]
    [InlineData("local-rewards-key", true, "boundary-coin", -5, 400)]
    [InlineData("local-rewards-key", true, "boundary-coin", 50, 200)]
    [InlineData("local-rewards-key", true, "boundary-coin", 51, 400)]
    [InlineData("local-rewards-key", true, "boundary-coin", 3_000_000, 400)]
    public async Task A_payment_needs_its_coins_key_a_token_and_a_sane_amount(
        string key, bool hasToken, string coinId, int amount, int status)
    {
        using var server = new TestServer();
        using var client = await Player(server, key, hasToken);

        Assert.Equal(status, await Pay(client, coinId, ("1", amount)));
    }

    [Fact]
    public async Task No_request_and_no_day_pays_more_than_the_programme_awards()
    {
        using var server = new TestServer();
        using var client = await Player(server, "local-rewards-key", hasToken: true);
        Task<int> Pay(params (string, int)[] transactions) => RewardsTests.Pay(client, "boundary-coin", transactions);
        (string, int)[] aDay = [("a", 10), ("b", 20), ("c", 40), ("d", 50)];

        Assert.Equal(400, await Pay([.. aDay, ("e", 10)]));
        Assert.Equal((200, 200), (await Pay(aDay), await Pay(aDay)));
        server.Calendar.Advance(TimeSpan.FromHours(12));
        Assert.Equal(200, await Pay([.. aDay.Select(transaction => (transaction.Item1 + 2, transaction.Item2))]));
        Assert.Equal(400, await Pay(("f", 10)));
        server.Calendar.Advance(TimeSpan.FromHours(13));
        Assert.Equal(200, await Pay(("f", 10)));
        var balance = JsonNode.Parse(await client.GetStringAsync("/rewards/player/balance"))!["data"]![0]!["amount"];
        Assert.Equal(250, (int)balance!);
    }

    static async Task<HttpClient> Player(TestServer server, string key, bool hasToken)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
        client.DefaultRequestHeaders.Add("x-api-key", key);
        await client.PostAsJsonAsync("/rewards/player/create-with-uuid", new { uuid = "asha" });
        var login = await client.PostAsJsonAsync("/rewards/player/login/federated", new { uuid = "asha" });
        var token = (string?)JsonNode.Parse(await login.Content.ReadAsStringAsync())!["access_token"];
        client.DefaultRequestHeaders.Authorization = new("Bearer", hasToken ? token : "guess");
        return client;
    }

    static async Task<int> Pay(HttpClient client, string coinId, params (string Id, int Amount)[] transactions)
    {
        var payment = new { coinId, transactions = transactions.Select(paid => new { id = paid.Id, amount = paid.Amount }) };
        return (int)(await client.PostAsJsonAsync("/rewards/coins/distribute", payment)).StatusCode;
    }
}
