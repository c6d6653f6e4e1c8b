using d2;

namespace game;

/// <summary>A capturable field gun that shells the enemy headquarters, which must stand before the gun is placed.</summary>
public sealed class CannonUnit : CapturableGunUnit
{
    private BaseUnit? _downHQ;
    private BaseUnit? _upHQ;
    private int _downHQId;
    private int _upHQId;

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        _downHQ = FindHQ(SIDE.DOWN);
        _upHQ = FindHQ(SIDE.UP);
        (_downHQId, _upHQId) = (_downHQ?.Id ?? -1, _upHQ?.Id ?? -1);
    }

    protected override bool ChooseTarget(SIDE enemy)
    {
        // A headquarters that has fallen is no target: its unit goes back to the pool and may be given out again.
        BaseUnit? hq = enemy switch
        {
            SIDE.DOWN when Physics.Exist(_downHQId) => _downHQ,
            SIDE.UP when Physics.Exist(_upHQId) => _upHQ,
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
