namespace Bridgehead.Engine.Touches;

/// <summary>Something the player did, as a window or a script reports it to <see cref="Input.Send"/>.</summary>
public abstract record InputEvent
{
    /// <summary>A finger lands, moves or lifts. Positions are pixels from the lower left corner.</summary>
    public sealed record Finger(int Id, TouchPhase Phase, Vector2 Position) : InputEvent;

    /// <summary>The mouse pointer moved, with or without a button down.</summary>
    public sealed record Pointer(Vector2 Position) : InputEvent;

    /// <summary>Positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A key goes down, repeats (down again) or comes up.</summary>
    public sealed record KeyChange(Key Key, bool Down) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <summary>The unfinished text of an input method; empty when there is none.</summary>
    public sealed record Composing(string Text) : InputEvent;
}
