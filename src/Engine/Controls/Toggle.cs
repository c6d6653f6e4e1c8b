namespace Bridgehead.Engine.Controls;

/// <summary>A switch. <paramref name="show"/> dresses it for a state; <see cref="Changed"/> hears the player's clicks alone.</summary>
public sealed class Toggle(Action<bool> show) : Control
{
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            show(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
