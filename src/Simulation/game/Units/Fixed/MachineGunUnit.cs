namespace game;

/// <summary>A capturable machine gun. It picks the nearest enemy, at any distance, and stays on it while it lives.</summary>
public sealed class MachineGunUnit : CapturableGunUnit
{
    protected override bool ChooseTarget(SIDE enemy) => TargetExists || SetNearestOf(enemy);

    protected override void FireFor(SIDE side) => SpawnProjectile(side);

    protected override void DestroyUnit() => Recycle(this);
}
