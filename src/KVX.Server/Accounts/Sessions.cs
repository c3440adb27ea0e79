namespace KVX.Server.Accounts;

/// <summary>One device's login to one account.</summary>
sealed record Session(long Id, long Account);

/// <summary>The cookies that prove a user id, which is public by itself.</summary>
/// <remarks>A device keeps one for each account, because it still uploads for an account after logging out of it.</remarks>
static class Sessions
{
    const string CookiePrefix = "kvx-session-";

    // The game never logs in again by itself.
    static readonly TimeSpan CookieLife = TimeSpan.FromDays(3650);

    public static Session Of(Call call, long account) => Find(call, account) ?? throw new Refusal();

    public static Session? Find(Call call, long account) =>
        call.Http.Request.Cookies[CookiePrefix + account] is { } token
            ? call.Db.QuerySingleOrDefault<Session>(
                "SELECT id, account FROM sessions WHERE tokenHash = @hash AND account = @account",
                new { hash = Tokens.Hash(token), account })
            : null;

    public static Session Newest(Call call) => call.Http.Request.Cookies.Keys
        .Select(name =>
            name.StartsWith(CookiePrefix) && long.TryParse(name[CookiePrefix.Length..], out long id) ? Find(call, id) : null)
        .OfType<Session>()
        .MaxBy(session => session.Id) ?? throw new Refusal();

    /// <summary>Replaces the device's earlier session of the account.</summary>
    public static Session Start(Call call, long account)
    {
        call.Db.Execute("DELETE FROM sessions WHERE id = @earlier", new { earlier = Find(call, account)?.Id });
        string token = Tokens.New();
        long id = call.Db.ExecuteScalar<long>(
            "INSERT INTO sessions (account, tokenHash) VALUES (@account, @hash) RETURNING id",
            new { account, hash = Tokens.Hash(token) });
        call.Http.Response.Cookies.Append(CookiePrefix + account, token, new CookieOptions
        {
            HttpOnly = true,
            Secure = call.Http.Request.IsHttps,
            SameSite = SameSiteMode.Strict,
            MaxAge = CookieLife,
        });
        return new Session(id, account);
    }

    public static void EndOthers(Call call, Session kept) =>
        call.Db.Execute("DELETE FROM sessions WHERE account = @Account AND id <> @Id", kept);

    public static void DropCookie(Call call, long account) => call.Http.Response.Cookies.Delete(CookiePrefix + account);
}
