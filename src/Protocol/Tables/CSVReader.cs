using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Bridgehead.Protocol.Tables;

/// <summary>Reads comma-separated tables whose first line names the columns.</summary>
public static partial class CSVReader
{
    /// <summary>A comma outside double quotes.</summary>
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    private const char TRIM_CHARS = '"';

    /// <summary>
    /// Makes one record of each row, filling the fields that the columns name. A bad cell is reported, with the name
    /// of its <paramref name="file"/>, and leaves its field as it was.
    /// </summary>
    public static List<T> Read<T>(string file, string text, Action<string> logError)
        where T : class, new()
    {
        var records = new List<T>();
        foreach (var row in Rows(text))
        {
            var record = new T();
            foreach (var (column, cell) in row.Where(pair => pair.Cell.Length > 0))
            {
                try
                {
                    var field = typeof(T).GetField(column, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
                    field?.SetValue(record, Parse(Clean(cell), field.FieldType));
                }
                catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
                {
                    logError($"{file}   {column}   {error.Message}");
                }
            }

            records.Add(record);
        }

        return records;
    }

    /// <summary>Makes one map of each row; a cell becomes an int, else a float, else stays text.</summary>
    public static List<Dictionary<string, object>> Read(string text)
    {
        var maps = new List<Dictionary<string, object>>();
        foreach (var row in Rows(text))
        {
            var map = new Dictionary<string, object>();
            foreach (var (column, cell) in row)
            {
                map[column] = Guess(Clean(cell));
            }

            maps.Add(map);
        }

        return maps;
    }

    private static IEnumerable<IEnumerable<(string Column, string Cell)>> Rows(string text)
    {
        string[] lines = LineBreak().Split(text);
        string[] header = Comma().Split(lines[0]);
        return lines.Skip(1).Select(line => Comma().Split(line)).Where(cells => cells[0].Length > 0).Select(cells => header.Zip(cells));
    }

    private static string Clean(string cell) => cell.Trim(TRIM_CHARS).Replace("\\", "");

    private static object Parse(string cell, Type type) =>
        type.IsPrimitive || type == typeof(decimal) ? Convert.ChangeType(cell, type, CultureInfo.InvariantCulture) : cell;

    private static object Guess(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out int whole))
        {
            return whole;
        }

        return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) ? real : cell;
    }

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex Comma();

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineBreak();
}
