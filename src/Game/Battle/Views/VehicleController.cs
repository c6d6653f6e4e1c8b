using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>
/// A vehicle that turns its whole body to aim: fires, rocks, raises dust while it drives, and blows up, throwing off
/// its gun or turret and leaving a crater and a fire.
/// </summary>
public class VehicleController : UnitController
{
    /// <summary>Set on the template: what a killing blast throws off.</summary>
    public SceneObject? _throwObject;

    /// <summary>Set on the template: a fire sound at every shot, not once a burst.</summary>
    public bool _fireSoundEveryTime;

    protected string? _fireParticle;
    protected string? _dieParticle;
    protected SceneObject? _firePoint;
    private DeadObject? _deadObj;
    private Rebounder? _rebounder;
    private BrownSmoke? _brownSmoke;

    public BrownSmoke? Dust => _brownSmoke;

    public DeadObject? Wreck => _deadObj;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        base.OnInit(unit, pos, rotation, altitude);
        _fireParticle = MuzzleOf(unit);
        _dieParticle = Str.VehicleExplosion;
        if (_deadObj is null)
        {
            _deadObj = new DeadObject();
            _deadObj.Awake(_throwObject);
        }

        _deadObj.OnInit();
        _brownSmoke = BrownSmoke.Create(Owner);
        _brownSmoke?.Stop();
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        Aim(rotation, turretRotation);
        if (FlashesAt(Unit.AttackType, fireCount))
        {
            Spawn(_fireParticle, _firePoint);
        }

        _rebounder?.StartRebound();
        if (fireCount == 0 || _fireSoundEveryTime)
        {
            SoundManager.Play(Uid, SoundManager.TYPE.FIRE);
        }
    }

    public override void OnDie(ATTACK_TYPE attackType)
    {
        RemoveControlled();
        var (at, heading) = (Transform.Position, Transform.Rotation);
        Spawn(_dieParticle, at, heading);
        Spawn(Str.VehicleFire, at, Quaternion.Identity);
        Hide();
        _deadObj?.OnDie(at, _id);
        if (_ragdoll.Length > 0)
        {
            RagDollController.Spawn(Owner, _id, _ragdoll);
        }

        BombCraterController.Create(at.X, at.Y, at.Z, 1);
        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
        SoundManager.StopSingleton(Uid, SoundManager.TYPE.MOVE, _id);
        CameraShake.ShakeTiny();
        _brownSmoke?.Release();
        _brownSmoke = null;
    }

    public override void OnDestroyUnit()
    {
        base.OnDestroyUnit();
        _deadObj?.OnDestroyUnit();
    }

    public override void OnSetState(BaseUnit.STATE state)
    {
        if (SoldierAnimations.IsMoving(state))
        {
            SoundManager.PlaySingleton(Uid, SoundManager.TYPE.MOVE, _id);
            _brownSmoke?.Play();
        }
        else
        {
            SoundManager.StopSingleton(Uid, SoundManager.TYPE.MOVE, _id);
            _brownSmoke?.Stop();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var rig = Owner.Find<UnitRig>();
        _firePoint = rig?.FirePoint ?? Owner.FindChild("FirePoint");
        _rebounder = Owner.Find<Rebounder>();
    }

    /// <summary>The muzzle flash of the vehicle's main weapon.</summary>
    protected virtual string? MuzzleOf(BaseUnit unit) => unit.AttackType switch
    {
        ATTACK_TYPE.C => Str.CannonHeavyShot,
        ATTACK_TYPE.E => unit.MultiFireSize == 1 ? Str.CannonHeavyShot : Str.RocketShot,
        ATTACK_TYPE.G => Str.GunShotMulti,
        _ => null,
    };

    /// <summary>Guns and rockets flash at every shot; a machine gun once a burst.</summary>
    protected virtual bool FlashesAt(ATTACK_TYPE type, int fireCount) => type is ATTACK_TYPE.C or ATTACK_TYPE.E || (type == ATTACK_TYPE.G && fireCount == 0);

    protected virtual void Aim(int rotation, int turretRotation) => SetRotation(rotation);
}
