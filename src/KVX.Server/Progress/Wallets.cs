using KVX.Protocol;

namespace KVX.Server.Progress;

/// <summary>The accounts' points, and the scrambled copies in which they travel.</summary>
sealed class Wallets(Scrambler scrambler)
{
    /// <summary>The game keeps its balance in 32 bits.</summary>
    public const long Most = int.MaxValue;

    public static long Balance(SqliteConnection db, long account) =>
        db.ExecuteScalar<long>("SELECT points FROM accounts WHERE id = @account", new { account });

    /// <summary>Stops at 0, since two devices can each spend the same points before they hear of the other.</summary>
    public static void Add(SqliteConnection db, long account, long points) => db.Execute(
        "UPDATE accounts SET points = max(0, min(@Most, points + @points)) WHERE id = @account", new { Most, points, account });

    /// <summary>An amount in a form, whose scrambled copy must agree with it.</summary>
    public int AmountIn(FormFields form, string plain, string scrambled, string key)
    {
        int amount = form.Number(plain);
        Require(scrambler.decryptPointsSystem(form.Optional(scrambled), form.Number(key)) == amount.ToString());
        return amount;
    }

    /// <summary>The balance, its scrambled copy and that copy's key, under the names that the reply has for them.</summary>
    public IEnumerable<Element> Statement(SqliteConnection db, long account, string plain, string scrambled, string key)
    {
        long balance = Balance(db, account);
        int table = Random.Shared.Next(Scrambler.TableCount) + 1;
        return [new(plain, balance), new(scrambled, scrambler.encryptPointsSystem(balance, table)), new(key, table)];
    }
}
