namespace game;

/// <summary>A soldier, gun or vehicle that turns to face its target and fires bursts straight at it.</summary>
public class ProjectileSpawnerUnit : MobileUnit
{
    protected override void Attack() => AttackGun();

    protected override void DestroyUnit() => Recycle(this);
}
