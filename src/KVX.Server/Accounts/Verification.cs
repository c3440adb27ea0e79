/*
 * Mails links that confirm an address, and handles their opening. SendLink stores a token's hash
 * with the address and a one-week expiry, and only the mail carries the token itself. It serves
 * both registration and the verifyemail action. The /verify page hashes the token it is given, and
 * Confirm looks that up in a write transaction.
 */
using KVX.Server.Documents;
using KVX.Server.Progress;

namespace KVX.Server.Accounts;

/// <summary>Confirms an e-mail address by a mailed link, and pays the bonus for it once.</summary>
sealed class Verification(Outbox outbox, Attempts attempts) : IFeature
{
    const int Bonus = 500, AddressTaken = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Changes("verifyemail", Request);
        routes.Web.MapGet("/verify", async http =>
        {
            bool confirmed = await routes.Database.Write(db => Confirm(db, http.Request.Query["token"].ToString(), routes.Now));
            var page = confirmed
                ? WebPages.Notice("Address verified", $"Thank you. {Bonus} bonus points are on their way to your game.")
                : WebPages.Notice("This link is no longer valid", "Ask for a new one on the game's account page.", status: 404);
            await page.ExecuteAsync(http);
        });
    }

    public void SendLink(Call call, Account account, string email)
    {
        string token = Tokens.New();
        call.Db.Execute(
            "REPLACE INTO verifications (account, tokenHash, email, expires) VALUES (@Id, @hash, @email, @expires)",
            new { account.Id, hash = Tokens.Hash(token), email, expires = call.Now + Week });
        outbox.Send(call, email, "Verify your KVX Cricket address", $"""
            Hello {account.Name},

            Open this link to verify your address and earn {Bonus} bonus points:

            {outbox.LinkTo("/verify?token=" + token)}
            """);
    }

    // The player may correct the address here. The account takes the new one only when its link is opened.
    Element Request(Call call)
    {
        var account = Account.Get(call.Db, call.User());
        string email = call.Form.Email("email");
        attempts.Count(call);
        var holder = Account.WithEmail(call.Db, email);
        if (holder is not null && holder.Id != account.Id) return call.Reply(AddressTaken);
        // Here the holder is either nobody or this account. An unverified account may therefore
        // name a new address, while a verified one may only name its own.
        Require(!account.Verified || holder is not null);
        attempts.CountMail(call, email);
        SendLink(call, account, email);
        return call.Reply();
    }

    static bool Confirm(SqliteConnection db, string token, long now)
    {
        // Deleting and reading in one statement makes a link work once. With no matching row the
        // tuple is its default, so a null email means an unknown, used or expired token.
        var (id, email) = db.QuerySingleOrDefault<(long, string?)>(
            "DELETE FROM verifications WHERE tokenHash = @hash AND expires > @now RETURNING account, email",
            new { hash = Tokens.Hash(token), now });
        // Another account may have taken the address since the mail went out. If nobody holds it,
        // the fallback to id lets the check pass.
        if (email is null || (Account.WithEmail(db, email)?.Id ?? id) != id) return false;
        // Keeps the bonus to one payment: a second link opened after the first still gets the
        // thank-you page, but adds no points.
        if (Account.Get(db, id).Verified) return true;
        db.Execute("UPDATE accounts SET email = @email, verified = 1, mailedHash = NULL WHERE id = @id", new { email, id });
        Wallets.Add(db, id, Bonus);
        return true;
    }
}
