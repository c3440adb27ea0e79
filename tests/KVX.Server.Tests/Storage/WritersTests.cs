/*
 * Checks the database's writing on real files: that writes queued together succeed or fail one by
 * one, and that committed data reaches the main file and not just the log. Each test makes a
 * temporary folder and deletes it at the end, after its databases are disposed.
 */
using System.Diagnostics;
using Dapper;
using KVX.Server.Actions;
using KVX.Server.Storage;

namespace KVX.Server.Tests.Storage;

public class WritersTests
{
    [Fact]
    public async Task Writers_that_share_a_commit_keep_their_own_changes_and_lose_only_their_own()
    {
        string folder = Directory.CreateTempSubdirectory("kvx-database-").FullName;
        List<int> kept = [];
        using (var database = new Database(folder))
        {
            await database.Write(db => db.Execute("CREATE TABLE marks (n INTEGER NOT NULL)"));
            using var gate = new ManualResetEventSlim();
            // Occupies the writer until the gate opens, so that the thirty writes pile up behind
            // it and can share a commit. It yields true if the gate was set within ten seconds.
            var holding = database.Write(db => gate.Wait(TimeSpan.FromSeconds(10)));
            // Each write inserts before it may refuse, so numbers 0, 3, 6 up to 27 must be taken
            // out again and twenty remain. ToList starts them all before the gate opens.
            var writes = Enumerable.Range(0, 30).Select(n => database.Write(db =>
            {
                db.Execute("INSERT INTO marks VALUES (@n)", new { n });
                return n % 3 == 0 ? throw new Refusal() : n;
            })).ToList();
            gate.Set();
            Assert.True(await holding);

            foreach (var (n, write) in writes.Index())
            {
                if (n % 3 == 0) await Assert.ThrowsAsync<Refusal>(() => write);
                else kept.Add(await write);
            }
        }
        // A second database on the same folder shows what was stored, not what the first one
        // remembered.
        using (var reopened = new Database(folder))
            Assert.Equal(kept, reopened.Read(db => db.Query<int>("SELECT n FROM marks ORDER BY n").ToList()));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task What_is_committed_is_copied_from_the_log_into_the_database_file()
    {
        const int Rows = 20, RowSize = 4000;
        string folder = Directory.CreateTempSubdirectory("kvx-database-").FullName;
        var file = new FileInfo(Path.Combine(folder, "community.db"));
        using (var database = new Database(folder))
        {
            await database.Write(db => db.Execute("CREATE TABLE notes (text TEXT NOT NULL)"));
            // FileInfo keeps the length that it read last, so it needs a refresh before each look.
            file.Refresh();
            long before = file.Length;
            for (int i = 0; i < Rows; i++)
                await database.Write(db => db.Execute("INSERT INTO notes VALUES (@text)", new { text = new string('x', RowSize) }));

            // The log is copied on a thread of its own, a moment after the commits.
            for (var patience = Stopwatch.StartNew(); file.Length < before + Rows * RowSize && patience.Elapsed.TotalSeconds < 20;)
            {
                await Task.Delay(50);
                file.Refresh();
            }
            // The file must grow by at least the text itself, 20 * 4000 = 80,000 characters of one
            // byte each.
            Assert.InRange(file.Length, before + Rows * RowSize, long.MaxValue);
        }
        Directory.Delete(folder, recursive: true);
    }
}
