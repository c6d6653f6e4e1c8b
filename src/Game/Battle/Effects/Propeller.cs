/*
 * Adds ten degrees of local Y each frame, so the turning speed follows the frame rate.
 */
namespace Bridgehead.Game.Battle.Effects;

/// <summary>Spins an aircraft's propeller.</summary>
public sealed class Propeller : Component
{
    private const float DegreesPerFrame = 10;

    protected override void OnFrame()
    {
        var euler = Transform.LocalEuler;
        Transform.LocalEuler = euler with { Y = euler.Y + DegreesPerFrame };
    }
}
