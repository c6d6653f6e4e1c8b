/*
 * Turns move and attack orders into states and carries those out one step per update.
 * SetMoveTarget and SetAttackTarget store the goal and enter a moving state; its handler switches
 * to a stopping state on arrival or, unless the move is forced, when an enemy is in range.
 * STOP_ATTACK and STOP_TARGET switch back to moving when the enemy gets out of range.
 */
using d2;

namespace game;

// The handlers of the states that a player's orders lead to. None of them tests the line of fire.
public abstract partial class BaseUnit
{
    private readonly Vector _movePos = new();

    public void SetMoveTarget(int x100, int y100, bool forceMove)
    {
        _movePos.Set(x100, y100);
        SetState(forceMove ? STATE.MOVE_FORCE : STATE.MOVE_ATTACK);
    }

    public void SetAttackTarget(BaseUnit target)
    {
        SetTarget(target);
        SetState(STATE.MOVE_TARGET);
    }

    protected virtual void OnMoveForce()
    {
        if (StepToMovePos())
        {
            SetState(STATE.STOP_ONLY);
        }
    }

    /// <summary>Takes one step of an ordered move, and tells whether it was the last.</summary>
    protected bool StepToMovePos()
    {
        // Within one step of the goal the unit is placed on it, since a full step could overshoot:
        // at speed 10 a distance of 10 ends the move, 11 does not.
        if (_pos.Distance(_movePos) <= _props._speed)
        {
            // A blocked unit turns aside and still reports arrival, so the move ends short of the
            // goal.
            if (!CheckCollision())
            {
                SetPosition(_movePos);
            }

            return true;
        }

        StepToward(_movePos);
        return false;
    }

    private void OnStopOnly()
    {
        BeginStop();
        if (KeepOrFindTarget())
        {
            FireOrLookAround(IsTargetInRange());
        }
    }

    private void OnMoveAttack()
    {
        if (!KeepOrFindTarget())
        {
            return;
        }

        if (IsTargetInRange())
        {
            SetState(STATE.STOP_ATTACK);
            return;
        }

        if (StepToMovePos())
        {
            SetState(STATE.STOP_ONLY);
        }

        RecheckTarget();
    }

    private void OnStopAttack()
    {
        BeginStop();
        if (!KeepOrFindTarget())
        {
            return;
        }

        if (IsTargetInRange())
        {
            FireWhenFaced();
        }
        else if (SetNearestEnemy() && !IsTargetInRange())
        {
            // The ordered point is still in _movePos, so the interrupted move resumes.
            SetState(STATE.MOVE_ATTACK);
        }
    }

    private void OnMoveTarget()
    {
        if (!TargetExists)
        {
            SetState(STATE.STOP_ONLY);
        }
        else if (IsTargetInRange())
        {
            SetState(STATE.STOP_TARGET);
        }
        else
        {
            StepToward(Target._pos);
        }
    }

    private void OnStopTarget()
    {
        BeginStop();
        if (!TargetExists)
        {
            SetState(STATE.STOP_ONLY);
        }
        else if (IsTargetInRange())
        {
            FireWhenFaced();
        }
        else
        {
            SetState(STATE.MOVE_TARGET);
        }
    }
}
