namespace Bridgehead.Art.Maps;

/// <summary>Runs the foam up the beach and back.</summary>
internal sealed class Swell : Component
{
    private const double Period = 5.5;

    private static readonly Vector3 Reach = new(0.9f, 0, 0.9f);

    protected override void OnFrame() => Transform.LocalPosition = Reach * (float)Math.Sin(Time.Now * Math.Tau / Period);
}
