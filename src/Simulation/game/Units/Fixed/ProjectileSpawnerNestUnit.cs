/*
 * Fires through the shared AttackGun, after NestUnit has set STOP_STATIC.
 */
namespace game;

/// <summary>A machine-gun nest.</summary>
public sealed class ProjectileSpawnerNestUnit : NestUnit
{
    protected override void Attack() => AttackGun();

    protected override void DestroyUnit() => Recycle(this);
}
