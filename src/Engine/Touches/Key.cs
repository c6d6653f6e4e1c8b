namespace Bridgehead.Engine.Touches;

/// <summary>The keys and mouse buttons that the game listens to. The left mouse button is a finger.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
    W,
    A,
    S,
    D,
    C,
    V,
    X,
    RightMouse,
    MiddleMouse,
}
