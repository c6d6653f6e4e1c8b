using Bridgehead.Pack.Stages;
using game;
using stage;

namespace Bridgehead.Trials;

/// <summary>A campaign level as its player meets it: what may be placed where, and how a placement fares.</summary>
public sealed class Level(string key, StageData stage)
{
    public const int MinSeconds = 30;
    public const int MaxSeconds = 120;

    public string Key => key;

    public int Number => stage.no;

    public int Gold => stage.salary;

    public NATION Nation => key.StartsWith('W') ? NATION.USA : NATION.SOV;

    public IReadOnlyList<SpawnInfo> Areas { get; } = stage.Mirrored().spawnInfos;

    public static Level Load(string key) => new(key, Shipped.Stage($"Stage/{key}"));

    public Outcome Fight(IReadOnlyList<UnitInfo> army) => Trial.Fight(army, stage.unitInfos);

    /// <summary>Whether a new player could place this army, piece by piece, in the lobby.</summary>
    public bool Allows(IReadOnlyList<UnitInfo> army) =>
        army.Sum(piece => Armies.Price((UID)piece.uid)) <= Gold
        && !army.Select(piece => (UID)piece.uid).Except(Armies.FreeUnits(Nation)).Any()
        && army.All(piece => Areas.Any(area => Contains(area, piece)))
        && !army.Where((piece, index) => army.Take(index).Any(earlier => Covers(earlier, piece))).Any();

    /// <summary>Whether the army is allowed and wins, in a battle neither too short to enjoy nor too long to watch.</summary>
    public bool IsSolvedBy(IReadOnlyList<UnitInfo> army) => Allows(army) && Fight(army) is { Won: true, Seconds: >= MinSeconds and < MaxSeconds };

    /// <summary>The laziest plans: all the gold on one row of riflemen, along the near and the far edge of each area.</summary>
    public IEnumerable<List<UnitInfo>> RifleRows()
    {
        UID rifle = Nation == NATION.USA ? UID.U_Rifle : UID.S_Rifle;
        int count = Gold / Armies.Price(rifle);
        return
            from area in Areas
            from y in new[] { area.minY, area.maxY }
            select Enumerable.Range(0, count)
                .Select(i => new UnitInfo { uid = (int)rifle, x = area.minX + ((area.maxX - area.minX) * i / (count - 1)), y = y })
                .ToList();
    }

    private static bool Contains(SpawnInfo area, UnitInfo piece) =>
        piece.x >= area.minX && piece.x <= area.maxX && piece.y >= area.minY && piece.y <= area.maxY;

    // A tap on a placed piece removes it.
    private static bool Covers(UnitInfo placed, UnitInfo next) =>
        Math.Max(Math.Abs(placed.x - next.x), Math.Abs(placed.y - next.y)) <= Stat.GetDefault((UID)placed.uid)._width / 2;
}
