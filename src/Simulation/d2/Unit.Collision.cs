namespace d2;

// Bodies are kept apart by shifting them along one axis at a time. Boxes stay where they were last placed while
// positions change, and every tie has a fixed outcome: recorded battles depend on both.
public partial class Unit
{
    /// <summary>The sideways nudge that lets a pushed body slip past the one that pushes it.</summary>
    public const int SLIDE = 2;

    private const int CreationPasses = 5;
    private const int AllSides = DIRECTION.UP | DIRECTION.DOWN | DIRECTION.LEFT | DIRECTION.RIGHT;

    private static readonly List<Unit> _collided = [];
    private static readonly List<Unit> _moved = [];

    /// <summary>The heavier bodies that stood in the way of the latest move of any body.</summary>
    protected static List<Unit> Collided => _collided;

    internal static void ForgetCollisions()
    {
        _collided.Clear();
        _moved.Clear();
    }

    /// <summary>What a large fixed body does each step: moves off it whatever in these cells is not heavier.</summary>
    protected void PushAside(List<Cell> cells)
    {
        ForgetCollisions();
        foreach (Cell cell in cells)
        {
            foreach (Unit other in cell.Units)
            {
                if (Touches(other) && other._weight <= _weight)
                {
                    _moved.Add(other);
                }
            }
        }

        AdjustMoved();
    }

    private static void AdjustMoved()
    {
        foreach (Unit pushed in _moved)
        {
            pushed.AdjustPosition();
        }
    }

    /// <summary>The sign that leads away from a body at this offset; level bodies part toward the negative.</summary>
    private static int Away(int offset) => offset <= 0 ? -1 : 1;

    private bool Touches(Unit other) => other != this && _aabb.CheckCollision(other._aabb);

    private (int X, int Y) OffsetFrom(Unit other) => (_pos._x - other._pos._x, _pos._y - other._pos._y);

    /// <summary>The side of this body on which the other lies; a diagonal counts as left or right.</summary>
    private int SideOf(Unit other)
    {
        (int dx, int dy) = OffsetFrom(other);
        if (Math.Abs(dx) < Math.Abs(dy))
        {
            return dy <= 0 ? DIRECTION.UP : DIRECTION.DOWN;
        }

        return dx <= 0 ? DIRECTION.RIGHT : DIRECTION.LEFT;
    }

    /// <summary>Moves a new body clear of those already there, giving up after a few passes.</summary>
    private void MakeRoom()
    {
        Cell[] cells = Grid.GetCell(_pos).Neighbourhood;
        for (int pass = 0; pass < CreationPasses; pass++)
        {
            int blocked = FindBlockedSides(cells);
            if (blocked == 0)
            {
                return;
            }

            int escape = ChooseEscape(blocked);
            foreach (Unit other in _collided)
            {
                StepClearOf(other, escape != 0 ? escape : DIRECTION.Opposite(SideOf(other)));
            }

            SetAABB();
        }
    }

    private int FindBlockedSides(Cell[] cells)
    {
        _collided.Clear();
        int blocked = 0;
        foreach (Cell cell in cells)
        {
            foreach (Unit other in cell.Units)
            {
                if (Touches(other))
                {
                    blocked |= SideOf(other);
                    _collided.Add(other);
                }
            }
        }

        return blocked;
    }

    /// <summary>The one way out for a body hemmed in from opposite sides, or 0 when it can back away from each.</summary>
    private int ChooseEscape(int blocked) => blocked switch
    {
        DIRECTION.UP | DIRECTION.DOWN => _pos._x <= 0 ? DIRECTION.RIGHT : DIRECTION.LEFT,
        DIRECTION.LEFT | DIRECTION.RIGHT or AllSides => _pos._y <= 0 ? DIRECTION.UP : DIRECTION.DOWN,
        AllSides ^ DIRECTION.UP or AllSides ^ DIRECTION.DOWN or AllSides ^ DIRECTION.LEFT or AllSides ^ DIRECTION.RIGHT => AllSides ^ blocked,
        _ => 0,
    };

    private void StepClearOf(Unit other, int direction)
    {
        int gapX = _aabb._halfWidth + other._aabb._halfWidth + 1;
        int gapY = _aabb._halfHeight + other._aabb._halfHeight + 1;
        switch (direction)
        {
            case DIRECTION.RIGHT:
                _pos._x = int.Max(other._pos._x + gapX, _pos._x);
                break;
            case DIRECTION.LEFT:
                _pos._x = int.Min(other._pos._x - gapX, _pos._x);
                break;
            case DIRECTION.UP:
                _pos._y = int.Max(other._pos._y + gapY, _pos._y);
                break;
            default:
                _pos._y = int.Min(other._pos._y - gapY, _pos._y);
                break;
        }
    }

    /// <summary>A moving body is thrown back by heavier ones and pushes the rest.</summary>
    private void ResolveCollisions()
    {
        ForgetCollisions();
        foreach (Cell cell in Grid.GetCell(_pos).Neighbourhood)
        {
            foreach (Unit other in cell.Units)
            {
                if (Touches(other))
                {
                    CollideWith(other);
                }
            }
        }

        AdjustMoved();
    }

    private void CollideWith(Unit other)
    {
        if (_weight >= other._weight)
        {
            _moved.Add(other);
            return;
        }

        if ((DIRECTION.GetRotationToFlag(_rotation) & SideOf(other)) != 0)
        {
            _collided.Add(other);
        }

        GiveWayTo(other, slide: 0);
    }

    private void ResolveOverlaps()
    {
        foreach (Cell cell in Grid.GetCell(_pos).Neighbourhood)
        {
            foreach (Unit other in cell.Units)
            {
                if (Touches(other))
                {
                    GiveWayTo(other, SLIDE);
                }
            }
        }
    }

    private void GiveWayTo(Unit other, int slide)
    {
        (int dx, int dy) = OffsetFrom(other);
        bool vertical = Math.Abs(dx) < Math.Abs(dy);
        int depth = vertical
            ? Math.Abs(dy) - (_aabb._halfHeight + other._aabb._halfHeight)
            : Math.Abs(dx) - (_aabb._halfWidth + other._aabb._halfWidth);
        int shift = int.Min(Math.Abs(depth) + 1, other._colDist);
        _pos._x += Away(dx) * (vertical ? slide : shift);
        _pos._y += Away(dy) * (vertical ? shift : slide);
    }
}
