/*
 * Routes each call to the roster of the given side, filled by GameLogic.InitUnit and emptied one
 * by one through death messages.
 */
using d2;

namespace game;

/// <summary>The living units of the two playing sides. It hears of a death first, so later receivers count without the dead.</summary>
internal sealed class UnitsBySide : IReceiver
{
    /// <summary>
    /// Indexed by the numeric value of SIDE, so the playing sides must be 0 and 1.
    /// </summary>
    private readonly Roster[] _units = [new(), new()];

    public void Init()
    {
        Clear();
        // GameLogic.Init empties the receiver lists just before this, so a new battle does not
        // register it twice.
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, this);
    }

    public void Clear() => Array.ForEach(_units, roster => roster.Clear());

    public void Add(BaseUnit unit) => RosterOf(unit.Side)?.Add(unit);

    public List<BaseUnit> GetUnitList(SIDE side) =>
        RosterOf(side)?.Units ?? throw new ArgumentOutOfRangeException(nameof(side), side, "Only the playing sides have units.");

    public int GetUnitCount(SIDE side) => GetUnitList(side).Count;

    public bool IsExistNotNestUnit(SIDE side) => GetUnitList(side).Exists(unit => !unit.Uid.CheckNestUnit());

    public BaseUnit? FindNearest(SIDE side, Vector pos) => RosterOf(side)?.FindNearest(pos);

    public void OnMessage(MESSAGE_TYPE messageType, object obj)
    {
        // Only an array of exactly three numbers matches: id, side and one that is ignored here.
        if (messageType == MESSAGE_TYPE.ON_DIE && obj is int[] and [int id, int side, _])
        {
            RosterOf((SIDE)side)?.Remove(id);
        }
    }

    private Roster? RosterOf(SIDE side) => side == SIDE.NONE ? null : _units[(int)side];
}
