namespace game;

/// <summary>A mortar or grenade thrower: it aims, and a moment later lets one shell go at the point it chose.</summary>
public sealed class BallisticSpawnerUnit : MobileUnit
{
    protected override void Attack()
    {
        if (StepsSinceAttack >= _props._attackCoolFrame)
        {
            OpenFire();
            AimShell(_targetPos);
            SetState(STATE.ATTACK);
        }
    }

    protected override void OnAttack()
    {
        _view.OnStop(_pos);
        if (StepsSinceAttack >= _props._attackStartFrame)
        {
            ReleaseShell(_props, _damage, Uid == UID.U_Mortar ? BALLISTIC_ANGLE.HALF : BALLISTIC_ANGLE.QUARTER);
            SetState(STATE.COOL);
        }
    }

    protected override void DestroyUnit() => Recycle(this);
}
