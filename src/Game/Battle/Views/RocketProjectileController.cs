/*
 * Adds a smoke trail to the cannon shell's flight, started in OnInit and stopped in OnExplode.
 */
namespace Bridgehead.Game.Battle.Views;

/// <summary>A rocket: trails smoke on its way and bursts like a shell.</summary>
public class RocketProjectileController : CannonProjectileController
{
    private ParticleSystem? _whiteSmoke;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        // Undoes the Hide of an earlier explosion, because the renderers stay off when the same
        // view is used again.
        Show();
        _whiteSmoke?.Play();
        base.OnInit(unit, pos, rotation, altitude);
    }

    public override void OnExplode(BaseUnit? target, d2.Vector hitPos, int hitHeight)
    {
        base.OnExplode(target, hitPos, hitHeight);
        Hide();
        _whiteSmoke?.Stop();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _whiteSmoke = Owner.FindChild("WhiteSmoke")?.Find<ParticleSystem>();
    }
}
