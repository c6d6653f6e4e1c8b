namespace Bridgehead.Engine.Controls;

/// <summary>Acts when a press is released on it.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    protected internal override void OnClick() => Clicked?.Invoke();
}
