/*
 * Plays the gun's effects and its crew's animations from the unit's orders and states. OnCreated
 * collects the animators, fire point and rebounder that the other methods use. The order of the
 * animators matters: the first man shoots and the second idles.
 */
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A towed gun and its crew of two: the layer fires it, the loader stands by, and both fall when it is hit.</summary>
public class FieldGunController : UnitController
{
    /// <summary>Set on the template: the crew, the layer first.</summary>
    public IReadOnlyList<SceneObject> _soldiers = [];

    private Animator[] _anims = [];
    private string? _fireParticle;
    private string? _dieParticle;
    private SceneObject? _firePoint;
    private Rebounder2? _rebounder2;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        base.OnInit(unit, pos, rotation, altitude);
        _fireParticle = Str.CannonShot;
        _dieParticle = Str.VehicleExplosion;
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        SetRotation(rotation);
        Spawn(_fireParticle, _firePoint);
        _rebounder2?.StartRebound();
        // The muzzle effect and the kick come with every call, the sound only with a count of 0.
        if (fireCount == 0)
        {
            SoundManager.Play(Uid, SoundManager.TYPE.FIRE);
        }
    }

    public override void OnDie(ATTACK_TYPE attackType)
    {
        RemoveControlled();
        // The explosion takes the gun's own place and heading.
        Spawn(_dieParticle, Transform.Position, Transform.Rotation);
        Hide();
        foreach (var anim in _anims)
        {
            SoldierAnimations.PlayDeath(anim);
        }

        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
    }

    public override void OnSetState(BaseUnit.STATE state)
    {
        if (SoldierAnimations.IsMoving(state))
        {
            Array.ForEach(_anims, SoldierAnimations.PlayRun);
        }
        else if (SoldierAnimations.IsStopped(state))
        {
            Array.ForEach(_anims, static anim => anim.Play(SoldierAnimations.Idle));
        }
        else if (state == BaseUnit.STATE.ATTACK && _anims.Length >= 2)
        {
            // This needs two animators; with fewer, an attack leaves the poses as they were.
            _anims[0].Play(SoldierAnimations.Shoot);
            // A loader who was running is brought to rest, while one already idle is left alone.
            if (_anims[1].State != SoldierAnimations.Idle)
            {
                _anims[1].Play(SoldierAnimations.Idle);
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var rig = Owner.Find<UnitRig>();
        // A crew set on the template wins over the rig's; with neither, the list stays empty and
        // the loops over it do nothing.
        if (_soldiers.Count == 0 && rig is not null)
        {
            _soldiers = rig.Surroundings;
        }

        // Men without an animator are dropped and the rest keep their order, so the layer must
        // have one to stay first.
        _anims = [.. _soldiers.Select(static man => man.Find<Animator>()).OfType<Animator>()];
        _firePoint = rig?.FirePoint ?? Owner.FindChild("FirePoint");
        _rebounder2 = Owner.Find<Rebounder2>();
    }
}
