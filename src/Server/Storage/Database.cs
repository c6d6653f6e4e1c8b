using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>
/// The backend's SQLite file: one connection that writes, one transaction at a time, and read-only connections that
/// read beside it and beside each other. Statements are interpolated strings whose holes become bound parameters, so
/// no value ever turns into SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>More readers than cores would only queue inside SQLite.</summary>
    private static readonly int MaxReaders = Math.Max(2, Environment.ProcessorCount);

    private readonly SemaphoreSlim _writerTurn = new(1, 1);
    private readonly string _file;
    private readonly Connection _writer;
    private readonly Stack<Connection> _idleReaders = [];
    private readonly SemaphoreSlim _readerSlots = new(MaxReaders, MaxReaders);
    private readonly ThreadLocal<Connection?> _current = new();
    private readonly List<Connection> _allReaders = [];

    /// <summary>
    /// SQLite counts its memory under one lock of the whole process unless told otherwise, which lets one read run at a
    /// time however many connections read. It must be said before the first connection opens.
    /// </summary>
    static Database()
    {
        const int MemoryStatistics = 9;
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(MemoryStatistics, 0);
    }

    public Database(string file)
    {
        _file = file;
        _writer = new Connection(file, SqliteOpenMode.ReadWriteCreate);
    }

    /// <summary>Runs <paramref name="work"/> alone; all of it is kept, or none if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        _writerTurn.Wait();
        try
        {
            return Within(_writer, "BEGIN IMMEDIATE", work);
        }
        finally
        {
            _writerTurn.Release();
        }
    }

    /// <inheritdoc cref="InTransaction"/>
    /// <remarks>No thread waits for the writer's turn, so requests that queue for it hold up no others.</remarks>
    public async Task<T> InTransactionAsync<T>(Func<T> work)
    {
        await _writerTurn.WaitAsync().ConfigureAwait(false);
        try
        {
            return Within(_writer, "BEGIN IMMEDIATE", work);
        }
        finally
        {
            _writerTurn.Release();
        }
    }

    /// <summary>Runs <paramref name="work"/> on one consistent picture of the file, beside other reads and the writer.</summary>
    public T Reading<T>(Func<T> work)
    {
        _readerSlots.Wait();
        return ReadInSlot(work);
    }

    /// <inheritdoc cref="Reading"/>
    public async Task<T> ReadingAsync<T>(Func<T> work)
    {
        await _readerSlots.WaitAsync().ConfigureAwait(false);
        return ReadInSlot(work);
    }

    /// <summary>Returns the number of rows changed. Outside a transaction it runs on the writer, alone.</summary>
    public int Execute(FormattableString statement)
    {
        if (_current.Value is { } connection)
        {
            return connection.Execute(statement);
        }

        _writerTurn.Wait();
        try
        {
            return _writer.Execute(statement);
        }
        finally
        {
            _writerTurn.Release();
        }
    }

    /// <summary>The first value of the first row, or 0 when there is none.</summary>
    public int Number(FormattableString statement) => Query(statement, row => row.GetInt32(0)).FirstOrDefault();

    /// <summary>As <see cref="Number"/>, for sums that may pass the 32-bit range.</summary>
    public long LongNumber(FormattableString statement) => Query(statement, row => row.GetInt64(0)).FirstOrDefault();

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read) =>
        (_current.Value ?? throw new InvalidOperationException("Queries run inside a transaction.")).Query(statement, read);

    public void Dispose()
    {
        _writerTurn.Wait();
        _writer.Dispose();
        lock (_idleReaders)
        {
            _allReaders.ForEach(reader => reader.Dispose());
        }
    }

    private T ReadInSlot<T>(Func<T> work)
    {
        var reader = TakeReader();
        try
        {
            return Within(reader, "BEGIN", work);
        }
        finally
        {
            lock (_idleReaders)
            {
                _idleReaders.Push(reader);
            }

            _readerSlots.Release();
        }
    }

    private T Within<T>(Connection connection, string begin, Func<T> work)
    {
        _current.Value = connection;
        try
        {
            connection.Run(begin);
            try
            {
                var result = work();
                connection.Run("COMMIT");
                return result;
            }
            catch
            {
                connection.RollBackIfOpen();
                throw;
            }
        }
        finally
        {
            _current.Value = null;
        }
    }

    private Connection TakeReader()
    {
        lock (_idleReaders)
        {
            if (_idleReaders.TryPop(out var idle))
            {
                return idle;
            }

            var reader = new Connection(_file, SqliteOpenMode.ReadOnly);
            _allReaders.Add(reader);
            return reader;
        }
    }
}
