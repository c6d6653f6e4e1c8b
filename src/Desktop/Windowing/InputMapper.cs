/*
 * Translates SDL events into engine events, in pixels with y counted upward from the bottom of the
 * screen. A left press puts down finger 0, and real touches are numbered from 2. With Shift held,
 * a drag becomes two fingers: finger 0 stays where the button went down and finger 1 follows the
 * mouse. The drag state carries this from press through motion to release, and Density must match
 * the window for positions to be right.
 */
using SDL;

namespace Bridgehead.Desktop.Windowing;

/// <summary>Turns the window's mouse, keyboard and touch events into the engine's. The left button is a finger.</summary>
internal sealed class InputMapper
{
    private const int MouseFinger = 0;
    private const int BoxFinger = 1;
    private const int FirstRealFinger = 2;

    /// <summary>With Shift held, a press that has travelled fewer pixels than this is still a click.</summary>
    private const float BoxThreshold = 4;

    /// <summary>
    /// Keys not listed here are dropped. Left and right variants share one engine key, and on macOS
    /// the Command keys act as Control.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_LSHIFT] = Key.Shift,
        [SDL_Keycode.SDLK_RSHIFT] = Key.Shift,
        [OperatingSystem.IsMacOS() ? SDL_Keycode.SDLK_LGUI : SDL_Keycode.SDLK_LCTRL] = Key.Control,
        [OperatingSystem.IsMacOS() ? SDL_Keycode.SDLK_RGUI : SDL_Keycode.SDLK_RCTRL] = Key.Control,
        [SDL_Keycode.SDLK_W] = Key.W,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_D] = Key.D,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
    };

    /// <summary>
    /// Holds a touch's engine number from its down event until it is lifted or cancelled.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> _realFingers = [];
    private int _nextRealFinger = FirstRealFinger;
    private Drag _drag;
    /// <summary>
    /// In screen pixels; the threshold is measured from here, and finger 0 is lifted here after a
    /// box drag.
    /// </summary>
    private Vector2 _pressedAt;
    private bool _shiftHeld;

    /// <summary>
    /// A plain press goes from None to OneFinger. A press with Shift goes to BoxToCome, and on to
    /// Box once the mouse has travelled far enough. Release returns to None.
    /// </summary>
    private enum Drag
    {
        None,
        OneFinger,
        BoxToCome,
        Box,
    }

    /// <summary>Pixels for each of the window's units.</summary>
    public float Density { get; set; } = 1;

    public void Map(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ChangeButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Send(new InputEvent.Wheel(happening.wheel.y));
                break;
            // A point off the screen leaves nothing under the pointer. During a drag the event is
            // ignored, and the last position stands.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when _drag == Drag.None:
                Input.Send(new InputEvent.Pointer(-Vector2.One));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                ChangeKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Send(new InputEvent.Typed(happening.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Send(new InputEvent.Composing(happening.edit.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Entered before the touch is passed on, because PassFinger looks the number up;
                // for the same reason an ending touch is removed only afterwards.
                _realFingers[happening.tfinger.fingerID] = _nextRealFinger++;
                PassFinger(happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PassFinger(happening.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PassFinger(happening.tfinger, happening.Type == SDL_EventType.SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Canceled);
                _realFingers.Remove(happening.tfinger.fingerID);
                break;
        }
    }

    private static void Finger(int id, TouchPhase phase, Vector2 position) => Input.Send(new InputEvent.Finger(id, phase, position));

    /// <summary>
    /// SDL counts y downward in window units. At density 2 on a screen 1600 pixels high, (50, 100)
    /// becomes (100, 1400).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * Density, Application.ScreenSize.Y - (y * Density));

    private void MoveMouse(Vector2 position)
    {
        Input.Send(new InputEvent.Pointer(position));
        // The threshold grows with the density: at 2 the mouse must travel more than 8 pixels.
        // Until then only the pointer moves, and finger 0 stays down without a Moved event.
        if (_drag == Drag.BoxToCome && Vector2.Distance(position, _pressedAt) > BoxThreshold * Density)
        {
            _drag = Drag.Box;
            Finger(BoxFinger, TouchPhase.Began, position);
        }
        else if (_drag is Drag.OneFinger or Drag.Box)
        {
            Finger(_drag == Drag.Box ? BoxFinger : MouseFinger, TouchPhase.Moved, position);
        }
    }

    private void ChangeButton(SDL_MouseButtonEvent change)
    {
        var position = ToScreen(change.x, change.y);
        // Sent before the button's own event, so that the engine has the pointer in place when the
        // press arrives.
        Input.Send(new InputEvent.Pointer(position));
        switch (change.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT when change.down:
                // Shift counts only at the moment of the press; letting go of it later does not
                // change the drag.
                _drag = _shiftHeld ? Drag.BoxToCome : Drag.OneFinger;
                _pressedAt = position;
                Finger(MouseFinger, TouchPhase.Began, position);
                break;
            case SDLButton.SDL_BUTTON_LEFT:
                Lift(position);
                break;
            case SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE:
                Input.Send(new InputEvent.KeyChange(change.Button == SDLButton.SDL_BUTTON_RIGHT ? Key.RightMouse : Key.MiddleMouse, change.down));
                break;
        }
    }

    private void Lift(Vector2 position)
    {
        if (_drag == Drag.Box)
        {
            // The moving finger goes first, so that both lift in one frame and neither is taken for a tap.
            Finger(BoxFinger, TouchPhase.Ended, position);
        }

        // In a box drag finger 0 never moved, so it lifts where it was put down. Otherwise it
        // lifts at the mouse.
        Finger(MouseFinger, TouchPhase.Ended, _drag == Drag.Box ? _pressedAt : position);
        _drag = Drag.None;
    }

    private void ChangeKey(SDL_KeyboardEvent change)
    {
        // Read from the event's modifiers before the lookup, so that keys missing from the table
        // keep it current too.
        _shiftHeld = (change.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

        // A held Escape must not back out of one screen after another.
        if (Keys.TryGetValue(change.key, out var key) && !(change.repeat && key is Key.Escape or Key.Enter))
        {
            Input.Send(new InputEvent.KeyChange(key, change.down));
        }
    }

    private void PassFinger(SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // A touch with no recorded down event is ignored.
        if (_realFingers.TryGetValue(touch.fingerID, out var id))
        {
            // SDL gives touches as shares of the window from its top left, so no density is
            // needed: (0.25, 0.1) on 1600 by 1000 becomes (400, 900).
            Finger(id, phase, new Vector2(touch.x, 1 - touch.y) * Application.ScreenSize);
        }
    }
}
