/*
 * Splits the soldier view into a fixed emplacement and a gunner who turns alone: OnRotate passes
 * him the turret heading, and attacks reach him through Aim.
 */
using Bridgehead.Art.Units;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A machine-gun nest: the gunner turns behind his sandbags, which stay as they were built.</summary>
public class SoldierNestController : SoldierController
{
    private SceneObject? _soldier;

    public override void OnRotate(int rotation, int turretRotation) => TurnGunner(turretRotation);

    public override void OnSetState(BaseUnit.STATE state)
    {
        // OnDie plays the death clip, so DEAD must not start another.
        if (state != BaseUnit.STATE.DEAD)
        {
            SoldierAnimations.Play(_anim, state);
        }
    }

    public override void OnCapture(BaseUnit? unit, int percent)
    {
    }

    protected override void Aim(int rotation) => TurnGunner(rotation);

    protected override void OnCreated()
    {
        base.OnCreated();
        _soldier = Owner.Find<UnitRig>()?.Turret ?? Owner.FindChild("Soldier");
        // Prefers the gunner's own children, which turn with him, and otherwise keeps what the
        // base found.
        _shadow = Owner.FindChild("Soldier/Shadow") ?? _shadow;
        _firePoint = Owner.FindChild("Soldier/FirePoint") ?? _firePoint;
    }

    private void TurnGunner(int rotation)
    {
        if (_soldier is { } gunner)
        {
            gunner.Transform.Rotation = Util.ToQuaternion(rotation);
        }
    }
}
