namespace d2;

/// <summary>
/// Steps every body of the battle and answers the spatial queries. A query sees only bodies with physics, and meets
/// a large one once for each cell that lists it.
/// </summary>
public static class Physics
{
    private static readonly List<Unit> _units = [];
    private static readonly HashSet<int> _unitChecker = [];
    private static readonly List<Cell> _ovrCells = [];
    private static readonly Vector _v1 = new();
    private static readonly Vector _v2 = new();

    /// <summary>Every body, with or without physics, in the order of creation.</summary>
    public static IReadOnlyList<Unit> Units => _units;

    public static void Clear()
    {
        _units.Clear();
        _unitChecker.Clear();
        _ovrCells.Clear();
        Unit.ForgetCollisions();
    }

    public static void Add(Unit unit) => _units.Add(unit);

    public static void AddChecker(int unitId) => _unitChecker.Add(unitId);

    public static void RemoveChecker(int unitId) => _unitChecker.Remove(unitId);

    /// <summary>Whether a body with this id has physics, which for a fighting unit means that it lives.</summary>
    public static bool Exist(int unitId) => _unitChecker.Contains(unitId);

    /// <summary>Gives every body its turn, then drops the destroyed ones. No body may be added meanwhile.</summary>
    public static void Update()
    {
        foreach (Unit unit in _units)
        {
            if (!unit._destroyed)
            {
                unit.Update();
            }
        }

        for (int i = _units.Count - 1; i >= 0; i--)
        {
            if (_units[i]._destroyed)
            {
                _units[i].OnRemove();
                _units.RemoveAt(i);
            }
        }
    }

    /// <summary>The first body that the segment enters, in the order of the cells: not always the nearest.</summary>
    public static Unit? Linecast(Vector start, Vector end, int layerMask, Vector collision)
    {
        Cell[] cells = Grid.Cells;
        foreach (int index in Grid.Walk(start, end))
        {
            if ((cells[index].Layers & layerMask) == 0)
            {
                continue;
            }

            foreach (Unit unit in cells[index].Units)
            {
                if ((unit._layerMask & layerMask) != 0 && unit._aabb.CheckLineIntersect(start, end, collision))
                {
                    return unit;
                }
            }
        }

        return null;
    }

    public static Unit? Raycast(Vector pos, int rotation, int range, int layerMask, Vector collision)
    {
        _v1.SetByRotation(rotation, range, pos);
        return Linecast(pos, _v1, layerMask, collision);
    }

    /// <summary>Lists the bodies whose centre lies in the circle.</summary>
    public static void OverlapCircle(Vector pos, int radius, int layerMask, List<Unit> ret) =>
        Overlap(pos, radius, layerMask, ret, static (unit, centre, radiusPow2) => centre.CheckInRangePow2(unit._pos, radiusPow2));

    /// <summary>Lists the bodies whose centre lies in the ring, nearest first.</summary>
    public static void OverlapDonut(Vector pos, int minRange, int maxRange, int layerMask, List<Unit> ret)
    {
        OverlapCircle(pos, maxRange, layerMask, ret);
        for (int i = ret.Count - 1; i >= 0; i--)
        {
            int distancePow2 = pos.DistancePow2(ret[i]._pos);
            if (distancePow2 < Math.Pow2(minRange))
            {
                ret.RemoveAt(i);
            }
            else
            {
                ret[i]._distancePow2 = distancePow2;
            }
        }

        ret.Sort(Unit.CompareDistancePow2);
    }

    /// <summary>Lists the bodies whose centre, or whose edge on the line to that centre, lies in the circle.</summary>
    public static void OverlapCirclePrecise(Vector pos, int radius, int layerMask, List<Unit> ret) =>
        Overlap(pos, radius, layerMask, ret, static (unit, centre, radiusPow2) =>
            centre.CheckInRangePow2(unit._pos, radiusPow2)
            || (unit._aabb.CheckLineIntersect(centre, unit._pos, _v1) && centre.CheckInRangePow2(_v1, radiusPow2)));

    public static int LookRotation(Vector source, Vector target) => Math.Atan(target._y - source._y, target._x - source._x);

    private static void Overlap(Vector pos, int radius, int layerMask, List<Unit> ret, Func<Unit, Vector, int, bool> isReached)
    {
        ret.Clear();
        _v1.Set(pos._x - radius, pos._y - radius);
        _v2.Set(pos._x + radius, pos._y + radius);
        Grid.GetCellRectList(_v1, _v2, _ovrCells);
        foreach (Cell cell in _ovrCells)
        {
            foreach (Unit unit in cell.Units)
            {
                if ((unit._layerMask & layerMask) != 0 && isReached(unit, pos, Math.Pow2(radius)))
                {
                    ret.Add(unit);
                }
            }
        }
    }
}
