/*
 * Shows a shell in flight from launch to burst. The type set on the template decides, on creation,
 * which debris, sound source and smoke there are; what a type lacks stays null and is skipped
 * later. OnInit then starts a flight, OnMove turns and moves the shell, OnAttack starts the
 * whistle, and OnDie bursts and hides it.
 */
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A lobbed shell or grenade: flies its arc nose first, whistles as it comes down on a mortar's target, and bursts.</summary>
public class BallisticController : UnitController
{
    public const float QUARTER_ANGLE = -45;
    public const float HORIZONTAL_ANGLE = 0;
    public const int EXPLODE_ALT = 10;

    /// <summary>A quarter turn past a full one, in hundredths of a degree: the simulation counts from +x, the world from +z.</summary>
    private const int FullTurnAndQuarter = 45000;

    /// <summary>Set on the template.</summary>
    public TYPE _type;

    private string? _explodeParticle;
    private AudioSource? _audio;
    private ParticleSystem? _whiteSmoke;

    public enum TYPE
    {
        GRENADE = 0,
        MORTAR = 1,
        HOWITZER = 2,
    }

    public AudioSource? Whistle => _audio;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        Show();
        _whiteSmoke?.Play();
        Bind(unit);
        SetPosition(pos, altitude);
        var pitch = unit.Uid == UID.CannonBallisticHalf ? HORIZONTAL_ANGLE : QUARTER_ANGLE;
        // A simulation angle of 0 gives 450 degrees, which is 90 and faces +x; 9000 gives 360 and
        // faces +z.
        Transform.Rotation = Rotations.FromEuler(pitch, Util.ToFloat(FullTurnAndQuarter - rotation));
    }

    public override void OnMove(d2.Vector pos, int altitude)
    {
        var next = Util.ToVector3(pos, altitude);
        // The turn needs a direction, so it is skipped when the point is unchanged, and it must
        // come before the move, while the old position is still there to look from.
        if (next != Transform.Position)
        {
            Transform.LookAt(next);
        }

        Transform.Position = _newPos = next;
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        // Of the types, the mortar alone is given a source.
        if (_audio is not null)
        {
            SoundManager.Play(Uid, SoundManager.TYPE.MOVE, _audio);
        }
    }

    public override void OnDie(ATTACK_TYPE attackType)
    {
        RemoveControlled();
        // The burst stands at a fixed height, whatever the shell's last altitude, so the position
        // is set before the debris is spawned from it.
        SetPosition(Unit.Pos, EXPLODE_ALT);
        Spawn(_explodeParticle, Transform.Position, Quaternion.Identity);
        if (_type == TYPE.HOWITZER)
        {
            CameraShake.ShakeTiny();
        }

        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
        Hide();
        _whiteSmoke?.Stop();
    }

    protected override void OnCreated()
    {
        switch (_type)
        {
            case TYPE.GRENADE:
                _explodeParticle = Str.GrenadeDebris;
                break;
            case TYPE.MORTAR:
                _explodeParticle = Str.HowitzerDebris;
                _audio = CreateAudioSource();
                _whiteSmoke = Owner.FindChild("WhiteSmoke")?.Find<ParticleSystem>();
                break;
            case TYPE.HOWITZER:
                _explodeParticle = Str.HowitzerDebris;
                _whiteSmoke = Owner.FindChild("WhiteSmoke")?.Find<ParticleSystem>();
                break;
            // An unknown type is logged and left without debris name, sound or smoke.
            default:
                Log.Error($"invalid ballistic type:{_type}");
                break;
        }

        base.OnCreated();
    }
}
