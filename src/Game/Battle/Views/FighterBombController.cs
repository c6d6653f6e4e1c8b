/*
 * Adds a bomb to the fighter's flight, driven by the frame count. One bomb is made with the view
 * and kept hidden; OnMove shows it at the release frame and lowers it until the end frame, and
 * OnAttack hides it and bursts at the target. OnInit must come first, as it stores the target.
 */
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A fighter-bomber: lets its bomb go short of the target, and the bomb falls whistling onto it.</summary>
public class FighterBombController : FighterController
{
    public const int BOMB_START_FRAME = 35;
    public const int BOMB_END_FRAME = 65;
    public const float EXPLODE_Y = 0.1f;
    private const float BelowWing = 0.8f;
    private const float Drop = BOMB_END_FRAME - BOMB_START_FRAME;

    /// <summary>Set on the template: the bomb.</summary>
    public Template? _pfBomb;

    private SceneObject? _bomb;
    private Transform? _bombTransform;
    private Vector3 _firePos;
    private Vector3 _bombReleasePos;
    private AudioSource? _audio;

    public SceneObject? Bomb => _bomb;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        _firePos = Util.ToVector3(pos);
        base.OnInit(unit, pos, rotation, altitude);
        _bomb?.SetActive(false);
    }

    public override void OnMove(d2.Vector pos, int altitude)
    {
        base.OnMove(pos, altitude);
        // Without a payload the plane flies on with no bomb to see, and OnAttack still shows the
        // burst.
        if (_bomb is not { } bomb || _bombTransform is not { } falling)
        {
            return;
        }

        // Release happens on exactly this frame, and the fall afterwards starts from the position
        // stored here.
        if (_curFrame == BOMB_START_FRAME)
        {
            bomb.SetActive(true);
            falling.Position = _bombReleasePos = Transform.Position - new Vector3(0, BelowWing, 0);
            falling.Rotation = Transform.Rotation;
            SoundManager.Play(Uid, SoundManager.TYPE.FIRE, _audio);
            bomb.FindChild("Shadow")?.Find<ShadowController>()?.OnInit();
        }
        else if (_curFrame is > BOMB_START_FRAME and < BOMB_END_FRAME)
        {
            // The share of the fall still to come: 1 at release, 0.5 at frame 50, near 0 at 64.
            // Released at a height of 10.1, the bomb is at 5.1 by frame 50, halfway in Z to the
            // target, with X unchanged.
            var e = Math.Clamp((BOMB_END_FRAME - _curFrame) / Drop, 0, 1);
            falling.Position = new Vector3(
                _bombReleasePos.X,
                (e * (_bombReleasePos.Y - EXPLODE_Y)) + EXPLODE_Y,
                _firePos.Z + (e * (_bombReleasePos.Z - _firePos.Z)));
        }
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        _bomb?.SetActive(false);
        // The burst uses the stored target, not the place the bomb has reached.
        Spawn(Str.BombDebris, new Vector3(_firePos.X, EXPLODE_Y, _firePos.Z), Quaternion.Identity);
        CameraShake.ShakeTiny();
        _audio?.Stop();
        SoundManager.Play(Uid, SoundManager.TYPE.DIE);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _pfBomb ??= Owner.Find<UnitRig>()?.Payload;
        if (_pfBomb is not null)
        {
            _bomb = _pfBomb.Instantiate();
            _bombTransform = _bomb.Transform;
            _bomb.SetActive(false);
        }

        _audio = CreateAudioSource();
    }

    /// <summary>
    /// The view made the bomb, so it destroys it too.
    /// </summary>
    protected override void OnDestroyed() => _bomb?.Destroy();
}
