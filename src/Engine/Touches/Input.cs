namespace Bridgehead.Engine.Touches;

/// <summary>
/// What the player is doing in this frame. Events wait in a queue, and a frame takes them only until one would
/// hide another: a click shorter than a frame begins in one frame and ends in the next.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Waiting = new();
    private static readonly List<Touch> Fingers = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>In pixels from the lower left corner.</summary>
    public static Vector2 MousePosition { get; private set; } = new(-1);

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static string Composition { get; private set; } = "";

    public static bool HasWaitingEvents => Waiting.Count > 0;

    /// <summary>While a text field has the keyboard, letters and arrows must not move the camera.</summary>
    public static bool IsTyping { get; internal set; }

    public static void Send(InputEvent happening) => Waiting.Enqueue(happening);

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        Pressed.Clear();
        Released.Clear();
        MouseDelta = default;
        Wheel = 0;
        TypedText = "";
        while (Waiting.TryPeek(out var next) && TryApply(next))
        {
            Waiting.Dequeue();
        }
    }

    private static bool TryApply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.Finger finger:
                return TryApply(finger);
            case InputEvent.KeyChange change:
                return TryApply(change);
            case InputEvent.Pointer when Pressed.Count + Released.Count > 0:
                // A button's press is seen where it happened, before the drag that follows it.
                return false;
            case InputEvent.Pointer pointer:
                MouseDelta += pointer.Position - MousePosition;
                MousePosition = pointer.Position;
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                Composition = "";
                break;
            case InputEvent.Composing composing:
                Composition = composing.Text;
                break;
        }

        return true;
    }

    private static bool TryApply(InputEvent.KeyChange change)
    {
        // One change a frame keeps keys in order with each other and with typed text.
        if (Pressed.Count + Released.Count > 0 || TypedText.Length > 0 || MouseDelta != default)
        {
            return false;
        }

        if (change.Down)
        {
            Held.Add(change.Key);
            Pressed.Add(change.Key);
        }
        else if (Held.Remove(change.Key))
        {
            Released.Add(change.Key);
        }

        return true;
    }

    private static bool TryApply(InputEvent.Finger finger)
    {
        var index = Fingers.FindIndex(touch => touch.FingerId == finger.Id);
        if (index < 0)
        {
            if (finger.Phase == TouchPhase.Began)
            {
                Fingers.Add(new Touch(finger.Id, TouchPhase.Began, finger.Position, default));
            }

            return true;
        }

        var known = Fingers[index];
        var phase = finger.Phase == TouchPhase.Began ? TouchPhase.Moved : finger.Phase;
        if (known.Phase != TouchPhase.Stationary && (known.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved))
        {
            return false;
        }

        Fingers[index] = new Touch(finger.Id, phase, finger.Position, known.Delta + finger.Position - known.Position);
        return true;
    }
}
