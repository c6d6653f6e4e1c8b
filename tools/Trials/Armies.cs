using game;
using stage;

namespace Bridgehead.Trials;

/// <summary>Buys armies and draws them up, roughly as a player would.</summary>
public static class Armies
{
    private const int RankDepth = 200;
    private const int MinSpacing = 200;
    private const int MaxSpacing = 400;
    private const int Snap = 50;

    /// <summary>What a new player of a nation can place.</summary>
    public static UID[] FreeUnits(NATION nation) =>
    [
        .. Enum.GetValues<UID>().Where(uid => uid.Check()
            && Stat.GetDefault(uid) is { _tier: TIER.S or TIER.V, _uidDecalOrg: UID.None } unit
            && unit._nation == nation),
    ];

    public static int Price(UID uid) => Stat.GetDefault(uid)._coin;

    /// <summary>Shares the gold evenly among the kinds, until none of them can be afforded.</summary>
    public static List<UID> Buy(IReadOnlyList<UID> kinds, int gold)
    {
        List<UID> army = [];
        int[] spent = new int[kinds.Count];
        while (Enumerable.Range(0, kinds.Count).Where(i => Price(kinds[i]) <= gold).OrderBy(i => spent[i]).FirstOrDefault(-1) is >= 0 and int next)
        {
            army.Add(kinds[next]);
            spent[next] += Price(kinds[next]);
            gold -= Price(kinds[next]);
        }

        return army;
    }

    /// <summary>
    /// Draws an army up in ranks, the shortest range nearest to the middle of the field, with a width and a place
    /// left to chance. Whatever does not fit the area stays at home.
    /// </summary>
    public static List<UnitInfo> DrawUp(IEnumerable<UID> army, SpawnInfo area, Random random)
    {
        int spacing = Snapped(random.Next(MinSpacing, MaxSpacing));
        UID[][] ranks =
        [
            .. army.GroupBy(uid => uid)
                .OrderBy(kind => Stat.GetDefault(kind.Key)._maxRange)
                .SelectMany(kind => kind.Chunk(((area.maxX - area.minX) / spacing) + 1))
                .Take(((area.maxY - area.minY) / RankDepth) + 1),
        ];
        int halfWidth = (ranks.Max(rank => rank.Length) - 1) * spacing / 2;
        int centre = area.minX + halfWidth + Snapped(random.Next(area.maxX - area.minX - (2 * halfWidth) + 1));
        int setBack = Snapped(random.Next(area.maxY - area.minY - ((ranks.Length - 1) * RankDepth) + 1));
        (int front, int rearward) = area.minY + area.maxY < 0 ? (area.maxY, -1) : (area.minY, 1);
        return
        [
            .. ranks.SelectMany((rank, depth) => rank.Select((uid, file) => new UnitInfo
            {
                uid = (int)uid,
                x = centre + (((2 * file) - rank.Length + 1) * spacing / 2),
                y = front + (rearward * (setBack + (depth * RankDepth))),
            })),
        ];
    }

    private static int Snapped(int length) => length - (length % Snap);
}
