namespace Bridgehead.Game.Battle.Views;

/// <summary>A cannon shot: an explosion at its impact, and a crater whether it hit or not.</summary>
public class CannonProjectileController : GunProjectileController
{
    public CannonProjectileController()
    {
        _explodeParticle = Str.CannonHit;
        _debrisParticle = Str.CannonDebris;
    }

    protected override Quaternion DebrisRotation => Quaternion.Identity;

    public override void OnExplode(BaseUnit? target, d2.Vector hitPos, int hitHeight)
    {
        base.OnExplode(target, hitPos, hitHeight);
        Crater();
    }
}
