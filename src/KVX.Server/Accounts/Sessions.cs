namespace KVX.Server.Accounts;

/// <summary>One device's login to one account.</summary>
sealed record Session
{
    public long Id { get; init; }
    public long Account { get; init; }

    /// <summary>The device's whole balance has been added to the account's.</summary>
    public bool BalanceTaken { get; init; }

    /// <summary>When it was last used, to the day.</summary>
    public long LastSeen { get; init; }
}

/// <summary>The cookies that prove a user id, which is public by itself.</summary>
/// <remarks>A device keeps one for each account, because it still uploads for an account after logging out of it.</remarks>
static class Sessions
{
    /// <summary>A session that has not been used for so long has expired, and the device must log in again.</summary>
    public const long IdleLife = 30 * Day;

    const string CookiePrefix = "kvx-session-";

    // Marking a session as used costs a write, so it is done once a day.
    const long SeenEvery = Day;

    public static Session Of(Call call, long account) => Find(call, account) ?? throw new Refusal();

    public static Session? Find(Call call, long account)
    {
        if (call.Http.Request.Cookies[CookiePrefix + account] is not { } token) return null;
        var session = call.Db.QuerySingleOrDefault<Session>(
            """
            SELECT id, account, balanceTaken, lastSeen FROM sessions
            WHERE tokenHash = @hash AND account = @account AND lastSeen > @expired
            """,
            new { hash = Tokens.Hash(token), account, expired = call.Now - IdleLife });
        if (session is not null && session.LastSeen <= call.Now - SeenEvery)
        {
            var seen = new { call.Now, session.Id };
            call.Afterwards.Add(db => db.Execute("UPDATE sessions SET lastSeen = @Now WHERE id = @Id", seen));
            GiveCookie(call, account, token);
        }
        return session;
    }

    public static Session Newest(Call call) => call.Http.Request.Cookies.Keys
        .Select(name =>
            name.StartsWith(CookiePrefix) && long.TryParse(name[CookiePrefix.Length..], out long id) ? Find(call, id) : null)
        .OfType<Session>()
        .MaxBy(session => session.Id) ?? throw new Refusal();

    /// <summary>Replaces the device's earlier session of the account, and forgets the account's expired ones.</summary>
    public static Session Start(Call call, long account)
    {
        call.Db.Execute(
            "DELETE FROM sessions WHERE account = @account AND (id = @earlier OR lastSeen <= @expired)",
            new { account, earlier = Find(call, account)?.Id, expired = call.Now - IdleLife });
        string token = Tokens.New();
        long id = call.Db.ExecuteScalar<long>(
            "INSERT INTO sessions (account, tokenHash, lastSeen) VALUES (@account, @hash, @Now) RETURNING id",
            new { account, hash = Tokens.Hash(token), call.Now });
        GiveCookie(call, account, token);
        return new Session { Id = id, Account = account, LastSeen = call.Now };
    }

    /// <summary>Adds a device's whole balance only once, however often it is sent.</summary>
    public static void TakeBalance(Call call, Session session) =>
        call.Db.Execute("UPDATE sessions SET balanceTaken = 1 WHERE id = @Id", session);

    public static void EndOthers(Call call, Session kept) =>
        call.Db.Execute("DELETE FROM sessions WHERE account = @Account AND id <> @Id", kept);

    public static void DropCookie(Call call, long account) => call.Http.Response.Cookies.Delete(CookiePrefix + account);

    // The cookie lives as long as the session may, from its last use.
    static void GiveCookie(Call call, long account, string token) =>
        call.Http.Response.Cookies.Append(CookiePrefix + account, token, new CookieOptions
        {
            HttpOnly = true,
            Secure = call.Http.Request.IsHttps,
            SameSite = SameSiteMode.Strict,
            MaxAge = TimeSpan.FromSeconds(IdleLife),
        });
}
