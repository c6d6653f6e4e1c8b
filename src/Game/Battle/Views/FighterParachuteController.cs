/*
 * Adds a parachute drop to the fighter's pass, timed by the inherited _curFrame. OnCreated makes
 * the men once and keeps them inactive; OnMove lets the base advance the frame and the aircraft,
 * then releases the men at frame 50 and lowers them up to frame 94. OnAttack hides them, and
 * OnInit does so again whenever the view takes on a unit. The object list, the transform list and
 * the release positions share one index per man.
 */
using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;

namespace Bridgehead.Game.Battle.Views;

/// <summary>A transport: four paratroopers jump over the target and sink to the ground, where the battle takes them over.</summary>
public class FighterParachuteController : FighterController
{
    public const int PARACHUTE_START_FRAME = 50;
    public const int PARACHUTE_END_FRAME = 95;
    public const float EXPLODE_Y = 0.1f;
    public const int MAX_PARACHUTE_UNIT_COUNT = 4;
    private const float BelowFuselage = 4;
    /// <summary>
    /// A float, so that the division in OnMove keeps its fraction; in whole numbers 44 / 45 would
    /// be 0 and put the men on the ground at once.
    /// </summary>
    private const float Descent = PARACHUTE_END_FRAME - PARACHUTE_START_FRAME;

    /// <summary>
    /// X is added to world X and Y to world Z. Read by man index, so it needs at least
    /// MAX_PARACHUTE_UNIT_COUNT entries.
    /// </summary>
    private static readonly Vector2[] _parachutePosList = [new(-1.5f, 0), new(0, 1.5f), new(1.5f, 0), new(0, -1.5f)];

    /// <summary>Set on the template: one parachutist.</summary>
    public Template? _pfParachute;

    private readonly List<SceneObject> _parachuteList = [];
    private readonly List<Transform> _parachuteTransformList = [];
    private readonly Vector3[] _parachuteReleasePosList = new Vector3[MAX_PARACHUTE_UNIT_COUNT];
    private AudioSource? _audio;

    public IReadOnlyList<SceneObject> Parachutists => _parachuteList;

    protected override float MidHeight => -3;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        base.OnInit(unit, pos, rotation, altitude);
        _parachuteList.ForEach(static man => man.SetActive(false));
    }

    public override void OnMove(d2.Vector pos, int altitude)
    {
        base.OnMove(pos, altitude);
        if (_curFrame == PARACHUTE_START_FRAME)
        {
            for (var i = 0; i < _parachuteList.Count; i++)
            {
                var offset = _parachutePosList[i];
                _parachuteList[i].SetActive(true);
                _parachuteTransformList[i].Position = _parachuteReleasePosList[i] = Transform.Position + new Vector3(offset.X, -BelowFuselage, offset.Y);
                _parachuteTransformList[i].Rotation = Transform.Rotation;
                _parachuteList[i].FindChild("Shadow")?.Find<ShadowController>()?.OnInit();
            }
        }
        else if (_curFrame is > PARACHUTE_START_FRAME and < PARACHUTE_END_FRAME)
        {
            // Runs from 44/45 at frame 51 down to 1/45 at frame 94. At frame 80 it is 15/45, so a
            // man released at height 10 is at 9.9 / 3 + 0.1 = 3.4.
            var e = Math.Clamp((PARACHUTE_END_FRAME - _curFrame) / Descent, 0, 1);
            for (var i = 0; i < _parachuteList.Count; i++)
            {
                var release = _parachuteReleasePosList[i];
                _parachuteTransformList[i].Position = release with { Y = ((release.Y - EXPLODE_Y) * e) + EXPLODE_Y };
            }
        }
    }

    /// <summary>
    /// Does not call the base, so no wing guns flash and no fire sound plays; the attack only ends
    /// the drop.
    /// </summary>
    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        _parachuteList.ForEach(static man => man.SetActive(false));
        _audio?.Stop();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _pfParachute ??= Owner.Find<UnitRig>()?.Payload;
        for (var i = 0; _pfParachute is not null && i < MAX_PARACHUTE_UNIT_COUNT; i++)
        {
            var man = _pfParachute.Instantiate();
            man.SetActive(false);
            _parachuteList.Add(man);
            _parachuteTransformList.Add(man.Transform);
        }

        _audio = CreateAudioSource();
    }

    /// <summary>
    /// The men are instantiated without a parent, so the view destroys them itself.
    /// </summary>
    protected override void OnDestroyed() => _parachuteList.ForEach(static man => man.Destroy());
}
