using d2;

namespace game;

/// <summary>A capturable field gun that shells the enemy headquarters, which must stand before the gun is placed.</summary>
public sealed class CannonUnit : CapturableGunUnit
{
    private BaseUnit? _downHQ;
    private BaseUnit? _upHQ;

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        _downHQ = FindHQ(SIDE.DOWN);
        _upHQ = FindHQ(SIDE.UP);
    }

    protected override bool ChooseTarget(SIDE enemy)
    {
        BaseUnit? hq = enemy switch
        {
            SIDE.DOWN => _downHQ,
            SIDE.UP => _upHQ,
            _ => null,
        };
        SetTarget(hq);
        return hq is not null;
    }

    protected override void FireFor(SIDE side)
    {
        OpenFire();
        SpawnShell(_props, _damage, side, _targetPos, immediate: false, BALLISTIC_ANGLE.HALF);
    }

    protected override void DestroyUnit() => Recycle(this);

    private static BaseUnit? FindHQ(SIDE side) => GameLogic.GetUnitList(side).Find(unit => unit.Uid == UID.HQ);
}
