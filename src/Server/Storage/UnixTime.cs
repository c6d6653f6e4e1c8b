using System.Data;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server.Storage;

/// <summary>Times are stored as seconds since 1970 and sent as UTC texts.</summary>
internal static class UnixTime
{
    public static long Now(TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    public static string ToText(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    public static string GetTimeText(this SqliteDataReader row, string column) => ToText(row.GetInt64(column));
}
