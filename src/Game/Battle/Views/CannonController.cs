using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.Battle.Views;

/// <summary>The field cannon that either side may take: it kicks back on its trail at every shot.</summary>
public class CannonController : CapturableGunController
{
    /// <summary>Set on the template: the barrel.</summary>
    public SceneObject? _turret;

    private Rebounder2? _rebounder2;

    protected override SceneObject? Aiming => _turret;

    protected override string Muzzle => Str.CannonShot;

    protected override void Recoil() => _rebounder2?.StartRebound();

    protected override void OnFirstShot()
    {
        if (CombatGameTutorialManager.Instance is { isProcessingTutorial: true } tutorial)
        {
            tutorial.OnCannonFired();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _turret ??= Owner.Find<UnitRig>()?.ThrowObject;
        _rebounder2 = Owner.Find<Rebounder2>();
    }
}
