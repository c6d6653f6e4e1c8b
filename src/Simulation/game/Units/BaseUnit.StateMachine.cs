/*
 * Runs one unit's turn: Update carries out the queued commands, then calls the one handler that
 * matches the resulting state. Handlers change state through SetState, and the new state's handler
 * first runs at the next update. A burst leads from a stopping state through ATTACK to COOL, then
 * back to the state kept in _lastStopState.
 */
namespace game;

// A unit's turn: its commands, then the handler of whatever state they left it in.
public abstract partial class BaseUnit
{
    protected STATE _lastStopState;

    private STATE _state;

    public STATE State => _state;

    /// <summary>The unit's speed while it advances on its own; 0 in every other state, ordered moves included.</summary>
    public int CurrentSpeed => _state == STATE.MOVE ? _props._speed : 0;

    protected bool IsGone => _state is STATE.DEAD or STATE.DESTROY;

    public override void Update()
    {
        // Commands pop newest first, so the oldest has the last word on the state: a move queued
        // before an attack order ends in the move. NONE and DESTROY match no case below, so
        // nothing more happens in them.
        ProcessCommand();
        switch (_state)
        {
            case STATE.MOVE:
                OnMove();
                break;
            case STATE.STOP:
                OnStop();
                break;
            case STATE.STOP_STATIC:
                OnStopStatic();
                break;
            case STATE.MOVE_FORCE:
                OnMoveForce();
                break;
            case STATE.STOP_ONLY:
                OnStopOnly();
                break;
            case STATE.MOVE_ATTACK:
                OnMoveAttack();
                break;
            case STATE.STOP_ATTACK:
                OnStopAttack();
                break;
            case STATE.MOVE_TARGET:
                OnMoveTarget();
                break;
            case STATE.STOP_TARGET:
                OnStopTarget();
                break;
            case STATE.MOVE_COMBAT:
                OnMoveCombat();
                break;
            case STATE.STOP_COMBAT:
                OnStopCombat();
                break;
            case STATE.OCCUPY_COMBAT:
                OnOccupyCombat();
                break;
            case STATE.ATTACK:
                OnAttack();
                break;
            case STATE.ATTACK2:
                OnAttack2();
                break;
            case STATE.COOL:
                OnCool();
                break;
            case STATE.DEAD:
                OnDead();
                break;
        }
    }

    public virtual void SetState(STATE state)
    {
        // Setting the current state again tells the view nothing, so the repeated ATTACK of a
        // burst is reported once.
        if (state != _state)
        {
            _state = state;
            _view.OnSetState(state);
        }
    }

    /// <summary>The unit's own advance: along a path on the ground, along a line or an arc in the air.</summary>
    protected virtual void OnMove()
    {
    }

    protected virtual void OnAttack()
    {
        Attack();
        _view.OnStop(_pos);
    }

    protected virtual void OnAttack2()
    {
    }

    protected virtual void OnCool()
    {
        _view.OnStop(_pos);
        // AdvanceBurst demands this same wait before a first shot, so it is already over when the
        // unit returns to its stop state.
        if (StepsSinceAttack >= _props._attackCoolFrame)
        {
            SetState(_lastStopState);
        }
    }

    private void OnDead()
    {
        // The counter that times the cool-down also times how long a dead unit remains before
        // DestroyUnit.
        if (StepsSinceAttack >= _props._destroyDelayFrame)
        {
            DestroyUnit();
        }
    }
}
