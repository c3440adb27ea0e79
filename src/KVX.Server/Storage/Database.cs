using System.Collections.Concurrent;

namespace KVX.Server.Storage;

/// <summary>The SQLite file. Work runs in a transaction: readers side by side, writers one after another.</summary>
/// <remarks>Writers that queue up while one commits share the next commit, each in a savepoint of its own.</remarks>
sealed class Database : IDisposable
{
    const int MostInOneCommit = 256;
    const string JobSavepoint = "job";

    readonly string file;
    readonly SqliteConnection writer;
    readonly BlockingCollection<WriteJob> writes = [];
    readonly Thread writing;
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    readonly Checkpoints checkpoints;

    // Counting the memory that SQLite holds takes one lock for every allocation in every connection, which readers
    // side by side then spend their time waiting for. It must be turned off before the first connection opens.
    static Database()
    {
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(SQLitePCL.raw.SQLITE_CONFIG_MEMSTATUS, 0);
    }

    public Database(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        file = Path.Combine(folder, "community.db");
        writer = Open(SqliteOpenMode.ReadWriteCreate);
        try
        {
            // A commit is in the operating system's hands before it returns, so it outlives the process. The log is copied
            // into the file by a thread of its own.
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0;");
            // SQLite gives its files the mode of the database, once that is the owner's alone.
            OwnerOnly.Secure(folder);
            Migrate();
            checkpoints = new Checkpoints(Open(SqliteOpenMode.ReadWrite));
            writing = new Thread(WriteInTurn) { IsBackground = true, Name = "Database writer" };
            writing.Start();
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<SqliteConnection, T> work)
    {
        var reader = idleReaders.TryTake(out var idle) ? idle : Open(SqliteOpenMode.ReadOnly);
        try
        {
            using var snapshot = reader.BeginTransaction(deferred: true);
            return work(reader);
        }
        finally
        {
            idleReaders.Add(reader);
        }
    }

    /// <summary>Commits what the work did, or nothing if it throws. The task ends once that is on the disk.</summary>
    public Task<T> Write<T>(Func<SqliteConnection, T> work)
    {
        var job = new WriteJob<T>(work);
        writes.Add(job);
        return job.Task;
    }

    public void Dispose()
    {
        writes.CompleteAdding();
        writing.Join();
        checkpoints.Dispose();
        while (idleReaders.TryTake(out var reader)) reader.Dispose();
        writer.Dispose();
    }

    // One thread writes, and commits whatever work has queued up meanwhile in one transaction: a commit costs far more
    // than most of the changes in it. Each work has a savepoint of its own, so one that fails undoes only itself.
    void WriteInTurn()
    {
        var batch = new List<WriteJob>(MostInOneCommit);
        foreach (var first in writes.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MostInOneCommit && writes.TryTake(out var next)) batch.Add(next);
            Commit(batch);
            checkpoints.Committed();
            batch.Clear();
        }
    }

    void Commit(List<WriteJob> batch)
    {
        try
        {
            using var transaction = writer.BeginTransaction();
            foreach (var job in batch)
            {
                transaction.Save(JobSavepoint);
                if (job.Run(writer)) transaction.Release(JobSavepoint);
                else transaction.Rollback(JobSavepoint);
            }
            transaction.Commit();
        }
        catch (Exception failure)
        {
            // The disk refused the transaction, and with it every work in it. Each is told why.
            var cause = batch.Select(job => job.Thrown).OfType<Exception>().FirstOrDefault(StorageGuard.IsDiskFault) ?? failure;
            foreach (var job in batch) job.Fail(cause);
            return;
        }
        foreach (var job in batch) job.Finish();
    }

    abstract class WriteJob
    {
        public Exception? Thrown { get; protected set; }

        /// <summary>False if the work threw, which the job keeps for whoever waits for it.</summary>
        public abstract bool Run(SqliteConnection db);

        public abstract void Finish();

        public abstract void Fail(Exception failure);
    }

    sealed class WriteJob<T>(Func<SqliteConnection, T> work) : WriteJob
    {
        readonly TaskCompletionSource<T> completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T? result;

        public Task<T> Task => completion.Task;

        public override bool Run(SqliteConnection db)
        {
            try
            {
                result = work(db);
                return true;
            }
            catch (Exception failure)
            {
                Thrown = failure;
                return false;
            }
        }

        public override void Finish()
        {
            if (Thrown is null) completion.SetResult(result!);
            else completion.SetException(Thrown);
        }

        public override void Fail(Exception failure) => completion.TrySetException(Thrown ?? failure);
    }

    SqliteConnection Open(SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, ForeignKeys = true };
        var connection = new ReusingConnection(options.ToString());
        connection.Open();
        return connection;
    }

    // The file's version is the number of migrations it has had. They run in the order of their names.
    void Migrate()
    {
        var migrations = Resources.Names.Where(name => name.EndsWith(".sql")).Order(StringComparer.Ordinal).ToList();
        using var transaction = writer.BeginTransaction();
        int version = writer.ExecuteScalar<int>("PRAGMA user_version");
        if (version > migrations.Count) throw new InvalidDataException($"{file} was written by a newer version of the server.");
        foreach (string migration in migrations.Skip(version)) writer.Execute(Resources.ReadText(migration));
        writer.Execute($"PRAGMA user_version = {migrations.Count}");
        transaction.Commit();
    }
}
