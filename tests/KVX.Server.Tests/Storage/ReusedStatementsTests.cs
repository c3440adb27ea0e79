/*
 * Runs the same SQL text repeatedly against a small table of three marks, in the situations where
 * a kept statement could carry something over: other parameters, a run inside its own run, and an
 * earlier or undone transaction. Each test gets a new database in a temporary folder, which is
 * deleted after the database is disposed.
 */
using Dapper;
using KVX.Server.Actions;
using KVX.Server.Storage;
using Microsoft.Data.Sqlite;

namespace KVX.Server.Tests.Storage;

/// <summary>Statements that the connections keep must answer each run for its own parameters and transaction.</summary>
public sealed class ReusedStatementsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kvx-database-").FullName;
    readonly Database database;

    public ReusedStatementsTests()
    {
        database = new Database(folder);
        database.Write(db => db.Execute(
            "CREATE TABLE marks (n INTEGER PRIMARY KEY, name TEXT NOT NULL); INSERT INTO marks VALUES (1, 'a'), (2, 'b'), (3, 'c')"))
            .Wait();
    }

    public void Dispose()
    {
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_statement_run_again_takes_its_new_parameters_and_lists_of_any_length()
    {
        var answers = database.Read(db => new
        {
            Names = new[] { 1, 2, 3, 4 }.Select(n => db.QuerySingleOrDefault<string>("SELECT name FROM marks WHERE n = @n", new { n }))
                .ToList(),
            Lists = new[] { [3], [1, 2], new[] { 1, 2, 3 }, [] }
                .Select(ns => db.ExecuteScalar<int>("SELECT count(*) FROM marks WHERE n IN @ns AND n > @least", new { ns, least = 1 }))
                .ToList(),
        });

        // There is no fourth mark, hence the null.
        Assert.Equal(["a", "b", "c", null], answers.Names);
        // Since n must exceed 1, mark 1 never counts: [3] gives 1, [1, 2] gives 1, [1, 2, 3] gives
        // 2 and the empty list 0.
        Assert.Equal([1, 1, 2, 0], answers.Lists);
    }

    [Fact]
    public void A_statement_run_while_its_own_rows_are_read_answers_for_itself()
    {
        const string Next = "SELECT n, name FROM marks WHERE n > @n ORDER BY n";
        string? After(SqliteConnection db, long n) =>
            db.Query<long, string, string>(Next, (_, name) => name, new { n }, splitOn: "name").FirstOrDefault();
        // The first call leaves a statement to be reused. Dapper then calls the mapping function
        // while it reads the outer rows, so After runs the same SQL in the middle of them. Row a
        // finds b, b finds c, and c finds null, which adds nothing.
        var pairs = database.Read(db =>
        {
            After(db, 0);
            return db.Query<long, string, string>(Next, (n, name) => name + After(db, n), new { n = 0 }, splitOn: "name").ToList();
        });

        Assert.Equal(["ab", "bc", "c"], pairs);
    }

    [Fact]
    public async Task A_statement_kept_from_an_undone_or_earlier_transaction_sees_only_what_was_committed()
    {
        const string Rename = "UPDATE marks SET name = @name WHERE n = 1";
        await database.Write(db => db.Execute(Rename, new { name = "kept" }));
        // The exception comes after the update has changed a row, so there is something to undo.
        // Were no row changed, 0 would be returned and the assertion would fail.
        await Assert.ThrowsAsync<Refusal>(() => database.Write(db => db.Execute(Rename, new { name = "undone" }) > 0 ? throw new Refusal() : 0));
        // Builds on the stored name, so a leftover of the undone write would show as "undone!".
        await database.Write(db => db.Execute("UPDATE marks SET name = name || '!' WHERE n = 1"));

        Assert.Equal("kept!", database.Read(db => db.ExecuteScalar<string>("SELECT name FROM marks WHERE n = 1")));
        await database.Write(db => db.Execute(Rename, new { name = "last" }));
        Assert.Equal("last", database.Read(db => db.ExecuteScalar<string>("SELECT name FROM marks WHERE n = 1")));
    }
}
