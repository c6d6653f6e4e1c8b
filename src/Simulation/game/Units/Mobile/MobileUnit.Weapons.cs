using d2;

namespace game;

// What several classes of mobile unit share: a turret that fires on the move, and lobbing shells at a point.
public abstract partial class MobileUnit
{
    /// <summary>Where the next shell will land, after scatter.</summary>
    private readonly Vector _targetPos2 = new();

    /// <summary>Set while a turreted unit has a forced move to finish: it then drives on through bursts and cool-downs.</summary>
    private bool _moveForce;

    protected override void OnMoveForce()
    {
        base.OnMoveForce();
        _moveForce = AimsWithTurret && State == STATE.MOVE_FORCE;
        if (_moveForce && KeepOrFindTarget())
        {
            FireOrLookAround(IsTargetInRange());
        }
    }

    protected override void OnAttack()
    {
        MoveOnAttack();
        base.OnAttack();
    }

    protected override void OnCool()
    {
        MoveOnAttack();
        base.OnCool();
    }

    /// <summary>Aims the next shell at this point or, on a miss, somewhere around the target.</summary>
    protected void AimShell(Vector accuratePoint)
    {
        _lastAttackFrame = GameLogic.Frame;
        if (GetAccuracy())
        {
            _targetPos2.Set(accuratePoint);
        }
        else
        {
            ApplyScatter(_pos, _targetPos, _targetPos2);
        }
    }

    /// <summary>Lets the aimed shell go. One that would land inside the muzzle's reach goes off at once.</summary>
    protected void ReleaseShell(Props weapon, Damage damage, BALLISTIC_ANGLE angle) =>
        SpawnShell(weapon, damage, _side, _targetPos2, _pos.Distance(_targetPos2) < _firePosDistance, angle);

    private void MoveOnAttack()
    {
        if (_moveForce)
        {
            StepToMovePos();
        }
    }
}
