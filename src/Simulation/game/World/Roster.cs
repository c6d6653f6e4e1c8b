/*
 * Keeps _xs[slot] and _ys[slot] matched to Units[slot], so that a search reads two plain arrays
 * instead of visiting the units. Add and Remove tell a unit its slot through Enrol, and Track
 * writes a position into that slot. FindNearest takes whole vectors first and the remaining slots
 * one by one, with ties going to the lower slot.
 */
using d2;
using Lanes = System.Numerics.Vector<int>;
using Simd = System.Numerics.Vector;

namespace game;

/// <summary>
/// The units of one side in order of creation, with a packed copy of their positions. Looking for the nearest enemy
/// is the largest cost of a big battle, and over the copy it takes several units at a time.
/// </summary>
internal sealed class Roster
{
    private const int InitialCapacity = 512;

    private int[] _xs = new int[InitialCapacity];
    private int[] _ys = new int[InitialCapacity];

    public List<BaseUnit> Units { get; } = [];

    public void Add(BaseUnit unit)
    {
        // Room is made before Enrol, because Track does not grow the arrays: at the initial length
        // slot 512 would be out of range.
        if (Units.Count == _xs.Length)
        {
            Array.Resize(ref _xs, Units.Count * 2);
            Array.Resize(ref _ys, Units.Count * 2);
        }

        Units.Add(unit);
        unit.Enrol(this, Units.Count - 1);
    }

    public void Remove(int id)
    {
        int slot = Units.Count - 1;
        while (slot >= 0 && Units[slot].Id != id)
        {
            slot--;
        }

        if (slot < 0)
        {
            return;
        }

        Units[slot].Enrol(null, 0);
        Units.RemoveAt(slot);
        // RemoveAt moves the later units down by one, so each must learn its new slot: taking slot
        // 2 out of five enrols slots 2 and 3 again.
        for (; slot < Units.Count; slot++)
        {
            Units[slot].Enrol(this, slot);
        }
    }

    public void Clear()
    {
        Units.ForEach(unit => unit.Enrol(null, 0));
        Units.Clear();
    }

    public void Track(int slot, Vector pos)
    {
        _xs[slot] = pos._x;
        _ys[slot] = pos._y;
    }

    /// <summary>The nearest unit; of equals the oldest.</summary>
    public BaseUnit? FindNearest(Vector pos)
    {
        int packed = Units.Count - (Units.Count % Lanes.Count);
        (int best, int nearest) = FindNearestAmongFirst(packed, pos);
        // With 8 lanes and 21 units, slots 0 to 15 are done and 16 to 20 are left. The strict
        // comparison keeps the older unit on a tie.
        for (int slot = packed; slot < Units.Count; slot++)
        {
            int distancePow2 = d2.Math.Pow2(_xs[slot] - pos._x) + d2.Math.Pow2(_ys[slot] - pos._y);
            if (distancePow2 < best)
            {
                (best, nearest) = (distancePow2, slot);
            }
        }

        // An empty roster leaves nearest at int.MaxValue, which yields null.
        return nearest < Units.Count ? Units[nearest] : null;
    }

    private (int DistancePow2, int Slot) FindNearestAmongFirst(int count, Vector pos)
    {
        var x = new Lanes(pos._x);
        var y = new Lanes(pos._y);
        var best = new Lanes(int.MaxValue);
        var nearest = new Lanes(int.MaxValue);
        for (int slot = 0; slot < count; slot += Lanes.Count)
        {
            Lanes dx = new Lanes(_xs, slot) - x;
            Lanes dy = new Lanes(_ys, slot) - y;
            Lanes distancePow2 = (dx * dx) + (dy * dy);
            // This has to precede the update of best, or no lane would ever compare as nearer.
            nearest = Simd.ConditionalSelect(Simd.LessThan(distancePow2, best), new Lanes(slot) + Lanes.Indices, nearest);
            best = Simd.Min(best, distancePow2);
        }

        long winner = long.MaxValue;
        for (int lane = 0; lane < Lanes.Count; lane++)
        {
            // The distance fills the high half and the slot the low half, so one comparison orders
            // by both: 100 at slot 3 beats 100 at slot 9.
            winner = long.Min(winner, ((long)best[lane] << 32) + nearest[lane]);
        }

        return ((int)(winner >> 32), (int)winner);
    }
}
