using System.Collections.Concurrent;

namespace KVX.Server.Storage;

/// <summary>The SQLite file. Work runs in a transaction: readers side by side, writers one after another.</summary>
sealed class Database : IDisposable
{
    readonly string file;
    readonly SqliteConnection writer;
    readonly SemaphoreSlim writersTurn = new(1);
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];

    public Database(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        file = Path.Combine(folder, "community.db");
        writer = Open(SqliteOpenMode.ReadWriteCreate);
        try
        {
            // A commit is in the operating system's hands before it returns, so it outlives the process.
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            // SQLite gives its files the mode of the database, once that is the owner's alone.
            OwnerOnly.Secure(folder);
            Migrate();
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

    /// <summary>Commits what the work did, or nothing if it throws.</summary>
    public async Task<T> Write<T>(Func<SqliteConnection, T> work)
    {
        await writersTurn.WaitAsync();
        try
        {
            using var transaction = writer.BeginTransaction();
            var result = work(writer);
            transaction.Commit();
            return result;
        }
        finally
        {
            writersTurn.Release();
        }
    }

    public void Dispose()
    {
        while (idleReaders.TryTake(out var reader)) reader.Dispose();
        writer.Dispose();
    }

    SqliteConnection Open(SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(options.ToString());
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
