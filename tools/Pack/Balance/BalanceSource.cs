/*
 * Builds the balance records line by line, keeping the current table's shared values and columns
 * between lines. A line starting with '[' opens a table, a line starting with uid names its
 * columns, and other lines are rows that fill one record each. A header must therefore precede its
 * rows, and a variant must come after the record it copies. Errors carry the place of the line
 * that caused them.
 */
using System.Reflection;
using Bridgehead.Simulation.IO;
using game;

namespace Bridgehead.Pack.Balance;

/// <summary>Reads the tables of balance.txt, whose form is described at the top of that file.</summary>
public sealed class BalanceSource
{
    /// <summary>
    /// A cell with this mark sets nothing, so the field keeps what the shared values, the copied
    /// original or an earlier table gave it.
    /// </summary>
    private const string Unchanged = "-";

    /// <summary>
    /// Sorted, so the packed order follows the UID values and not the order of the source.
    /// </summary>
    private readonly SortedDictionary<UID, stat.Stat> _records = [];
    private (string Field, string Value)[] _shared = [];
    private string[] _columns = [];

    public static stat.Stats Parse(IEnumerable<SourceLine> lines)
    {
        BalanceSource source = new();
        foreach (SourceLine line in lines)
        {
            source.Read(line);
        }

        return new stat.Stats { stats = [.. source._records.Values] };
    }

    private static (string, string) ReadShared(SourceLine line, string word) => word.Split('=') is [string field, string value]
        ? (field, value)
        : throw line.Error($"expected field=value, not '{word}'");

    private static void Set(SourceLine line, stat.Stat record, string name, string value)
    {
        FieldInfo field = typeof(stat.Stat).GetField(name) ?? throw line.Error($"there is no field '{name}'");
        // The named arms must stand before the string arm, which would take their words for UIDs.
        // Enum words are checked against their enum but stored as text.
        object parsed = name switch
        {
            nameof(record.type) => line.Name<UNIT_TYPE>(value).ToString(),
            nameof(record.attackType) => line.Name<ATTACK_TYPE>(value).ToString(),
            nameof(record.tier) => line.Name<TIER>(value).ToString(),
            nameof(record.decalPack) => value,
            _ when field.FieldType == typeof(string) => line.Name<UID>(value).ToString(),
            _ => line.Number(value),
        };
        field.SetValue(record, parsed);
    }

    private void Read(SourceLine line)
    {
        if (line.Text.StartsWith('['))
        {
            _shared = [.. SourceLine.WordsOf(line.Text.Split(']')[^1]).Select(word => ReadShared(line, word))];
            // Without columns, a row that comes before the new table's header fails the count of
            // cells.
            _columns = [];
        }
        else if (line.Words[0] == nameof(stat.Stat.uid))
        {
            _columns = line.Words;
        }
        else
        {
            ReadRow(line);
        }
    }

    private void ReadRow(SourceLine line)
    {
        string[] cells = line.Words;
        if (cells.Length != _columns.Length)
        {
            throw line.Error($"{cells[0]} has {cells.Length} cells under {_columns.Length} columns");
        }

        UID uid = line.Name<UID>(cells[0]);
        int baseColumn = Array.IndexOf(_columns, nameof(stat.Stat.decalOrg));
        if (baseColumn >= 0 && cells[baseColumn] != Unchanged)
        {
            stat.Stat original = _records.GetValueOrDefault(line.Name<UID>(cells[baseColumn]))
                ?? throw line.Error($"{uid} is a variant of {cells[baseColumn]}, which must stand above it");
            // The round trip through bytes makes a separate record, so setting the variant's
            // fields leaves the original as it was.
            _records[uid] = WireFormat.FromBytes<stat.Stat>(original.ToBytes());
        }

        // Keeps a record that is already there, so several tables can each fill some fields of one
        // unit.
        _records.TryAdd(uid, new stat.Stat());
        // Shared values come first, so a cell for the same field overrides them.
        foreach ((string field, string value) in _shared.Concat(_columns.Zip(cells)))
        {
            if (value != Unchanged)
            {
                Set(line, _records[uid], field, value);
            }
        }
    }
}
