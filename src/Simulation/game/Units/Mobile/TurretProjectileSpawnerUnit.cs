namespace game;

/// <summary>A tank or armoured car: it aims with its turret, and so can fire on a forced move.</summary>
public sealed class TurretProjectileSpawnerUnit : ProjectileSpawnerUnit
{
    protected override bool AimsWithTurret => true;

    protected override void DestroyUnit() => Recycle(this);
}
