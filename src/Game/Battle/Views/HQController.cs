using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A side's headquarters in a combat match: its health goes to the HUD, and its fall shakes the field.</summary>
public class HQController : ObstacleController
{
    private const float CraterScale = 2;

    private string? _dieParticle;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Place(unit, pos, rotation);
        SetHP();
        _dieParticle = Str.BigExplosion;
        Owner.Tag = $"{unit.Uid}({unit.Side})";
    }

    public override void OnHit(int hp, int curHp, int damage, bool critical) => SetHP();

    public override void OnDie(ATTACK_TYPE attackType)
    {
        RemoveControlled();
        var at = Transform.Position;
        Spawn(_dieParticle, at, Transform.Rotation);
        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
        CameraShake.Shake();
        BombCraterController.Create(at.X, at.Y, at.Z, CraterScale);
    }

    /// <summary>Only a combat match has a bar for it.</summary>
    public void SetHP()
    {
        if (MatchInfo._gameMode is GAME_MODE.COMBAT_PVE or GAME_MODE.COMBAT_PVP)
        {
            CombatUI.Instance?.SetHP(Side, Unit.Hp, Unit.CurHp);
        }
    }
}
