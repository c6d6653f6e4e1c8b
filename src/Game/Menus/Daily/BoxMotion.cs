/*
 * Animates a box picture through three named states. Play chooses the sprite and restarts the
 * clock, and OnFrame then turns or scales the picture from the time spent in that state, in
 * unscaled time.
 */
namespace Bridgehead.Game.Menus.Daily;

/// <summary>Moves a gift box's picture by state: "Idle" rests, "Shake" rattles it now and then, "Open" shows it opened.</summary>
public sealed class BoxMotion(Image box, Sprite closed, Sprite open) : Component
{
    public const string Idle = "Idle";
    public const string Shake = "Shake";
    public const string Open = "Open";

    private const float ShakePeriod = 1.6f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeDegrees = 9;
    private const float ShakesPerSecond = 18;
    private const float PopSeconds = 0.25f;

    private float _time;

    public string State { get; private set; } = Idle;

    public void Play(string state)
    {
        // Angle and scale are reset because a state may be left in mid-motion, and the next one
        // need not write both.
        State = state;
        _time = 0;
        box.Sprite = state == Open ? open : closed;
        box.Transform.LocalEuler = Vector3.Zero;
        box.Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        _time += Time.UnscaledDelta;
        switch (State)
        {
            case Shake:
                var phase = _time % ShakePeriod;
                // The swing fades out over the first 0.5 of every 1.6 seconds: at 0.25 seconds its
                // limit is 4.5 degrees, half of the full 9.
                var angle = phase < ShakeSeconds ? ShakeDegrees * MathF.Sin(phase * ShakesPerSecond) * (1 - (phase / ShakeSeconds)) : 0;
                box.Transform.LocalEuler = new Vector3(0, 0, angle);
                break;
            case Open when _time < PopSeconds:
                // Half a sine wave: the box grows to 1.25 times its size at 0.125 seconds and
                // shrinks back.
                box.Transform.LocalScale = new Vector3(1 + (0.25f * MathF.Sin(MathF.PI * _time / PopSeconds)));
                break;
        }
    }
}
