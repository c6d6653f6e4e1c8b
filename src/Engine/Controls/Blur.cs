namespace Bridgehead.Engine.Controls;

/// <summary>Blurs everything that was drawn before it, over the whole screen.</summary>
public sealed class Blur : Graphic
{
    protected internal override void Draw(Painter painter) => painter.Effect(this);
}
