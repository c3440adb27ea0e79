namespace KVX.Server.Accounts;

/// <summary>A row of the accounts table.</summary>
sealed class Account
{
    public const int LongestName = 10;

    public long Id { get; init; }
    public string Name { get; init; } = "";
    public string? Email { get; init; }
    public string? PasswordHash { get; init; }

    /// <summary>The password that "forgot" mailed. It replaces the old one when it is first used.</summary>
    public string? MailedHash { get; init; }

    public long MailedUntil { get; init; }

    /// <summary>The code that confirms the account's removal.</summary>
    public string Activation { get; init; } = "";

    public bool Verified { get; init; }

    /// <summary>A path on this server, an address elsewhere, or empty.</summary>
    public string Picture { get; init; } = "";

    public long Created { get; init; }
    public bool IsPractice { get; init; }
    public long? Gang { get; init; }
    public long BlockedUntil { get; init; }
    public long NextOffer { get; init; }

    public string CreationDate => DateTimeOffset.FromUnixTimeSeconds(Created).ToString("yyyy-MM-dd HH:mm:ss");

    public static Account Get(SqliteConnection db, long id) =>
        db.QuerySingleOrDefault<Account>("SELECT * FROM accounts WHERE id = @id", new { id }) ?? throw new Refusal();

    public static Account? WithEmail(SqliteConnection db, string email) =>
        db.QuerySingleOrDefault<Account>("SELECT * FROM accounts WHERE email = @email", new { email });

    /// <summary>The user name in a form, which must be neither empty nor too long.</summary>
    public static string NameIn(FormFields form) =>
        form.Line("username", LongestName + 1) is { Length: > 0 and <= LongestName } name ? name : throw new Refusal();
}
