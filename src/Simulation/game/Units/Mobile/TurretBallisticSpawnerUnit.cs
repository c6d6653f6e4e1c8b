namespace game;

/// <summary>A tank with a howitzer in its turret.</summary>
public sealed class TurretBallisticSpawnerUnit : MultiBallisticSpawnerUnit
{
    protected override bool AimsWithTurret => true;

    protected override void DestroyUnit() => Recycle(this);
}
