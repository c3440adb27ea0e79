/*
 * Tests the JSON client, the balance cache and the splitting of payments in a game that is created
 * but not started. Answer puts a transport in place that records each request as one line in sent
 * and replies with an empty JSON object. Finish drives the game until the given calls are complete
 * and returns their answers. Answer therefore comes before the first request, and sent is compared
 * only after the requests have finished.
 */
using System.Net;
using KVX.Harness;
using KVX.Platform;
using KVX.Services.Rewards;
using KVX.StandIns.Rewards;

namespace KVX.Game.Tests.Services;

/// <summary>The rewards platform's JSON client, against a network that the test answers, and the cached balances.</summary>
public sealed class RewardsBridgeTests : IDisposable
{
    readonly RecordingLog log = new(LogLevel.Error);
    readonly List<string> sent = [];
    readonly TestGame game;

    public RewardsBridgeTests() => game = new TestGame(new TestOptions { Starts = false, Log = log });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_carries_the_key_the_token_and_its_query_to_one_address()
    {
        Answer(HttpStatusCode.OK);
        // The base address ends in a slash and the paths begin with one; the expected addresses
        // have a single slash there.
        var client = new RestApiClient("http://rewards.test/api/", "key-1", "token-1");

        // Each call is finished before the next begins, which fixes the order in sent. The second
        // names pending twice: b from the list replaces a from the path, and page=2 stays.
        RestAnswer[] answers =
        [
            .. Finish(client.Get("/coins")),
            .. Finish(client.Get("/balance?pending=a&page=2", [("X-Club", "Harbour")], [("pending", "b")])),
            .. Finish(client.Post("/player/login/federated", """{"uuid":"u"}""")),
        ];

        Assert.All(answers, answer => Assert.Equal(200, answer.Status));
        Assert.Equal(
            [
                "GET http://rewards.test/api/coins | Accept: application/json; x-api-key: key-1; Authorization: Bearer token-1 | ",
                "GET http://rewards.test/api/balance?pending=b&page=2 | Accept: application/json; x-api-key: key-1; "
                    + "Authorization: Bearer token-1; X-Club: Harbour | ",
                "POST http://rewards.test/api/player/login/federated | Accept: application/json; x-api-key: key-1; "
                    + """Authorization: Bearer token-1 | application/json; charset=utf-8 {"uuid":"u"}""",
            ],
            sent);
    }

    [Fact]
    public void A_request_that_gets_no_reply_is_answered_as_unavailable()
    {
        // Throws at the call itself instead of returning a failed task; the client must turn that
        // into an answer too.
        Http.Transport = (_, _) => throw new HttpRequestException("Connection refused");

        var answer = Finish(new RestApiClient("http://rewards.test", "key-1", "").Get("/coins")).Single();

        Assert.Equal(new RestAnswer(503, "Exception: Connection refused"), answer);
        Assert.Contains("API Request Exception: Connection refused", log.Lines);
    }

    /// <summary>Only a refusal of the token still in use means that it has expired.</summary>
    [Fact]
    public void A_refused_token_runs_the_expiry_once_and_is_answered_like_any_other_status()
    {
        Answer(HttpStatusCode.Unauthorized);
        int expiries = 0;
        var unwatched = new RestApiClient("http://rewards.test", "key-1", "token-1");
        var watched = new RestApiClient("http://rewards.test", "key-1", "token-1");
        // Emptying the token marks it as no longer in use, which is what keeps later refusals from
        // running the action again.
        watched.AuthTokenExpiryAction = () => (expiries, watched.AuthToken) = (expiries + 1, "");

        // Both watched calls start with token-1. The first refusal runs the action and empties the
        // token, so the second concerns a token already given up. The unwatched client has no
        // action and simply gets its 401.
        var answers = Finish(unwatched.Get("/coins"), watched.Get("/coins"), watched.Get("/coins"));
        // This one goes out with the empty token, and its refusal must leave the count at 1.
        Finish(watched.Get("/coins"));

        Assert.All(answers, answer => Assert.Equal(401, answer.Status));
        Assert.Equal(1, expiries);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("""{"Other":[]}""")]
    public void A_missing_or_damaged_balance_cache_counts_as_empty(string? stored)
    {
        // The null case leaves the key unset, which tests a cache that was never written.
        if (stored is not null) Prefs.SetString(BalanceCache.OnlineBalanceCachePrefKey, stored);

        Assert.Empty(BalanceCache.GetOnlineBalanceCache());
    }

    [Fact]
    public void Pending_payments_are_shown_on_top_of_the_cached_balances_and_never_cached()
    {
        BalanceCache.SetOnlineBalanceCache([new("gold", "Gold", "gold.png", 40)]);
        PendingTransaction[] pending = [new(Guid.NewGuid(), "gold", 5), new(Guid.NewGuid(), "silver", 3), new(Guid.NewGuid(), "gold", 10)];

        var shown = BalanceCache.MergeWithOfflineBalances(BalanceCache.GetOnlineBalanceCache(), pending);

        // Gold is 40 + 5 + 10 = 55. Silver is not in the cache, so it appears with a placeholder
        // name, no icon and its pending 3.
        Assert.Equal([new("gold", "Gold", "gold.png", 55), new("silver", "Unknown", "", 3)], shown);
        // Still 40: a merged sum written back would count the pending payments again at the next
        // merge.
        Assert.Equal([new CoinBalance("gold", "Gold", "gold.png", 40)], BalanceCache.GetOnlineBalanceCache());
        Assert.Contains("\"List\": [", Prefs.GetString(BalanceCache.OnlineBalanceCachePrefKey));
    }

    [Fact]
    public async Task A_backlog_longer_than_one_payment_takes_goes_in_parts()
    {
        Answer(HttpStatusCode.OK);
        var sdk = new LocalRewardsSdk();
        sdk.Initialize("key-1", false);
        // Two full payments and one transaction over, which with a limit of 1000 makes 2001.
        PendingTransaction[] owed = [.. Enumerable.Range(0, 2 * LocalRewardsSdk.MostInOnePayment + 1).Select(_ => new PendingTransaction(Guid.NewGuid(), "gold", 1))];

        var paid = sdk.Distribute("gold", owed);
        // Gives up to three rounds, one for each part, in case a part waits for the reply to the
        // one before.
        for (int part = 0; part < 3 && !paid.IsCompleted; part++) game.FinishRequests();

        // Checked before the await, so that an unfinished payment fails the test instead of
        // hanging it.
        Assert.True(paid.IsCompleted);
        Assert.Null(await paid);
        // Splitting at n matches gives n + 1 pieces, so one less is the number of transactions in
        // that request.
        Assert.Equal([1000, 1000, 1], sent.Select(request => request.Split("\"id\"").Length - 1));
    }

    void Answer(HttpStatusCode status) => Http.Transport = async (request, _) =>
    {
        var headers = string.Join("; ", request.Headers.Select(header => $"{header.Key}: {string.Join(",", header.Value)}"));
        var body = request.Content is { } content ? $"{content.Headers.ContentType} {await content.ReadAsStringAsync()}" : "";
        // Requests may be answered on several threads, and List is not made for concurrent adding.
        lock (sent) sent.Add($"{request.Method} {request.RequestUri} | {headers} | {body}");
        return new HttpResponseMessage(status) { Content = new StringContent("{}") };
    };

    /// <summary>
    /// Reading Result cannot block, because completion is asserted first. The answers keep the
    /// order of the calls.
    /// </summary>
    RestAnswer[] Finish(params Task<RestAnswer>[] calls)
    {
        game.FinishRequests();
        Assert.All(calls, call => Assert.True(call.IsCompletedSuccessfully));
        return [.. calls.Select(call => call.Result)];
    }
}
