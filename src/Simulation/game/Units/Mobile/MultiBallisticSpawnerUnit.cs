namespace game;

/// <summary>A howitzer or rocket launcher: it fires a salvo around the spot where its target stood when the salvo began.</summary>
public class MultiBallisticSpawnerUnit : MobileUnit
{
    protected override void Attack()
    {
        if (AdvanceBurst())
        {
            OpenFire();
            AimShell(_targetPos);
            ReleaseShell(_props, _damage, BALLISTIC_ANGLE.QUARTER);
            CountShot();
        }
    }

    protected override void DestroyUnit() => Recycle(this);
}
