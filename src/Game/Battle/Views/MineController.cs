/*
 * Places its unit without the collider or selection mark that a commanded unit gets, and on death
 * spawns the blast, crater, sound and a small camera shake at its position.
 */
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A mine: lies hidden in the grass until it goes off.</summary>
public class MineController : ObstacleController
{
    private string? _dieParticle;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Place(unit, pos, rotation);
        _dieParticle = Str.CannonDebris;
    }

    public override void OnDie(ATTACK_TYPE attackType)
    {
        var at = Transform.Position;
        Spawn(_dieParticle, at, Transform.Rotation);
        BombCraterController.Create(at.X, at.Y, at.Z, 1);
        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
        CameraShake.ShakeTiny();
        // Switches off only the renderers; the object itself lasts until it is released.
        Hide();
    }
}
