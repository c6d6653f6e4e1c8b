/*
 * Each object's look is derived from its parent's by Under, which returns a changed copy, so what
 * one branch of the tree sets never reaches its siblings.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>What masks, groups and controls hand down to everything drawn under them.</summary>
internal readonly record struct Look(Rect Clip, float Alpha = 1, float Light = 1, bool Grey = false, float Sink = 0)
{
    private const float HoverLight = 1.16f;
    private const float PressedLight = 0.86f;
    private const float DisabledLight = 0.72f;
    private const float PressedSink = 2;

    public Look Under(SceneObject item)
    {
        var look = item.Find<Group>() is { } group ? this with { Alpha = Alpha * group.Alpha, Grey = Grey || group.Grey } : this;
        // The first match wins, so a disabled control shows neither press nor hover. Light
        // multiplies through nested controls, while Sink is replaced and stays at 2.
        return item.Find<Control>() switch
        {
            { ShowsState: false } or null => look,
            { Interactable: false } => look with { Light = Light * DisabledLight, Grey = true },
            { IsPressed: true } => look with { Light = Light * PressedLight, Sink = PressedSink },
            { IsHovered: true } => look with { Light = Light * HoverLight },
            _ => look,
        };
    }
}
