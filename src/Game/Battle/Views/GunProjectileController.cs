using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A bullet: a tracer streak on its way, a spark where it strikes a unit, a puff of dirt where it misses.</summary>
public class GunProjectileController : UnitController
{
    private const float DebrisHeight = 0.01f;

    protected string _explodeParticle = Str.GunHit;
    protected string _debrisParticle = Str.GunDebris;
    protected TrailRenderer? _trailRenderer;

    /// <summary>How the miss effect lies on the ground.</summary>
    protected virtual Quaternion DebrisRotation => VIEW_CONSTANT.DEBRIS_ROTATION;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Bind(unit);
        SetPosition(pos, altitude);
        SetRotation(rotation);
        _trailRenderer?.Clear();
    }

    public override void OnMove(d2.Vector pos, int altitude) => SetPosition(pos, altitude);

    public override void OnExplode(BaseUnit? target, d2.Vector hitPos, int hitHeight)
    {
        if (target is not null)
        {
            Spawn(_explodeParticle, Util.ToVector3(hitPos, hitHeight), Quaternion.Identity);
        }
        else
        {
            Spawn(_debrisParticle, Util.ToVector3(hitPos) with { Y = DebrisHeight }, DebrisRotation);
        }
    }

    protected override void OnCreated()
    {
        _trailRenderer = Owner.FindChild("Tracer")?.Find<TrailRenderer>();
        _renderers = _trailRenderer is null ? null : [_trailRenderer];
    }

    /// <summary>What a heavy shot adds at its impact: a crater under where it was last drawn, and its bang.</summary>
    protected void Crater()
    {
        BombCraterController.Create(_newPos.X, 0, _newPos.Z, 1);
        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
    }
}
