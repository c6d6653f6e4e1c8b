using System.Globalization;
using Bridgehead.Simulation.IO;

namespace game;

/// <summary>
/// The statistics of every kind of unit, three times over: at the player's levels, at the opponent's, and at level 1.
/// Units and menus keep references to the records, so levels must not change during a battle.
/// </summary>
public static class Stat
{
    private const int TableSize = (int)UID.Size;

    private static Props?[] _stats = new Props?[TableSize];
    private static Props?[] _statsOpposite = new Props?[TableSize];
    private static Props?[] _statsDefault = new Props?[TableSize];

    /// <summary>Builds the tables from the balance file, skipping records that name nothing known.</summary>
    /// <exception cref="EndOfStreamException">The file is cut short; the tables stay as they were.</exception>
    public static bool LoadData(byte[] bytes)
    {
        List<stat.Stat> records = WireFormat.FromBytes<stat.Stats>(bytes).stats;
        _stats = BuildTable(records);
        _statsOpposite = BuildTable(records);
        _statsDefault = BuildTable(records);
        return true;
    }

    /// <summary>The record, or null for an id that has none. For ids that come from outside.</summary>
    public static Props? Find(UID uid, bool opposite = false) => Find(opposite ? _statsOpposite : _stats, uid);

    public static Props Get(UID uid, bool opposite) => Find(uid, opposite) ?? throw NoRecord(uid);

    public static Props GetDefault(UID uid) => Find(_statsDefault, uid) ?? throw NoRecord(uid);

    public static void SyncLevel(Func<UID, int> levelOf) =>
        SetLevels(_stats, Enumerable.Range(0, TableSize).Select(id => ((UID)id, levelOf((UID)id))));

    /// <summary>Takes the player's levels from the server's map of decimal unit ids.</summary>
    public static void SyncLevel(Dictionary<string, object> unitLevel) =>
        SetLevels(_stats, unitLevel.Select(entry => ((UID)ToInt(entry.Key), ToInt(entry.Value))));

    public static void ResetOppositeLevel() => SetLevels(_statsOpposite, []);

    public static void SyncOppositeLevel(Dictionary<int, int> unitLevel) =>
        SyncOppositeLevel(unitLevel.Select(entry => ((UID)entry.Key, entry.Value)));

    /// <summary>Takes the opponent's levels from its placed units; of two of one kind the later wins.</summary>
    public static void SyncOppositeLevel(IEnumerable<(UID uid, int level)> unitInfos) => SetLevels(_statsOpposite, unitInfos);

    public static void SyncOppositeLevelWithMyUnitLevel() => SyncOppositeLevel(_stats
        .OfType<Props>()
        .Where(own => own._uid.Check() && !own._uid.CheckSkill() && !own._uid.CheckObstacle())
        .Select(own => (own._uid, own._level)));

    /// <summary>Parses a name or a decimal value, and tells whether <typeparamref name="T"/> defines it.</summary>
    /// <exception cref="ArgumentException">The text is neither.</exception>
    public static bool ConvertStrToEnum<T>(string str, out T enm)
        where T : struct, Enum => TryConvertStrToEnum(str, out enm)
        ? Enum.IsDefined(enm)
        : throw new ArgumentException($"'{str}' is neither a name nor a number of {typeof(T).Name}.", nameof(str));

    /// <summary>
    /// Reads a name of <typeparamref name="T"/> exactly as it is written, case and all, or a plain decimal value. The
    /// framework's own reading would also pass " U_Rifle" and read "U_Rifle, U_SMG" as the two values joined.
    /// </summary>
    public static bool TryConvertStrToEnum<T>(string str, out T enm)
        where T : struct, Enum
    {
        enm = default;
        return (Enum.GetNames<T>().Contains(str, StringComparer.Ordinal) || IsDecimal(str)) && Enum.TryParse(str, out enm);
    }

    private static Props?[] BuildTable(List<stat.Stat> records)
    {
        var table = new Props?[TableSize];
        foreach (Props props in records.Select(record => record.ToProps()).OfType<Props>())
        {
            table[(int)props._uid] = props;
        }

        return table;
    }

    private static void SetLevels(Props?[] table, IEnumerable<(UID uid, int level)> levels)
    {
        foreach (Props? props in table)
        {
            props?._level = 1;
        }

        foreach ((UID uid, int level) in levels)
        {
            Find(table, uid)?._level = level;
        }
    }

    private static bool IsDecimal(string text)
    {
        var digits = text.StartsWith('-') ? text[1..] : text;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }

    private static Props? Find(Props?[] table, UID uid) => (uint)uid < TableSize ? table[(int)uid] : null;

    // Going through text also accepts the elements of a parsed JSON document.
    private static int ToInt(object value) =>
        (int)double.Parse(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", CultureInfo.InvariantCulture);

    private static ArgumentException NoRecord(UID uid) => new($"The balance data has no record for {uid}.", nameof(uid));
}
