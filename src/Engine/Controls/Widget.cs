namespace Bridgehead.Engine.Controls;

/// <summary>A component of an interface object, which always has a <see cref="Controls.Box"/>.</summary>
public abstract class Widget : Component
{
    public Box Box => field ??= Owner.Get<Box>();
}
