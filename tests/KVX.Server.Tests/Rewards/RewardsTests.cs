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
    public async Task A_payment_needs_its_coins_key_a_token_and_a_sane_amount(
        string key, bool hasToken, string coinId, int amount, int status)
    {
        using var server = new TestServer();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
        client.DefaultRequestHeaders.Add("x-api-key", key);
        await client.PostAsJsonAsync("/rewards/player/create-with-uuid", new { uuid = "asha" });
        var login = await client.PostAsJsonAsync("/rewards/player/login/federated", new { uuid = "asha" });
        var token = (string?)JsonNode.Parse(await login.Content.ReadAsStringAsync())!["access_token"];
        client.DefaultRequestHeaders.Authorization = new("Bearer", hasToken ? token : "guess");

        var reply = await client.PostAsJsonAsync(
            "/rewards/coins/distribute", new { coinId, transactions = new[] { new { id = "1", amount } } });

        Assert.Equal(status, (int)reply.StatusCode);
    }
}
