/*
 * Pays coins to a player over HTTP and checks the status that the server answers and, where claims
 * could be paid in part, the balance. Player logs a player in and leaves the key and token in the
 * client's default headers, so it must run before Pay, which posts claims with that client. Each
 * test has its own server, whose calendar can be moved to reach another day.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Rewards;

public class RewardsTests
{
    /// <summary>
    /// An unknown key is answered with 403, a bad token with 401, and a second known key with 400
    /// for this coin. 50 is the largest amount accepted, so 51 marks the limit.
    /// </summary>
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

    // The game sends every claim that it still owes in one request, here three days' worth after a time offline.
    [Fact]
    public async Task No_request_and_no_day_pays_more_than_the_programme_awards_and_a_backlog_is_paid_off_day_by_day()
    {
        using var server = new TestServer();
        using var client = await Player(server, "local-rewards-key", hasToken: true);
        (string, int)[] aDay = [("a", 10), ("b", 20), ("c", 40), ("d", 50)];
        (string, int)[] backlog = [.. Enumerable.Range(1, 3).SelectMany(day => aDay.Select(claim => (claim.Item1 + day, claim.Item2)))];
        // Each call sends the same twelve claims, a1 to d3. A day's four make 10 + 20 + 40 + 50 =
        // 120, so the backlog is worth 360.
        async Task<(int, int)> PayBacklog()
        {
            int status = await Pay(client, "boundary-coin", backlog);
            var balance = JsonNode.Parse(await client.GetStringAsync("/rewards/player/balance"))!["data"]![0]!["amount"];
            return (status, (int)balance!);
        }

        // A request pays 120 at most and answers 429 while claims are left over. The second
        // repeats the ids of the first, so its 120 must come from unpaid claims, and the day is
        // then full at 240.
        Assert.Equal((429, 120), await PayBacklog());
        Assert.Equal((429, 240), await PayBacklog());
        server.Calendar.Advance(TimeSpan.FromHours(23));
        Assert.Equal((429, 240), await PayBacklog());
        // After 23 + 2 = 25 hours the last 120 are paid. Sending the backlog once more adds
        // nothing, because its ids have been paid.
        server.Calendar.Advance(TimeSpan.FromHours(2));
        Assert.Equal((200, 360), await PayBacklog());
        Assert.Equal((200, 360), await PayBacklog());
    }

    // A null in the list, or a list too long to look up, once failed inside the server.
    [Fact]
    public async Task A_payment_with_a_missing_or_an_endless_list_of_transactions_is_refused_and_pays_nothing()
    {
        using var server = new TestServer();
        using var client = await Player(server, "local-rewards-key", hasToken: true);
        // The valid claim of 5 behind the null lets the final balance of 0 show that the list is
        // refused whole.
        var withNull = new JsonObject { ["coinId"] = "boundary-coin", ["transactions"] = new JsonArray(null, new JsonObject { ["id"] = "a", ["amount"] = 5 }) };
        (string, int)[] endless = [.. Enumerable.Range(1, 40_000).Select(n => ($"t{n}", 1))];

        Assert.Equal(400, (int)(await client.PostAsJsonAsync("/rewards/coins/distribute", withNull)).StatusCode);
        Assert.Equal(400, await Pay(client, "boundary-coin", endless));
        var balance = JsonNode.Parse(await client.GetStringAsync("/rewards/player/balance"))!["data"]![0]!["amount"];
        Assert.Equal(0, (int)balance!);
    }

    static async Task<HttpClient> Player(TestServer server, string key, bool hasToken)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
        client.DefaultRequestHeaders.Add("x-api-key", key);
        await client.PostAsJsonAsync("/rewards/player/create-with-uuid", new { uuid = "asha" });
        var login = await client.PostAsJsonAsync("/rewards/player/login/federated", new { uuid = "asha" });
        var token = (string?)JsonNode.Parse(await login.Content.ReadAsStringAsync())!["access_token"];
        // Without a real token the header carries a made-up one, so the 401 case covers an invalid
        // token, not an absent header.
        client.DefaultRequestHeaders.Authorization = new("Bearer", hasToken ? token : "guess");
        return client;
    }

    static async Task<int> Pay(HttpClient client, string coinId, params (string Id, int Amount)[] transactions)
    {
        var payment = new { coinId, transactions = transactions.Select(paid => new { id = paid.Id, amount = paid.Amount }) };
        return (int)(await client.PostAsJsonAsync("/rewards/coins/distribute", payment)).StatusCode;
    }
}
