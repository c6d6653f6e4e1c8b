/*
 * Sends clicks, keys, drags and wheel turns to a real window and checks what reaches the game's
 * widgets and input state. Each test shows its content or adds a Watcher first, then sends events
 * through the player and reads the result.
 */
using Bridgehead.Game.Widgets;

namespace Bridgehead.Desktop.Tests;

/// <summary>A real window, worked from outside by xdotool.</summary>
public sealed class WindowTests
{
    private static readonly JourneySetup InWindow = new() { Scene = Journey.Blank, RealWindow = true };

    [Fact]
    public void TwentyOfTwentyInstantaneousClicksReachAButton() => Journey.Play(InWindow, player =>
    {
        player.Frames();
        var clicks = 0;
        var button = Ui.Stack().Size(200, 80).Anchored(Anchor.TopLeft, 100).Pressable(() => clicks++);
        Show(player, button);

        // Read only after Show has run frames.
        var point = button.Get<Box>().ScreenRect.Center;
        InputEvent[] click = [new InputEvent.Finger(0, TouchPhase.Began, point), new InputEvent.Finger(0, TouchPhase.Ended, point)];
        // Forty events go out in one call, so presses and releases crowd together and each pair
        // must still count.
        player.Send([.. Enumerable.Repeat(click, 20).SelectMany(events => events)]);
        player.Frames();
        Assert.Equal(20, clicks);

        player.Resize(1920, 1080);
        // After the resize the button is pressed anew, and the 21st click shows it is still hit at
        // the new size.
        player.Press(button);
        Assert.Equal((21, new Vector2(1920, 1080)), (clicks, Application.ScreenSize));
    });

    [Fact]
    public void TypingAndPastingReachAField() => Journey.Play(InWindow, player =>
    {
        player.Frames();
        Show(player, Ui.Field("OK", maxLength: 40).Named("Field").Width(400));
        // Backspace takes the x away, and the pasted text brings its own leading space.
        player.Type("Field", "Omaha 44x");
        player.PressKey(Key.Backspace);
        Application.Platform.Clipboard = " 다리";
        // Control stays down while V is pressed, which makes it a paste instead of a letter.
        player.Send(new InputEvent.KeyChange(Key.Control, Down: true));
        player.PressKey(Key.V);
        Assert.Equal("Omaha 44 다리", player.WaitFor<TextField>().Text);
    });

    [Fact]
    public void TheMouseMakesTheGesturesOfATouchScreen() => Journey.Play(InWindow, player =>
    {
        player.Frames();
        var seen = SceneManager.Add(new SceneObject("Watcher")).Add(new Watcher());
        var (from, to) = (new Vector2(200, 100), new Vector2(500, 400));
        // With Shift held, one drag has to give two touches: one that stays at the start and one
        // that follows the mouse.
        player.Send(new InputEvent.KeyChange(Key.Shift, Down: true));
        player.Drag(from, to);
        player.Send(new InputEvent.KeyChange(Key.Shift, Down: false));
        Assert.Equal([(TouchPhase.Ended, from), (TouchPhase.Ended, to)], seen.LastTouches.Select(touch => (touch.Phase, touch.Position)));

        player.Send(new InputEvent.Wheel(3), new InputEvent.Wheel(-1));
        Assert.Equal(2, seen.Wheel);

        // The drag left the pointer at its end point, so moving back to the start gives (-300,
        // -300). The button is released in the same call, yet the move must count as made while it
        // was held.
        player.Send(new InputEvent.KeyChange(Key.RightMouse, Down: true), new InputEvent.Pointer(from), new InputEvent.KeyChange(Key.RightMouse, Down: false));
        Assert.Equal(from - to, seen.RightDrag);
    });

    /// <summary>
    /// The frames run before returning, so callers can use the content at once.
    /// </summary>
    private static void Show(Player player, SceneObject content)
    {
        SceneManager.Add(Ui.Canvas("Canvas", content));
        player.Frames();
    }

    /// <summary>
    /// Gathers input over frames, because Send may spread its events over several and a test looks
    /// only afterwards.
    /// </summary>
    private sealed class Watcher : Component
    {
        public Touch[] LastTouches { get; private set; } = [];

        public float Wheel { get; private set; }

        public Vector2 RightDrag { get; private set; }

        protected override void OnFrame()
        {
            // Frames without touches keep the earlier ones, or the end of a drag would be wiped
            // out before the test reads it.
            LastTouches = Input.Touches.Count > 0 ? [.. Input.Touches] : LastTouches;
            Wheel += Input.Wheel;
            RightDrag += Input.IsHeld(Key.RightMouse) ? Input.MouseDelta : default;
        }
    }
}
