/*
 * Turns each frame's wheel, drag and key input into moves of the rig. Pan leaves the pivot
 * unbounded, so CheckPosition clamps it after the moves. Between frames only the place where a
 * drag began is remembered.
 */
namespace Bridgehead.Game.Battle.Cameras;

/// <summary>The wheel zooms the rig, the right button turns and tilts it, the middle button and the keys pan it. None of these is a touch.</summary>
internal sealed class MouseSteering(MyCamera rig) : Component
{
    private const float ZoomPerNotch = 0.88f;
    private const float TurnPerScreen = 180;
    private const float TiltPerScreen = 100;
    private const float ScreensPerSecond = 0.6f;

    private bool _dragBeganOnField;

    protected override void OnFrame()
    {
        // Recorded before the early return, so a press made while steering is barred still settles
        // where its drag began.
        if (Input.WasPressed(Key.RightMouse) || Input.WasPressed(Key.MiddleMouse))
        {
            _dragBeganOnField = !Pointers.IsMouseOverUi;
        }

        if (!rig.CanBeSteered || PopupManager.IsAnyOpen)
        {
            return;
        }

        if (Input.Wheel != 0 && !Pointers.IsMouseOverUi)
        {
            // Zoom is negative, so it is negated into a distance: from -54, one notch forward at
            // multiplier 1 asks for 54 * 0.88 = 47.52.
            rig.ZoomToward(Input.MousePosition, -rig.Zoom * MathF.Pow(ZoomPerNotch, Input.Wheel * rig.ZOOM_MULTIFIER));
        }

        if (_dragBeganOnField)
        {
            Drag(Input.MouseDelta);
        }

        if (!Input.IsTyping)
        {
            var direction = new Vector2(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));
            rig.Pan(direction * rig.Camera.PixelHeight * ScreensPerSecond * Time.UnscaledDelta);
        }

        rig.CheckPosition();
    }

    private static int Axis(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;

    private void Drag(Vector2 pixels)
    {
        if (Input.IsHeld(Key.MiddleMouse))
        {
            rig.Pan(-pixels, Input.MousePosition);
        }
        else if (Input.IsHeld(Key.RightMouse) && rig.TurnsWithRightButton)
        {
            // Height divides both axes, so dragging half a screen height sideways turns 90 degrees
            // before the rig's multiplier.
            var screens = pixels / rig.Camera.PixelHeight;
            rig.Turn(screens.X * TurnPerScreen);
            rig.TiltBy(-screens.Y * TiltPerScreen);
        }
    }
}
