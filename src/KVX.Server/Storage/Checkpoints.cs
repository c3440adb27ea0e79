namespace KVX.Server.Storage;

/// <summary>
/// Copies what has been committed from the write-ahead log into the database file, on a thread and a connection of its
/// own. SQLite would otherwise do it inside whichever commit filled the log, and that commit waits for the disk to take
/// the file: every writer queued behind it waits too, and answers late.
/// </summary>
sealed class Checkpoints : IDisposable
{
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    readonly SqliteConnection connection;
    readonly ManualResetEventSlim stopping = new();
    readonly Thread copying;
    int commits;

    /// <param name="connection">An open connection that may write, which this then owns.</param>
    public Checkpoints(SqliteConnection connection)
    {
        this.connection = connection;
        copying = new Thread(CopyNowAndThen) { IsBackground = true, Name = "Database checkpoints" };
        copying.Start();
    }

    /// <summary>Tells it that the log has grown.</summary>
    public void Committed() => Interlocked.Increment(ref commits);

    public void Dispose()
    {
        stopping.Set();
        copying.Join();
        connection.Dispose();
        stopping.Dispose();
    }

    // A passive checkpoint takes no lock that a writer waits for; it copies what no reader still needs, and the rest next
    // time. Once all is copied, the next commit starts the log from its beginning again, so it does not grow for ever.
    void CopyNowAndThen()
    {
        while (!stopping.Wait(Pause))
        {
            if (Interlocked.Exchange(ref commits, 0) == 0) continue;
            try
            {
                connection.Execute("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException failure) when (StorageGuard.IsDiskFault(failure))
            {
                // What is committed stays in the log, and the writes that the disk refuses say so to their callers.
                Interlocked.Increment(ref commits);
            }
        }
    }
}
