/*
 * Turns the pointer's place along the box into a value, and each late frame turns the value back
 * into the fill and the handle's anchor, so values set from code show up too.
 */
namespace Bridgehead.Engine.Controls;

/// <summary>A value chosen by dragging along a track. <see cref="Changed"/> hears the player's changes alone.</summary>
public sealed class Slider(Image fill, Box handle) : Control
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        // The stored number stays unclamped, so it returns if the limits widen later. The inner
        // Max keeps Clamp from throwing when Max is below Min.
        get => Math.Clamp(_value, Min, Math.Max(Min, Max));
        set => _value = WholeNumbers ? MathF.Round(value) : value;
    }

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPress(Vector2 point) => OnDrag(point, default);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        var before = Value;
        // Local x is 0 at the centre, hence the half. With a box of 220, a handle of 20 and limits
        // 0 to 10, x = 50 gives 0.75, so 7.5.
        Value = float.Lerp(Min, Max, (Box.ToLocal(point).X / Math.Max(1, Box.Size.X - handle.Size.X)) + 0.5f);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected internal override void OnLateFrame()
    {
        fill.FillAmount = Max > Min ? (Value - Min) / (Max - Min) : 0;
        handle.Anchor = new Vector2(fill.FillAmount, 0.5f);
    }
}
