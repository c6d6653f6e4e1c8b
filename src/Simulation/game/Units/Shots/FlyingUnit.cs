using d2;

namespace game;

/// <summary>A projectile or shell. It has no physics, so nothing can hit or block it, and its end is not counted as a death.</summary>
public abstract class FlyingUnit : BaseUnit
{
    /// <summary>The steps of the whole flight; it goes off in the last.</summary>
    protected int _lifeFrame;

    /// <summary>The steps flown, the current one included.</summary>
    protected int _curFrame;

    private FlightProps _flight = null!;

    protected Vector Dest => _flight._dest;

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        BeginLife(id, side, props, view);
        _flight = (FlightProps)props;
        InitBody(pos, Physics.LookRotation(pos, Dest), 0, 0, physics: false);
        _damage = _flight._damageObj;
        _altitude = props._firePosHeight;
        _lifeFrame = (pos.Distance(Dest) + props._speed - 1) / props._speed;
        _curFrame = 0;
    }

    protected override void OnInitEnd() => SetState(STATE.MOVE);

    protected sealed override void OnMove()
    {
        _curFrame++;
        if (!_flight._immediate && _curFrame < _lifeFrame)
        {
            Fly();
            return;
        }

        _pos.Set(Dest);
        Explode();
        Die(ATTACK_TYPE.N);
    }

    protected abstract void Fly();

    /// <summary>Hurts every enemy around the point of impact.</summary>
    protected virtual void Explode() => SplashDamage(_pos, Radius, OppLayerMask);

    protected sealed override void AnnounceDeath()
    {
    }

    protected void RecycleWithRecord<T>(T self)
        where T : FlyingUnit, new()
    {
        Recycle(self);
        _flight.Release();
    }
}
