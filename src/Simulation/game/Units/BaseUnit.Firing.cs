using d2;

namespace game;

// Bursts, shots and shells. The order of the random draws in here is part of a battle's outcome.
public abstract partial class BaseUnit
{
    protected const int Percent = 100;

    /// <summary>Closer than the root of this, a shot cannot miss.</summary>
    private const int PointBlankPow2 = 72200;

    /// <summary>The shots fired in the current burst.</summary>
    protected int _fireCount;
    protected int _firePosDistance;

    /// <summary>Where the latest shot, shell or throw left the unit.</summary>
    protected readonly Vector _firePos = new();
    private int _firePosRotation;

    /// <summary>Called when the unit faces its target, and in every step of a burst.</summary>
    protected virtual void Attack()
    {
    }

    protected void InitFirePos()
    {
        _checker.Set(0, 0);
        _firePos.Set(_props._firePosX, _props._firePosY);
        _firePosDistance = _checker.Distance(_firePos);
        _firePosRotation = Physics.LookRotation(_checker, _firePos);
    }

    /// <summary>Writes the point from which a shot or shell leaves: the record's offset, turned with the hull or the turret.</summary>
    protected void GetFirePos(Vector firePos)
    {
        int facing = AimsWithTurret ? _turretRotation : _rotation;
        firePos.SetByRotation(d2.Math.WrapTo360(facing + _firePosRotation), _firePosDistance, _pos);
    }

    /// <summary>Fixes the fire position and shows the shot.</summary>
    protected void OpenFire()
    {
        GetFirePos(_firePos);
        _view.OnAttack(_rotation, _turretRotation, 0, _fireCount);
    }

    /// <summary>Runs the rhythm of a burst: true when a shot is due now. A finished burst starts the cool-down.</summary>
    protected bool AdvanceBurst()
    {
        if (_fireCount == MultiFireSize)
        {
            EndBurst();
            return false;
        }

        return _fireCount == 0
            ? StepsSinceAttack >= _props._attackCoolFrame
            : _fireCount < MultiFireSize && StepsSinceAttack >= _props._multiFireCoolFrame;
    }

    protected void EndBurst()
    {
        _fireCount = 0;
        SetState(STATE.COOL);
    }

    protected void CountShot()
    {
        _fireCount++;
        _lastAttackFrame = GameLogic.Frame;
        SetState(STATE.ATTACK);
    }

    protected void AttackGun()
    {
        if (AdvanceBurst())
        {
            SpawnProjectile(_side);
        }
    }

    /// <summary>Fires one direct shot for a side. What it hits is decided here; the projectile only carries the damage.</summary>
    protected void SpawnProjectile(SIDE side)
    {
        OpenFire();

        // A test that meets nothing leaves the shared hit point alone, so it must not hold somebody else's.
        _hitPos.Set(_targetPos);
        bool pointBlank = TargetExists && _pos.DistancePow2(Target._pos) < PointBlankPow2;
        BaseUnit? struck = pointBlank ? _target : TraceShot(TargetLayerMaskOf(side));

        ProjectileProps flight = Pool<ProjectileProps>.Instance.Acquire();
        flight.Init(_props._deploy, _damage, _props._muzzleVelocity, struck, _hitPos, _props._firePosHeight, pointBlank);
        GameLogic.EnqueueCreateUnit(_props._deploy, side, flight, _firePos);
        CountShot();
    }

    /// <summary>Sends a shell of this weapon from the fire position.</summary>
    protected void SpawnShell(Props weapon, Damage damage, SIDE side, Vector dest, bool immediate, BALLISTIC_ANGLE angle)
    {
        BallisticProps flight = Pool<BallisticProps>.Instance.Acquire();
        flight.Init(weapon._deploy, damage, weapon._muzzleVelocity, weapon._radius, weapon._firePosHeight, dest, immediate, angle);
        GameLogic.EnqueueCreateUnit(weapon._deploy, side, flight, _firePos);
    }

    /// <summary>Takes a draw even for a weapon that cannot miss.</summary>
    protected bool GetAccuracy() => Rand.Next(Percent) < _props._accuracy || _props._scatter == 0;

    /// <summary>Picks a point around the target; the farther it is, the wider the spread.</summary>
    protected void ApplyScatter(Vector pos, Vector targetPos, Vector targetPos2)
    {
        int spread = MaxRange == 0 ? 0 : _props._scatter * pos.Distance(targetPos) / MaxRange;
        targetPos2.Set(GetScatter(targetPos._x, spread), GetScatter(targetPos._y, spread));
    }

    private static int GetScatter(int rhs, int scatter) => scatter == 0 ? rhs : rhs + Rand.Next(-scatter, scatter);

    private int GetFireAngle(int angle) => d2.Math.WrapTo360(GetScatter(angle, _props._scatter));

    private BaseUnit? TraceShot(int layerMask)
    {
        if (GetAccuracy())
        {
            return (BaseUnit?)Physics.Linecast(_firePos, _targetPos, layerMask, _hitPos);
        }

        int angle = GetFireAngle(Physics.LookRotation(_firePos, _targetPos));
        _hitPos.SetByRotation(angle, MaxRange, _firePos);
        return (BaseUnit?)Physics.Raycast(_firePos, angle, MaxRange, layerMask, _hitPos);
    }
}
