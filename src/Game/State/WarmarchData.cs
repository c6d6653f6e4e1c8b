/*
 * Init reads both fronts' tables into one dictionary, and lookups by key or by index and front
 * read from it; until Init has run, they find nothing and return null.
 */
namespace Bridgehead.Game.State;

/// <summary>The levels of both fronts, under keys such as "E3" and "W12".</summary>
public static class WarmarchData
{
    private static Dictionary<string, BattleData> battleDataDic = [];

    /// <summary>
    /// The old levels are replaced only after both tables are read. An index repeated within one
    /// front makes ToDictionary throw.
    /// </summary>
    public static void Init() =>
        battleDataDic = ReadFront("Data/east_battle", LevelType.EastFront).Concat(ReadFront("Data/west_battle", LevelType.WestFront)).ToDictionary();

    public static BattleData? Get(string key) => battleDataDic.GetValueOrDefault(key);

    public static BattleData? Get(int battleIndex, LevelType levelType) => Get(BattleKey(battleIndex, levelType));

    public static string BattleKey(int battleIndex, LevelType levelType) => levelType switch
    {
        LevelType.EastFront => $"E{battleIndex}",
        LevelType.WestFront => $"W{battleIndex}",
        _ => "",
    };

    private static IEnumerable<(string Key, BattleData Level)> ReadFront(string path, LevelType front) =>
        Table.Read<BattleData>(path).Select(level => (BattleKey(level.index, front), level));
}
