/*
 * Drives the game through a real window, turning input events into one xdotool command line that
 * acts on the window from outside. The events come back through the window's own queue, so Frame
 * reads that queue before it advances the game, and Run reads it again after each command.
 */
using System.Diagnostics;
using Bridgehead.Desktop.Windowing;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>The game's real window, with a mouse and a keyboard that xdotool works from outside the process.</summary>
public sealed class RealDesk
{
    private static readonly TimeSpan BetweenPictures = TimeSpan.FromSeconds(1 / 30.0);
    private static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Must stay above the window id: initializers run in order, and the search there waits until a
    /// visible window of that title exists.
    /// </summary>
    private readonly GameWindow _window = new();
    private readonly Stopwatch _sinceShown = Stopwatch.StartNew();
    private readonly string _windowId = VirtualScreen.Xdotool(null, "search", "--sync", "--onlyvisible", "--name", "^Bridgehead$");

    /// <summary>One turn of the window's loop. A journey runs faster than life, so not every frame is shown.</summary>
    public void Frame(float seconds)
    {
        _window.ReadEvents();
        GameLoop.Frame(seconds);
        if (_sinceShown.Elapsed > BetweenPictures)
        {
            _window.Show();
            _sinceShown.Restart();
        }
    }

    /// <summary>Does by hand what would cause these events, with no pause between them.</summary>
    public void Perform(IEnumerable<InputEvent> events) => Run([.. events.SelectMany(CommandsFor)]);

    /// <summary>
    /// With --sync xdotool waits for the size to change, so callers should ask only for a size that
    /// differs from the present one.
    /// </summary>
    public void Resize(int width, int height) => Run(["windowsize", "--sync", _windowId, $"{width}", $"{height}", "windowmove", _windowId, "0", "0"]);

    private static string[] CommandsFor(Key key, bool down) => key switch
    {
        Key.RightMouse or Key.MiddleMouse => [down ? "mousedown" : "mouseup", key == Key.RightMouse ? "3" : "2"],
        _ => [down ? "keydown" : "keyup", NameOf(key)],
    };

    /// <summary>
    /// A single letter goes in lower case, A as "a", since the capital is a shifted symbol in X;
    /// Control becomes Control_L.
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.Shift or Key.Control => $"{key}_L",
        _ => $"{key}" is [var letter] ? $"{char.ToLowerInvariant(letter)}" : $"{key}",
    };

    /// <summary>
    /// Only finger 0 can be played, as the mouse's left button. The wheel rounds up to whole
    /// clicks, so 1.2 notches give 2. The argument count of 1 ends the typed text, so commands
    /// chained after it still run.
    /// </summary>
    private string[] CommandsFor(InputEvent happening) => happening switch
    {
        InputEvent.Pointer pointer => MoveTo(pointer.Position),
        InputEvent.Finger { Id: 0, Phase: TouchPhase.Began } finger => [.. MoveTo(finger.Position), "mousedown", "1"],
        InputEvent.Finger { Id: 0, Phase: TouchPhase.Moved } finger => MoveTo(finger.Position),
        InputEvent.Finger { Id: 0, Phase: TouchPhase.Ended } finger => [.. MoveTo(finger.Position), "mouseup", "1"],
        InputEvent.KeyChange change => CommandsFor(change.Key, change.Down),
        InputEvent.Wheel wheel => ["click", "--delay", "5", "--repeat", $"{(int)MathF.Ceiling(Math.Abs(wheel.Notches))}", wheel.Notches > 0 ? "4" : "5"],
        InputEvent.Typed typed => ["type", "--args", "1", "--", typed.Text],
        _ => throw new NotSupportedException($"A mouse and a keyboard cannot make {happening}."),
    };

    /// <summary>
    /// Game points count y from the bottom, xdotool from the top: at a height of 800, y 100 becomes
    /// 700.
    /// </summary>
    private string[] MoveTo(Vector2 point) =>
        ["mousemove", "--window", _windowId, "--", $"{(int)MathF.Round(point.X)}", $"{(int)MathF.Round(Application.ScreenSize.Y - point.Y)}"];

    private void Run(string[] commands)
    {
        VirtualScreen.Xdotool(null, commands);
        // Input arrives a little after xdotool returns. Without this pause the read below could
        // find nothing, and a caller that checks for waiting events would go on too early.
        Thread.Sleep(Delivery);
        _window.ReadEvents();
    }
}
