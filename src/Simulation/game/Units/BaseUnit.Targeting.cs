using d2;

namespace game;

// Choosing a target, and telling whether it can be hit.
public abstract partial class BaseUnit
{
    /// <summary>Each unit looks around once in this many steps, in a step picked by its id, which spreads the work.</summary>
    public const int CHECK_FRAME_MOD = 17;

    private const int NoTarget = -1;

    private static readonly Vector _hitPos = new();
    private static readonly Vector _rayEnd = new();

    /// <summary>Where the target stood when the unit last faced it.</summary>
    protected readonly Vector _targetPos = new();

    private BaseUnit? _target;
    private int _targetId = NoTarget;
    private int _checkFrameMod;
    private int _minRangePow2;
    private int _maxRangePow2;
    private int _sightPow2;

    protected bool TargetExists => Physics.Exist(_targetId);

    /// <summary>The target; meaningful only while <see cref="TargetExists"/>.</summary>
    protected BaseUnit Target => _target!;

    /// <summary>Whether a ray of this length enters the target's box.</summary>
    public static bool LineRectIntersect(Vector pos, int rotation, int range, BaseUnit target)
    {
        _rayEnd.SetByRotation(rotation, range, pos);
        return target._aabb.CheckLineIntersect(pos, _rayEnd, _hitPos);
    }

    protected bool IsCheckFrame() => _checkFrameMod == GameLogic.Frame % CHECK_FRAME_MOD;

    protected void SetTarget(BaseUnit? target) => SetTarget(target, target?._id ?? NoTarget);

    protected void SetTarget(BaseUnit? target, int targetId)
    {
        _target = target;
        _targetId = targetId;
    }

    /// <summary>Targets the nearest enemy, however far or hidden; false when there is none.</summary>
    protected bool SetNearestEnemy() => SetNearestOf(OppSide);

    protected bool SetNearestOf(SIDE side)
    {
        if (GameLogic.FindNearest(side, _pos) is not { } nearest)
        {
            return false;
        }

        SetTarget(nearest);
        return true;
    }

    protected bool KeepOrFindTarget() => TargetExists || SetNearestEnemy();

    protected void RecheckTarget()
    {
        if (IsCheckFrame())
        {
            SetNearestEnemy();
        }
    }

    protected bool IsTargetInRange() => _pos.CheckBetweenRangePow2(Target._pos, _minRangePow2, _maxRangePow2);

    protected bool CanAttack() => IsTargetInRange() && Linecast();

    protected void FireOrLookAround(bool canFire)
    {
        if (canFire)
        {
            FireWhenFaced();
        }
        else
        {
            SetNearestEnemy();
        }
    }

    private void FireWhenFaced()
    {
        if (RotateToTarget())
        {
            _targetPos.Set(Target._pos);
            Attack();
        }
    }

    private bool Linecast() => Physics.Linecast(_pos, Target._pos, TargetLayerMask, _hitPos) == _target;

    private void InitRanges()
    {
        _minRangePow2 = d2.Math.Pow2(MinRange);
        _maxRangePow2 = d2.Math.Pow2(MaxRange);
        _sightPow2 = d2.Math.Pow2(int.Max(Grid.MaxX, MaxRange));
    }
}
