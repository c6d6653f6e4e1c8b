/*
 * Swings the camera's local X along a sine wave whose width halves after each full period. The
 * static calls reach the scene's instance and do nothing without one; Begin loads the count, width
 * and start time that OnFixedStep then uses up. A new call replaces a shake still running, even a
 * stronger one.
 */
namespace Bridgehead.Game.Battle.Effects;

/// <summary>Rocks the camera from side to side after a blast, each swing half as wide as the last.</summary>
public sealed class CameraShake : SceneSingleton<CameraShake>
{
    private const float _startingShakeDistance = 0.8f;
    private const float _decreasePercentage = 0.5f;
    private const float _shakeSpeed = 50;
    private const int _numberOfShakes = 10;
    private const float _startingShakeDistanceSmall = 0.6f;
    private const int _numberOfShakesSmall = 6;
    private const float _startingShakeDistanceTiny = 0.1f;
    private const int _numberOfShakesTiny = 2;

    private double _hitTime;
    private int _shake;
    private float _shakeDistance;

    public int PeriodsLeft => _shake;

    public static void Shake() => Instance?.Begin(_numberOfShakes, _startingShakeDistance);

    public static void ShakeSmall() => Instance?.Begin(_numberOfShakesSmall, _startingShakeDistanceSmall);

    public static void ShakeTiny() => Instance?.Begin(_numberOfShakesTiny, _startingShakeDistanceTiny);

    protected override void OnFixedStep()
    {
        var local = Transform.LocalPosition;
        if (_shake <= 0)
        {
            // Runs on every idle step, so any other X given to this local position is overwritten.
            Transform.LocalPosition = local with { X = 0 };
            return;
        }

        // Radians at 50 a second: one period takes about 0.126 s, so ten last roughly 1.3 s.
        var phase = (float)(Time.Now - _hitTime) * _shakeSpeed;
        Transform.LocalPosition = local with { X = _shakeDistance * MathF.Sin(phase) };
        if (phase > MathF.Tau)
        {
            _hitTime = Time.Now;
            _shakeDistance *= _decreasePercentage;
            _shake--;
        }
    }

    private void Begin(int periods, float distance)
    {
        _hitTime = Time.Now;
        _shake = periods;
        _shakeDistance = distance;
    }
}
