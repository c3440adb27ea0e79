using System.Text.Json;

namespace KVX.Server.Rewards;

/// <summary>Stands in for an outside rewards platform: anonymous players, their tokens and their coins, over JSON.</summary>
sealed class RewardsPlatform(ServerSettings settings) : IFeature
{
    const string CoinName = "Boundary Coins";
    const int LargestBalance = 1_000_000_000, LongestId = 128;

    // Few enough to look up in one go; the game sends a longer backlog in parts of this many.
    const int MostTransactions = 1_000;
    const long TokenLife = Week;

    public void Map(Routes routes)
    {
        Map(HttpMethods.Post, "/player/create-with-uuid", CreatePlayer);
        Map(HttpMethods.Post, "/player/login/federated", LogIn);
        Map(HttpMethods.Get, "/coins", ForPlayer(Coins));
        Map(HttpMethods.Get, "/player/balance", ForPlayer(Balances));
        Map(HttpMethods.Post, "/coins/distribute", ForPlayer(Pay));

        void Map(string method, string path, Func<Request, IResult> answer) => routes.Web.MapMethods(
            $"/rewards{path}", [method], async http => await (await Handle(routes, http.Request, answer)).ExecuteAsync(http));
    }

    static IResult Message(int statusCode, string message) => Results.Json(new { statusCode, message }, statusCode: statusCode);

    static IResult Data(object data) => Results.Json(new { statusCode = StatusCodes.Status200OK, message = "OK", data });

    static Func<Request, IResult> ForPlayer(Func<Request, long, IResult> answer) => request =>
    {
        var player = request.Http.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token]
            ? request.Db.ExecuteScalar<long?>(
                "SELECT id FROM rewardPlayers WHERE tokenHash = @hash AND tokenExpires > @Now",
                new { hash = Tokens.Hash(token), request.Now })
            : null;
        return player is { } id ? answer(request, id) : Message(StatusCodes.Status401Unauthorized, "The token is not valid.");
    };

    // Creating a player again does no harm: a game whose token is gone starts from here.
    static IResult CreatePlayer(Request request)
    {
        request.Db.Execute("INSERT OR IGNORE INTO rewardPlayers (uuidHash) VALUES (@hash)", new { hash = UuidHash(request) });
        return Message(StatusCodes.Status201Created, "The player exists.");
    }

    static IResult LogIn(Request request)
    {
        var token = Tokens.New();
        int found = request.Db.Execute(
            "UPDATE rewardPlayers SET tokenHash = @tokenHash, tokenExpires = @expires WHERE uuidHash = @hash",
            new { tokenHash = Tokens.Hash(token), expires = request.Now + TokenLife, hash = UuidHash(request) });
        return found == 0
            ? Message(StatusCodes.Status404NotFound, "There is no such player.")
            : Results.Json(new { message = "Welcome.", access_token = token });
    }

    static string UuidHash(Request request)
    {
        var uuid = request.Read<Identity>().Uuid;
        Require(uuid is { Length: > 0 and <= LongestId });
        return Tokens.Hash(uuid);
    }

    static IResult Coins(Request request, long player) =>
        Data(new[] { new { id = request.Coin, name = CoinName, url = request.IconAddress } });

    // It also says which of the transactions that the game believes pending are in the amount already.
    static IResult Balances(Request request, long player)
    {
        var payments = request.Db.Query<(string Id, long Amount)>(
            "SELECT id, amount FROM rewardPayments WHERE player = @player AND coin = @Coin",
            new { player, request.Coin }).ToList();
        long amount = Math.Min(payments.Sum(payment => payment.Amount), LargestBalance);
        var paid = request.Http.Query["pending"].ToString().Split(',').Intersect(payments.Select(payment => payment.Id));
        return Data(new[] { new { id = request.Coin, name = CoinName, url = request.IconAddress, amount, paid } });
    }

    // A transaction that comes again, because its reply was lost, counts once. What is new must be what the programme
    // can award: a request pays at most a day's awards, and any 24 hours at most two days', since a reset falls in them.
    // The game sends every claim that it still owes at once, so those beyond the cap are left for a later request, which
    // the answer asks for, and a backlog of days offline is paid off a day's worth at a time.
    IResult Pay(Request request, long player)
    {
        var payment = request.Read<Payment>();
        Require(payment.CoinId == request.Coin && payment.Transactions is { Length: <= MostTransactions });
        var transactions = payment.Transactions!.Select(Checked).ToList();
        var paidBefore = request.Db.Query<string>(
            "SELECT id FROM rewardPayments WHERE player = @player AND id IN @ids",
            new { player, ids = transactions.Select(transaction => transaction.Id) }).ToHashSet();
        long paidLately = request.Db.ExecuteScalar<long>(
            "SELECT coalesce(sum(amount), 0) FROM rewardPayments WHERE player = @player AND coin = @Coin AND paid > @since",
            new { player, request.Coin, since = request.Now - Day });
        long added = 0;
        bool isOwed = false;
        foreach (var transaction in transactions)
        {
            if (paidBefore.Contains(transaction.Id!)) continue;
            long total = added + transaction.Amount;
            if (total > settings.RewardsDailyAwards || paidLately + total > 2 * settings.RewardsDailyAwards)
            {
                isOwed = true;
                continue;
            }
            paidBefore.Add(transaction.Id!);
            added = total;
            request.Db.Execute(
                "INSERT INTO rewardPayments (player, id, coin, amount, paid) VALUES (@player, @Id, @Coin, @Amount, @Now)",
                new { player, transaction.Id, request.Coin, transaction.Amount, request.Now });
        }
        return isOwed
            ? Message(StatusCodes.Status429TooManyRequests, "Some are beyond a day's awards. Send them again later.")
            : Message(StatusCodes.Status200OK, "Paid.");
    }

    // The whole request is refused, and nothing paid, if any one transaction is not one the programme could award.
    Transaction Checked(Transaction? transaction)
    {
        Require(transaction is { Id.Length: > 0 and <= LongestId, Amount: > 0 });
        Require(transaction!.Amount <= settings.RewardsLargestAward);
        return transaction;
    }

    async Task<IResult> Handle(Routes routes, HttpRequest http, Func<Request, IResult> answer)
    {
        if (CoinOf(http.Headers["x-api-key"].ToString()) is not { } coin)
            return Message(StatusCodes.Status403Forbidden, "The API key is not valid.");
        try
        {
            using var reader = new StreamReader(http.Body);
            var body = await reader.ReadToEndAsync();
            IResult Answer(SqliteConnection db) => answer(new Request(http, body, db, coin, routes.Now));
            return HttpMethods.IsGet(http.Method) ? routes.Database.Read(Answer) : await routes.Database.Write(Answer);
        }
        catch (Exception fault) when (fault is Refusal or JsonException or BadHttpRequestException)
        {
            return Message(StatusCodes.Status400BadRequest, "The request is malformed.");
        }
    }

    /// <summary>Each key has a coin of its own, so that a development build cannot pay real ones.</summary>
    string? CoinOf(string apiKey) =>
        Tokens.Hash(apiKey) == Tokens.Hash(settings.RewardsApiKey) ? "boundary-coin"
        : Tokens.Hash(apiKey) == Tokens.Hash(settings.RewardsDevApiKey) ? "boundary-coin-dev"
        : null;

    sealed record Request(HttpRequest Http, string Body, SqliteConnection Db, string Coin, long Now)
    {
        public string IconAddress => Http.AddressOf(Partners.Coin.Path);

        public T Read<T>() => JsonSerializer.Deserialize<T>(Body, JsonSerializerOptions.Web) ?? throw new Refusal();
    }

    sealed record Identity(string? Uuid);

    sealed record Payment(string? CoinId, Transaction?[]? Transactions);

    sealed record Transaction(string? Id, int Amount);
}
