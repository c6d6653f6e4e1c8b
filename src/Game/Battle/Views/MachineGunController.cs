using Bridgehead.Art.Units;

namespace Bridgehead.Game.Battle.Views;

/// <summary>The heavy machine gun that either side may take.</summary>
public class MachineGunController : CapturableGunController
{
    /// <summary>Set on the template: the gun on its mount.</summary>
    public SceneObject? _machineGun;

    protected override SceneObject? Aiming => _machineGun;

    protected override string Muzzle => Str.GunShotMulti;

    protected override void OnCreated()
    {
        base.OnCreated();
        _machineGun ??= Owner.Find<UnitRig>()?.ThrowObject;
    }
}
