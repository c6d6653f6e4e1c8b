namespace Bridgehead.Game.SetUp;

/// <summary>The placements last used on each level, kept for as long as the game runs, so that a set-up shows them again.</summary>
public static class UnitCache
{
    private static readonly Dictionary<string, Item> _map = [];

    /// <summary>The two sides' placements under one name.</summary>
    public sealed class Item
    {
        public List<UnitInfo> _downCache = [];
        public List<UnitInfo> _upCache = [];
    }

    public static List<UnitInfo>? GetDownCache(string name)
    {
        if (_map.TryGetValue(name, out var item))
        {
            Log.Info($">>>>> GetDownCache:{name}/{item._downCache.Count}");
            return item._downCache;
        }

        Log.Info(">>>>> GetDownCache: return null");
        return null;
    }

    public static List<UnitInfo>? GetUpCache(string name) => _map.TryGetValue(name, out var item) ? item._upCache : null;

    public static void SaveDownCache(string name, List<UnitInfoObj> pieces)
    {
        var item = ItemOf(name);
        ToUnitInfoCache(pieces, item._downCache);
        Log.Info($">>>>> SaveDownCache:{name}/{pieces.Count}/{item._downCache.Count}");
    }

    public static void SaveAllCache(string name, List<UnitInfoObj> down, List<UnitInfoObj> up)
    {
        var item = ItemOf(name);
        ToUnitInfoCache(down, item._downCache);
        ToUnitInfoCache(up, item._upCache);
    }

    /// <summary>Copies the pieces, leaving out an elite unit that is only lent for one visit.</summary>
    public static void ToUnitInfoCache(List<UnitInfoObj> pieces, List<UnitInfo> cache)
    {
        cache.Clear();
        cache.AddRange(pieces.Where(piece => !CardRules.IsLentElite(piece.uid)).Select(piece => new UnitInfo(piece.uid, piece.pos, 1, SIDE.NONE)));
    }

    private static Item ItemOf(string name)
    {
        if (!_map.TryGetValue(name, out var item))
        {
            item = new Item();
            _map[name] = item;
        }

        return item;
    }
}
