using d2;

namespace game;

/// <summary>A bullet, round or rocket. It flies straight to its hit point, and there damages its target wherever that has got to.</summary>
public sealed class ProjectileUnit : FlyingUnit
{
    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        var shot = (ProjectileProps)props;
        SetTarget(shot._target, shot._targetId);
    }

    protected override void Fly()
    {
        _pos.Add(_forward);
        _view.OnMove(_pos, _altitude);
    }

    protected override void Explode()
    {
        if (TargetExists)
        {
            GiveDamage(Target);
            _view.OnExplode(Target, Dest, _altitude);
        }
        else
        {
            _view.OnExplode(null, Dest, 0);
        }
    }

    protected override void DestroyUnit() => RecycleWithRecord(this);
}
