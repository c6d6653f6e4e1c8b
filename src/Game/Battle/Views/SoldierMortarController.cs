/*
 * Swaps between two models of the mortar, one shown while the team moves and one while it stands,
 * as OnSetState reports moving and stopped states. Firing replaces the base's attack handling: the
 * whole team turns, and every call spawns a flash and starts the rebound.
 */
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>The mortar team: carries its tube while it moves, sets it up to fire, and rocks with every round.</summary>
public class SoldierMortarController : SoldierController
{
    private SceneObject? _mortarStop;
    private SceneObject? _mortarMove;
    private Rebounder2? _rebounder2;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        base.OnInit(unit, pos, rotation, altitude);
        // Set after the base call, which would otherwise overwrite it with the flash chosen by
        // attack type.
        _fireParticle = Str.CannonShot;
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        SetRotation(rotation);
        Spawn(_fireParticle, _firePoint);
        if (fireCount == 0)
        {
            SoundManager.Play(Uid, SoundManager.TYPE.FIRE);
        }

        _rebounder2?.StartRebound();
    }

    public override void OnSetState(BaseUnit.STATE state)
    {
        if (SoldierAnimations.IsMoving(state))
        {
            SoldierAnimations.PlayRun(_anim);
            SetCarried(true);
        }
        else if (SoldierAnimations.IsStopped(state))
        {
            _anim?.Play(SoldierAnimations.Idle);
            SetCarried(false);
        }
        else if (state == BaseUnit.STATE.ATTACK)
        {
            _anim?.Play(SoldierAnimations.Shoot);
        }
    }

    /// <summary>
    /// Empty, so no capture display is made, and OnSetState can leave out the base's removal of it.
    /// </summary>
    public override void OnCapture(BaseUnit? unit, int percent)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var rig = Owner.Find<UnitRig>();
        _mortarStop = rig?.MortarStop;
        _mortarMove = rig?.MortarMove;
        _rebounder2 = Owner.Find<Rebounder2>();
        SetCarried(false);
    }

    private void SetCarried(bool carried)
    {
        _mortarMove?.SetActive(carried);
        _mortarStop?.SetActive(!carried);
    }
}
