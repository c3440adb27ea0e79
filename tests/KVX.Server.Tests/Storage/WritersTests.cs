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
            var holding = database.Write(db => gate.Wait(TimeSpan.FromSeconds(10)));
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
        using (var reopened = new Database(folder))
            Assert.Equal(kept, reopened.Read(db => db.Query<int>("SELECT n FROM marks ORDER BY n").ToList()));
        Directory.Delete(folder, recursive: true);
    }
}
