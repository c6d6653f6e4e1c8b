namespace Bridgehead.Game.Battle.Effects;

/// <summary>
/// Rocks a gun or a vehicle back on firing and lets it settle, by keys of angle and time. Each copy jitters its keys a
/// little, so that a row of guns does not rock in step.
/// </summary>
public abstract class Recoil(float[] angles, float[] diffs) : Component
{
    private const float AngleJitter = 0.5f;
    private const float TimeJitterBefore = -0.009f;
    private const float TimeJitterAfter = 0.01f;

    /// <summary>Set on the template: its right-hand direction is the axis of the rock.</summary>
    public SceneObject? _invoker;

    /// <summary>Set on the template: what rocks.</summary>
    public SceneObject? _target;

    private readonly float[] _angles = [.. angles];
    private readonly float[] _diffs = [.. diffs];
    private readonly double[] _times = new double[angles.Length];
    private int _pace;
    private Vector3 _axis;
    private Quaternion _orgLocalRot;
    private float _oldAngle;

    public bool IsRocking => _pace > 0;

    public void StartRebound()
    {
        if (_target is null)
        {
            return;
        }

        if (_pace > 0)
        {
            // A shot before the last rock ended starts from the rest position, not from the tilt.
            _target.Transform.LocalRotation = _orgLocalRot;
        }

        _pace = 1;
        for (var i = 0; i < _times.Length; i++)
        {
            _times[i] = Time.Now + _diffs[i];
        }

        _axis = (_invoker ?? Owner).Transform.Right;
        _orgLocalRot = _target.Transform.LocalRotation;
        _oldAngle = 0;
    }

    protected override void OnCreated()
    {
        for (var i = 1; i < _angles.Length - 1; i++)
        {
            _angles[i] += Chance.Range(-AngleJitter, AngleJitter);
            _diffs[i] += Chance.Range(TimeJitterBefore, TimeJitterAfter);
        }
    }

    protected override void OnFixedStep()
    {
        if (_pace <= 0 || _target is null)
        {
            return;
        }

        var now = Time.Now;
        while (_pace < _times.Length && now > _times[_pace])
        {
            _pace++;
        }

        if (_pace >= _times.Length)
        {
            _pace = 0;
            _target.Transform.LocalRotation = _orgLocalRot;
            return;
        }

        var blend = Math.Clamp(1 - (float)((_times[_pace] - now) / (_diffs[_pace] - _diffs[_pace - 1])), 0, 1);
        var angle = float.Lerp(_angles[_pace - 1], _angles[_pace], blend);
        _target.Transform.RotateAround(_target.Transform.Position, _axis, angle - _oldAngle);
        _oldAngle = angle;
    }
}
