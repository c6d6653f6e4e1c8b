/*
 * Lets a unit pick its own target and choose between standing and moving. The stopping handlers
 * call BeginStop, look for a target, then fire through FireWhenFaced or change to a moving state;
 * OnMoveCombat goes the other way once CanAttack holds. STOP_STATIC and OCCUPY_COMBAT have no
 * moving state to change to.
 */
using d2;

namespace game;

// The handlers of the states in which a unit fights on its own, without orders.
public abstract partial class BaseUnit
{
    private void BeginStop()
    {
        _view.OnStop(_pos);
        // Must run before the handler changes state, because OnCool brings the unit back to the
        // state saved here.
        _lastStopState = _state;
    }

    private void OnStop()
    {
        BeginStop();
        if (!KeepOrFindTarget())
        {
            return;
        }

        if (CanAttack())
        {
            FireWhenFaced();
        }
        else
        {
            SetState(STATE.MOVE);
        }
    }

    private void OnStopStatic()
    {
        BeginStop();
        if (KeepOrFindTarget() && CanAttack())
        {
            FireWhenFaced();
        }
    }

    private void OnMoveCombat()
    {
        if (!KeepOrFindTarget())
        {
            return;
        }

        if (CanAttack())
        {
            SetState(STATE.STOP_COMBAT);
            return;
        }

        MoveForward();
        if (!CheckCollision())
        {
            SteerInCombat();
        }

        RecheckTarget();
    }

    private void SteerInCombat()
    {
        if (_pos.CheckInRangePow2(Target._pos, _sightPow2) && Linecast())
        {
            RotateToMove();
        }
        else
        {
            // Keeps the unit's own x, so it heads straight along the field; this overwrites any
            // earlier ordered point.
            _movePos.Set(_pos._x, _side == SIDE.DOWN ? Grid.MaxY : Grid.MinY);
            RotateToMovePos();
        }
    }

    private void OnStopCombat()
    {
        BeginStop();
        if (!KeepOrFindTarget())
        {
            return;
        }

        if (CanAttack())
        {
            FireWhenFaced();
        }
        else if (SetNearestEnemy() && !IsTargetInRange())
        {
            SetState(STATE.MOVE_COMBAT);
        }
    }

    private void OnOccupyCombat()
    {
        BeginStop();
        if (KeepOrFindTarget())
        {
            FireOrLookAround(CanAttack());
        }
    }
}
