using d2;

namespace game;

// Turning and moving, one step at a time.
public abstract partial class BaseUnit
{
    private const int CCW = 1;
    private const int CW = -1;

    private static readonly Vector _checker = new();

    /// <summary>One step's travel in the direction the body faces.</summary>
    protected readonly Vector _forward = new();

    protected int _turretRotation;

    /// <summary>The way the unit is turning to get round something, or 0.</summary>
    private int _rotDir;

    /// <summary>Whether a turret does the aiming, and shots leave from it, while the hull stays as it is.</summary>
    protected virtual bool AimsWithTurret => false;

    /// <summary>
    /// One step of the shorter turn from <paramref name="curY"/> to <paramref name="toY"/>. It is done only when less
    /// than a full step was left.
    /// </summary>
    public static int GetRotationToTarget(int curY, int toY, int rotateSpeed, out bool done)
    {
        int difference = d2.Math.Abs(curY - toY);
        bool throughZero = difference > d2.Math.D180;
        int remaining = throughZero ? d2.Math.D360 - difference : difference;
        done = remaining < rotateSpeed;
        return ((curY <= toY) != throughZero ? CCW : CW) * int.Min(remaining, rotateSpeed);
    }

    public bool CheckLeft(Unit rhs) => CheckLeft(rhs._pos);

    public bool CheckLeft(Vector pos) => _forward.CheckLeft(_checker.SetByDiff(pos, _pos));

    public bool CheckBehind(Vector pos) => _forward.CheckBehind(_checker.SetByDiff(pos, _pos));

    protected bool RotateToTarget() => AimsWithTurret ? RotateTurretTo(Target._pos) : RotateTo(Target._pos);

    protected bool RotateTo(Vector goal)
    {
        RotateAll(GetRotationToTarget(_rotation, Physics.LookRotation(_pos, goal), _props._rotateSpeed, out bool done));
        _view.OnRotate(_rotation, _turretRotation);
        return done;
    }

    /// <summary>Drives one step, then turns toward the goal unless something was in the way.</summary>
    protected void StepToward(Vector goal)
    {
        MoveForward();
        if (!CheckCollision())
        {
            RotateTo(goal);
        }
    }

    private void RotateToMove() => RotateTo(Target._pos);

    private void RotateToMovePos() => RotateTo(_movePos);

    private bool RotateTurretTo(Vector goal)
    {
        Rotate(ref _turretRotation, GetRotationToTarget(_turretRotation, Physics.LookRotation(_pos, goal), _props._rotateSpeed, out bool done));
        _view.OnRotate(_rotation, _turretRotation);
        return done;
    }

    private void RotateAll(int rotation)
    {
        Rotate(rotation);
        if (_props._turret)
        {
            Rotate(ref _turretRotation, rotation);
        }

        _view.OnRotate(_rotation, _turretRotation);
        _forward.SetByRotation(_rotation, _props._speed);
    }

    private void MoveForward()
    {
        Move(_forward);
        _view.OnMove(_pos, _altitude);
    }

    /// <summary>Turns away from what blocked the latest move, keeping to one direction until the way is free.</summary>
    private bool CheckCollision()
    {
        if (Collided.Count == 0)
        {
            _rotDir = 0;
            return false;
        }

        if (_rotDir == 0)
        {
            Unit blocker = Collided[0];
            bool keepsPace = blocker is BaseUnit unit && unit.CurrentSpeed == _props._speed;
            _rotDir = keepsPace || CheckLeft(blocker) ? CCW : CW;
        }

        RotateAll(_rotDir * _props._rotateSpeed);
        return true;
    }
}
