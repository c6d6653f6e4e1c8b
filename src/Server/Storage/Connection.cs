/*
 * Runs SQL on one SQLite connection, turning interpolated statements into parameterised commands.
 * Execute and Query both go through Bind, which keeps one command for each statement text and only
 * replaces its values on later calls. Run takes plain text and keeps nothing.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>One SQLite connection and the statements prepared on it; used by one thread at a time.</summary>
internal sealed class Connection : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Connection(string file, SqliteOpenMode mode)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false }.ToString());
        _connection.Open();
    }

    public int Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    public void Run(string statement)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        // The reader is closed on return, which frees the shared command for its next use; the
        // read callback must therefore not run the same statement.
        using var rows = Bind(statement).ExecuteReader();
        var results = new List<T>();
        while (rows.Read())
        {
            results.Add(read(rows));
        }

        return results;
    }

    /// <summary>After some failures, a full disk among them, SQLite has rolled back by itself.</summary>
    public void RollBackIfOpen()
    {
        // Zero means a transaction is open; a ROLLBACK without one would itself fail.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
        {
            Run("ROLLBACK");
        }
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// The values never enter the SQL text: "id = {0} AND owner = {1}" becomes "id = $p0 AND owner
    /// = $p1", and the unfilled format is the cache key.
    /// </summary>
    private SqliteCommand Bind(FormattableString statement)
    {
        if (!_prepared.TryGetValue(statement.Format, out var command))
        {
            command = _connection.CreateCommand();
            string[] names = [.. Enumerable.Range(0, statement.ArgumentCount).Select(index => $"$p{index}")];
            command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter(name, DBNull.Value)));
            _prepared.Add(statement.Format, command);
        }

        for (int index = 0; index < statement.ArgumentCount; index++)
        {
            // A reused command still holds the previous call's values, so each one is overwritten,
            // with null sent as SQL NULL.
            command.Parameters[index].Value = statement.GetArgument(index) ?? DBNull.Value;
        }

        return command;
    }
}
