using Bridgehead.Game.Battle.Field;

namespace Bridgehead.Game.Battle.Tactics;

/// <summary>
/// The tactics battle's orders: select own units by tapping them or with a box, send the selection to a point in its
/// formation (forced with a double tap), and set it on an enemy by tapping that enemy.
/// </summary>
public static class SelectionManager
{
    /// <summary>The ground, the player's units and the enemy's.</summary>
    public const int ALL_LAYER_MASK = VIEW_CONSTANT.TERRAIN_LAYER_MASK | VIEW_CONSTANT.UNIT_LAYER_MASK | VIEW_CONSTANT.ENEMY_LAYER_MASK;

    private static readonly List<BaseUnit> _selList = [];
    private static readonly List<int> _idList = [];
    private static readonly List<BaseUnit> _units = [];

    private static Camera? _camera;
    private static SIDE _inputSide;
    private static MarkUI? _attackMark;

    /// <summary>The ids of the selected units, in the order they were selected.</summary>
    public static IReadOnlyList<int> Selected => _idList;

    /// <summary>When the tactics scene starts.</summary>
    public static void Init()
    {
        _attackMark = SceneManager.Find("Canvas/AttackMark")?.Find<MarkUI>();
        _camera = Camera.Main;
        _inputSide = MatchInfo.Up._playerMode == PLAYER_MODE.INPUT ? SIDE.UP : MatchInfo.Down._playerMode == PLAYER_MODE.INPUT ? SIDE.DOWN : SIDE.NONE;
        _selList.Clear();
        _idList.Clear();
    }

    public static void Click(Vector2 pos) => Pick(pos, forceMove: false);

    public static void DoubleClick(Vector2 pos) => Pick(pos, forceMove: true);

    /// <summary>Selects the player's units within the box on the ground between two screen points.</summary>
    public static void GroupSelect(Vector2 p1, Vector2 p2)
    {
        if (Ground(p1, VIEW_CONSTANT.TERRAIN_LAYER_MASK) is not { } first || Ground(p2, VIEW_CONSTANT.TERRAIN_LAYER_MASK) is not { } second)
        {
            Log.Error("GetWorldPosition failed");
            return;
        }

        var min = new d2.Vector(Util.ToInt100(MathF.Min(first.Point.X, second.Point.X)), Util.ToInt100(MathF.Min(first.Point.Z, second.Point.Z)));
        var max = new d2.Vector(Util.ToInt100(MathF.Max(first.Point.X, second.Point.X)), Util.ToInt100(MathF.Max(first.Point.Z, second.Point.Z)));
        ClearSelection();
        GameLogic.GetUnitsInArea(_inputSide, min, max, _units);
        _units.ForEach(Add);
    }

    /// <summary>Sends every selected unit that lives to the same place relative to the point as it stands to the group's centre.</summary>
    public static void GroupMove(Vector3 point, bool forceMove)
    {
        var (min, max) = (new d2.Vector(int.MaxValue, int.MaxValue), new d2.Vector(int.MinValue, int.MinValue));
        foreach (var unit in Living())
        {
            min.Set(Math.Min(min._x, unit.Pos._x), Math.Min(min._y, unit.Pos._y));
            max.Set(Math.Max(max._x, unit.Pos._x), Math.Max(max._y, unit.Pos._y));
        }

        var center = new d2.Vector((max._x + min._x) / 2, (max._y + min._y) / 2);
        var dest = Util.ToD2Vector(point);
        foreach (var unit in Living())
        {
            UnitOrders.SetMoveTarget(unit, unit.Pos._x + dest._x - center._x, unit.Pos._y + dest._y - center._y, forceMove);
        }
    }

    public static void AttackTarget(BaseUnit target)
    {
        foreach (var unit in Living())
        {
            UnitOrders.SetAttackTarget(unit, target);
        }
    }

    private static void Pick(Vector2 pos, bool forceMove)
    {
        if (Ground(pos, ALL_LAYER_MASK) is not { } hit)
        {
            return;
        }

        switch (hit.Object.Layer)
        {
            case VIEW_CONSTANT.TERRAIN_LAYER:
                GroupMove(hit.Point with { Y = 0 }, forceMove);
                break;
            case VIEW_CONSTANT.UNIT_LAYER:
                ClearSelection();
                if (UnitOf(hit.Object) is { } own && own.Side == _inputSide)
                {
                    Add(own);
                }

                break;
            case VIEW_CONSTANT.ENEMY_LAYER when UnitOf(hit.Object) is { } enemy:
                _attackMark?.Show(pos);
                AttackTarget(enemy);
                break;
        }
    }

    private static RayHit? Ground(Vector2 pos, int mask) =>
        (_camera.OrNull() ?? Camera.Main) is { } camera && Colliders.Raycast(camera.ScreenRay(pos), mask, out var hit) ? hit : null;

    /// <summary>The unit whose view a picked object is.</summary>
    private static BaseUnit? UnitOf(SceneObject picked)
    {
        foreach (var side in (ReadOnlySpan<SIDE>)[SIDE.DOWN, SIDE.UP])
        {
            if (GameLogic.GetUnitList(side).Find(unit => unit.View is Component view && view.Owner == picked) is { } unit)
            {
                return unit;
            }
        }

        return null;
    }

    private static IEnumerable<BaseUnit> Living() => _selList.Where(unit => d2.Physics.Exist(unit.Id)).ToList();

    private static void Add(BaseUnit unit)
    {
        UnitOrders.Select(unit, true);
        _selList.Add(unit);
        _idList.Add(unit.Id);
    }

    private static void ClearSelection()
    {
        _selList.ForEach(unit => UnitOrders.Select(unit, false));
        _selList.Clear();
        _idList.Clear();
    }
}
