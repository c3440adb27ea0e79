using System.Data;
using System.Data.Common;
using System.Diagnostics.CodeAnalysis;

namespace KVX.Server.Storage;

/// <summary>A connection that keeps the statements it has compiled, for the next command with the same text.</summary>
/// <remarks>
/// Compiling a statement costs more than running most of ours, and a query gives each command a fresh one. The commands
/// that it hands out choose their compiled statement when they run, since a list parameter rewrites the text first.
/// A connection is used by one thread at a time, as are all of SQLite's.
/// </remarks>
sealed class ReusingConnection(string connectionString) : SqliteConnection(connectionString)
{
    // More texts than the server has means that something builds them, such as lists of many lengths.
    const int MostKept = 500;

    readonly Dictionary<string, SqliteCommand> idle = new(StringComparer.Ordinal);

    protected override DbCommand CreateDbCommand() => new ReusedCommand(this);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var command in idle.Values) command.Dispose();
            idle.Clear();
        }
        base.Dispose(disposing);
    }

    SqliteCommand Rent(string text)
    {
        if (!idle.Remove(text, out var command))
        {
            command = CreateCommand();
            command.CommandText = text;
        }
        // A command must run in the connection's transaction, which is a new one each time.
        command.Transaction = Transaction;
        return command;
    }

    // A command that is still out when another with its text runs, as in a query made while reading another's rows,
    // has a statement of its own and is thrown away.
    void Return(SqliteCommand command)
    {
        command.Parameters.Clear();
        command.Transaction = null;
        if (idle.Count < MostKept && idle.TryAdd(command.CommandText, command)) return;
        command.Dispose();
    }

    sealed class ReusedCommand(ReusingConnection connection) : DbCommand
    {
        // Holds the parameters until the command runs, when they move to the compiled statement's command.
        readonly SqliteCommand parameters = new();
        SqliteCommand? running;

        [AllowNull]
        public override string CommandText { get; set; } = "";

        public override int CommandTimeout { get; set; } = connection.DefaultTimeout;

        public override CommandType CommandType
        {
            get => CommandType.Text;
            set
            {
                if (value != CommandType.Text) throw new ArgumentException("SQLite runs only text.", nameof(value));
            }
        }

        public override bool DesignTimeVisible { get; set; }

        public override UpdateRowSource UpdatedRowSource { get; set; }

        protected override DbConnection? DbConnection
        {
            get => connection;
            set => throw new NotSupportedException("A reused command stays with its connection.");
        }

        protected override DbParameterCollection DbParameterCollection => parameters.Parameters;

        // Always the connection's own: the statement runs in it.
        protected override DbTransaction? DbTransaction { get; set; }

        public override void Cancel() { }

        public override void Prepare() { }

        protected override DbParameter CreateDbParameter() => new SqliteParameter();

        public override int ExecuteNonQuery() => Start().ExecuteNonQuery();

        public override object? ExecuteScalar() => Start().ExecuteScalar();

        protected override DbDataReader ExecuteDbDataReader(CommandBehavior behavior) => Start().ExecuteReader(behavior);

        protected override void Dispose(bool disposing)
        {
            if (disposing) Finish();
            parameters.Dispose();
            base.Dispose(disposing);
        }

        SqliteCommand Start()
        {
            Finish();
            running = connection.Rent(CommandText);
            running.CommandTimeout = CommandTimeout;
            foreach (SqliteParameter parameter in parameters.Parameters) running.Parameters.Add(parameter);
            return running;
        }

        void Finish()
        {
            if (running is null) return;
            connection.Return(running);
            running = null;
        }
    }
}
