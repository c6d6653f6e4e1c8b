/*
 * Splits each attack between the inherited gun and a grenade with its own props and damage. Attack
 * draws a weapon while _attackMode is NONE and keeps to it until OnCool clears the mode. A grenade
 * is aimed in AttackGrenade, which enters ATTACK2, and released by OnAttack2, which moves on to
 * COOL.
 */
using d2;

namespace game;

/// <summary>A soldier with a few grenades. He draws lots between gun and grenade for each attack, and favours the grenade against vehicles.</summary>
public sealed class SoldierGrenadeUnit : ProjectileSpawnerUnit
{
    private const int MACHINE_RATIO = 70;
    private const int HUMAN_RATIO = 20;

    private ATTACK_MODE _attackMode;
    private int _grenadeCount;
    private Props _grenadeProps = null!;
    private Damage _grenadeDamage = null!;

    private enum ATTACK_MODE
    {
        NONE,
        GUN,
        GRENADE,
    }

    protected override void Init(int id, Vector pos, SIDE side, Props props, IUnitView view)
    {
        base.Init(id, pos, side, props, view);
        _attackMode = ATTACK_MODE.NONE;
        _grenadeCount = 0;
        _grenadeProps = Stat.Get(props._arm2uid, false);
        _grenadeDamage = Damage.GetDamageObj(_grenadeProps, side);
    }

    protected override void Attack()
    {
        if (_attackMode == ATTACK_MODE.NONE)
        {
            // ChooseWeapon reads the target's type, so a target that no longer exists ends the
            // burst first.
            if (!TargetExists)
            {
                EndBurst();
                return;
            }

            ChooseWeapon();
        }

        if (_attackMode == ATTACK_MODE.GRENADE)
        {
            AttackGrenade();
        }
        else
        {
            AttackGun();
        }
    }

    protected override void OnAttack2()
    {
        _view.OnStop(_pos);
        // AimShell restarted this count, so the wind-up runs from the moment of aiming; the
        // grenade is counted only once released.
        if (StepsSinceAttack >= _props._attackStartFrame)
        {
            ReleaseShell(_grenadeProps, _grenadeDamage, BALLISTIC_ANGLE.QUARTER);
            _grenadeCount++;
            SetState(STATE.COOL);
        }
    }

    protected override void OnCool()
    {
        _view.OnStop(_pos);
        Props weapon = _attackMode == ATTACK_MODE.GRENADE ? _grenadeProps : _props;
        // Each weapon cools by its own props; with no weapon drawn, the wait ends at once.
        if (_attackMode == ATTACK_MODE.NONE || StepsSinceAttack >= weapon._attackCoolFrame)
        {
            SetState(_lastStopState);
            _attackMode = ATTACK_MODE.NONE;
        }
    }

    protected override void DestroyUnit() => Recycle(this);

    private void ChooseWeapon()
    {
        // With the grenades spent the mode stays NONE, and Attack falls through to the gun.
        if (_grenadeCount < _props._arm2count)
        {
            // A roll of 69 means a grenade against types L and M, but the gun against others.
            int chance = Target.Type is UNIT_TYPE.L or UNIT_TYPE.M ? MACHINE_RATIO : HUMAN_RATIO;
            _attackMode = Rand.Next(Percent) < chance ? ATTACK_MODE.GRENADE : ATTACK_MODE.GUN;
        }
    }

    private void AttackGrenade()
    {
        if (StepsSinceAttack >= _grenadeProps._attackCoolFrame)
        {
            GetFirePos(_firePos);
            AimShell(Target.Pos);
            SetState(STATE.ATTACK2);
        }
    }
}
