using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>
/// One SQLite connection, used by one transaction at a time. Statements are interpolated strings whose holes
/// become bound parameters, so no value ever turns into SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Database(string file)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        _connection.Open();
    }

    /// <summary>Runs <paramref name="work"/> alone; all of it is kept, or none if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            Execute($"BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute($"COMMIT");
                return result;
            }
            catch
            {
                // After some failures, a full disk among them, SQLite has rolled back by itself.
                if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                {
                    Execute($"ROLLBACK");
                }

                throw;
            }
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    /// <summary>The first value of the first row, or 0 when there is none.</summary>
    public int Number(FormattableString statement) => Query(statement, row => row.GetInt32(0)).FirstOrDefault();

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var rows = Bind(statement).ExecuteReader();
        var results = new List<T>();
        while (rows.Read())
        {
            results.Add(read(rows));
        }

        return results;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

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
            command.Parameters[index].Value = statement.GetArgument(index) ?? DBNull.Value;
        }

        return command;
    }
}
