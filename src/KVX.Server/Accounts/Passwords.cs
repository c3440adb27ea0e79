using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace KVX.Server.Accounts;

/// <summary>Hashes and checks passwords, which is slow on purpose.</summary>
/// <param name="watch">Wraps the slow step, as a test does that counts it or holds it up.</param>
sealed class Passwords(ServerSettings settings, Func<IPasswordHasher<object>, IPasswordHasher<object>>? watch)
{
    public const int Longest = 256;

    readonly IPasswordHasher<object> hasher = watch is null ? HasherFor(settings) : watch(HasherFor(settings));

    // Checked when there is nothing to check, so that the time of an answer does not tell which addresses exist.
    readonly Lazy<string> decoy = new(() => HasherFor(settings).HashPassword(null!, Tokens.New()));

    public string Hash(string password) => password == "" ? throw new Refusal() : hasher.HashPassword(this, password);

    /// <summary>Takes as long for no hash at all as for a wrong password.</summary>
    public bool Matches(string? hash, string password) =>
        hasher.VerifyHashedPassword(this, hash ?? decoy.Value, password) != PasswordVerificationResult.Failed && hash is not null;

    static PasswordHasher<object> HasherFor(ServerSettings settings) =>
        new(Options.Create(new PasswordHasherOptions { IterationCount = settings.PasswordIterations }));

    /// <summary>One to be copied out of a mail, so without characters that look alike.</summary>
    public static string Invent() => RandomNumberGenerator.GetString("abcdefghjkmnpqrstuvwxyz23456789", 12);

    /// <summary>
    /// How a mailed password is kept. Being random and living a day, it needs no slow hash, and so checking it adds
    /// nothing to the time of a login. It is hashed slowly once it is used and becomes the account's own.
    /// </summary>
    public static string MailedHash(string mailed) => Tokens.Hash(mailed);

    public static bool IsMailed(Account account, string password, long now) =>
        now < account.MailedUntil && account.MailedHash == MailedHash(password);

    /// <summary>Shuts out whoever had the old one, who may also hold a link that moves the account to their address.</summary>
    public static void Replace(Call call, Session changedBy, string hash)
    {
        call.Db.Execute(
            """
            UPDATE accounts SET passwordHash = @hash, mailedHash = NULL WHERE id = @Account;
            DELETE FROM verifications
            WHERE account = @Account AND email <> (SELECT email FROM accounts WHERE id = @Account) COLLATE NOCASE
            """,
            new { hash, changedBy.Account });
        Sessions.EndOthers(call, changedBy);
    }
}
