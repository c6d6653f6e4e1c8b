using Bridgehead.Art.Units;
using Bridgehead.Game.Battle.Effects;
using Bridgehead.Game.Battle.Sound;

namespace Bridgehead.Game.Battle.Views;

/// <summary>
/// An air strike. The simulation holds it still over its target; the view flies a pass of its own, dipping low over
/// the target and climbing away, one point of the curve a step.
/// </summary>
public class FighterController : UnitController
{
    public const int HALF = 60;
    public const int HEIGHT = 30;

    protected readonly d2.Bezier _start = new();
    protected readonly d2.Bezier _mid = new();
    protected readonly d2.Bezier _end = new();
    protected readonly d2.Bezier _ret = new();
    protected int _lifeFrame = 100;
    protected int _curFrame;

    /// <summary>Set on the template: the gun flashes in the wings.</summary>
    public IReadOnlyList<SceneObject> _fireEffects = [];

    private ParticleSystem[] _fireParticles = [];

    /// <summary>How deep the pass dips below its ends; the transport keeps higher, for its parachutes.</summary>
    protected virtual float MidHeight => -15;

    public override void OnInit(BaseUnit unit, d2.Vector pos, int rotation, int altitude)
    {
        base.OnInit(unit, pos, rotation, altitude);
        SetUpPass();
        SoundManager.Play(Uid, SoundManager.TYPE.MOVE);
        Owner.FindChild("Shadow")?.Find<ShadowController>()?.OnInit();
    }

    public override void OnMove(d2.Vector pos, int altitude)
    {
        _curFrame++;
        if (_curFrame == _lifeFrame)
        {
            return;
        }

        d2.Bezier.Bezier3(_start, _mid, _end, _curFrame / (float)_lifeFrame, _ret);
        var next = new Vector3(_ret.x, _ret.y, _ret.z);
        Transform.LookAt(next);
        Transform.Position = _newPos = next;
    }

    public override void OnAttack(int rotation, int turretRotation, int fireAngle, int fireCount)
    {
        foreach (var flash in _fireParticles.Take(2))
        {
            flash.Play();
        }

        SoundManager.Play(Uid, SoundManager.TYPE.FIRE);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_fireEffects.Count == 0 && Owner.Find<UnitRig>() is { } rig)
        {
            _fireEffects = rig.WingGuns;
        }

        _fireParticles = [.. _fireEffects.Select(static gun => gun.FindInTree<ParticleSystem>()).OfType<ParticleSystem>()];
    }

    /// <summary>From behind the striking side, over the target, and away over the enemy.</summary>
    private void SetUpPass()
    {
        _curFrame = 0;
        _lifeFrame = 100;
        var target = Transform.Position;
        var ahead = Side == SIDE.DOWN ? HALF : -HALF;
        _start.Set(target.X, HEIGHT, target.Z - ahead);
        _mid.Set(target.X, MidHeight, target.Z);
        _end.Set(target.X, HEIGHT, target.Z + ahead);
        Transform.Position = _newPos = new Vector3(_start.x, _start.y, _start.z);
        Transform.LookAt(new Vector3(target.X, _start.y, target.Z));
    }
}
