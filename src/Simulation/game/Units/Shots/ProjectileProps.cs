using d2;

namespace game;

/// <summary>The record of one direct shot, which knows from the start what it will hit.</summary>
public sealed class ProjectileProps : FlightProps
{
    public BaseUnit? _target;
    public int _targetId = -1;

    public void Init(UID uid, Damage damageObj, int speed, BaseUnit? target, Vector hitPos, int firePosHeight, bool immediate)
    {
        InitFlight(uid, damageObj, speed, firePosHeight, hitPos, immediate);
        _target = target;
        _targetId = target?.Id ?? -1;
    }

    internal override void Release() => Pool<ProjectileProps>.Instance.Release(this);
}
