/*
 * Specialises VehicleController for a hull and turret that take separate headings. The base
 * OnAttack still runs the firing sequence, calling the Aim and FlashesAt overrides here and using
 * the effect MuzzleOf chose in OnInit.
 */
using Bridgehead.Art.Units;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A vehicle whose turret turns apart from its hull.</summary>
public class VehicleTurretController : VehicleController
{
    private static readonly HashSet<UID> LightGuns = [UID.U_GreyHound, UID.G_Puma, UID.G_Sdkfz222];

    /// <summary>Set on the template.</summary>
    public SceneObject? _turretObj;

    private Transform? _turret;

    public override void OnRotate(int rotation, int turretRotation) => SetRotation(rotation, turretRotation);

    /// <summary>The turret first, then the hull, both as headings in the world.</summary>
    public void SetRotation(int rotation, int turretRotation) => SetRotation(_turret, rotation, turretRotation);

    public bool CheckFireEffect() => Unit.AttackType is ATTACK_TYPE.C or ATTACK_TYPE.E;

    /// <summary>
    /// Type E ignores the burst size here, so it never gives the rocket flash the base class uses
    /// for bursts.
    /// </summary>
    protected override string? MuzzleOf(BaseUnit unit) => unit.AttackType switch
    {
        ATTACK_TYPE.C or ATTACK_TYPE.E => LightGuns.Contains(unit.Uid) ? Str.CannonShot : Str.CannonHeavyShot,
        ATTACK_TYPE.G => Str.GunShot,
        _ => null,
    };

    /// <summary>
    /// Type G flashes at every shot: three shots give three flashes, where the base gives one, at
    /// fireCount 0.
    /// </summary>
    protected override bool FlashesAt(ATTACK_TYPE type, int fireCount) => type is ATTACK_TYPE.C or ATTACK_TYPE.E or ATTACK_TYPE.G;

    protected override void Aim(int rotation, int turretRotation) => SetRotation(rotation, turretRotation);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A turret already set on the template wins; the rig is only the fallback.
        _turretObj ??= Owner.Find<UnitRig>()?.Turret;
        _turret = _turretObj?.Transform;
    }
}
