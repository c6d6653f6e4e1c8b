using System.Data;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>
/// Gold, medals and tallies travel as 32-bit numbers, but SQLite adds in 64 bits: a sum that would pass the limit
/// stops at it, and a stored value beyond it is read as the limit, so that no sum wraps round and no record becomes unreadable.
/// </summary>
internal static class Counts
{
    public static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int GetCount(this SqliteDataReader row, string column) => Saturated(row.GetInt64(column));
}
