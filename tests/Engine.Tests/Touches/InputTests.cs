/*
 * Sends events faster than frames come and checks what the game sees of them frame by frame. The
 * first test plays random scripts of taps (T), backspaces (K) and the letter 1; the second crowds
 * a hundred moves between two frames. Input is static, so the scripts run on one thread, and each
 * test plays its events out to the end.
 */
using CsCheck;

namespace Bridgehead.Engine.Tests.Touches;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void NoTapKeyOrLetterIsLostOrOvertakenHoweverFastTheyCome() => Gen.Char["TK1"].Array[1, 30].Sample(
        script =>
        {
            foreach (var happening in script.SelectMany(EventsOf))
            {
                Input.Send(happening);
            }

            var (taps, typing) = (new List<TouchPhase>(), "");
            while (Input.HasWaitingEvents)
            {
                Frames();
                taps.AddRange(Input.Touches.Select(touch => touch.Phase).Where(phase => phase is TouchPhase.Began or TouchPhase.Ended));
                // A backspace is noted ahead of the text of its frame, so "1K" comes out right
                // only if the input spreads it over two frames.
                typing += (Input.WasPressed(Key.Backspace) ? "K" : "") + Input.TypedText;
            }

            Frames();
            Assert.Equal(script.Where(step => step == 'T').SelectMany(_ => new[] { TouchPhase.Began, TouchPhase.Ended }), taps);
            Assert.Equal(string.Concat(script.Where(step => step != 'T')), typing);
            Assert.Empty(Input.Touches);
        },
        threads: 1);

    [Fact]
    public void TheMovesOfOneFrameAddUpInsteadOfFallingBehind()
    {
        Input.Send(new InputEvent.Finger(0, TouchPhase.Began, Vector2.Zero));
        for (var x = 1; x <= 100; x++)
        {
            Input.Send(new InputEvent.Pointer(new Vector2(x, 0)));
            Input.Send(new InputEvent.Finger(0, TouchPhase.Moved, new Vector2(x, 0)));
        }

        Input.Send(new InputEvent.Finger(0, TouchPhase.Canceled, default));
        // The first frame shows the finger coming down, the second all its moves as one of 100
        // pixels, despite the pointer events in between.
        Frames(2);
        var touch = Assert.Single(Input.Touches);
        // Plays out the cancellation, so that no finger stays down for the next test.
        Frames(2);
        Assert.Equal(new Touch(0, TouchPhase.Moved, new Vector2(100, 0), new Vector2(100, 0)), touch);
    }

    private static InputEvent[] EventsOf(char step) => step switch
    {
        'T' => [new InputEvent.Finger(0, TouchPhase.Began, default), new InputEvent.Finger(0, TouchPhase.Ended, default)],
        'K' => [new InputEvent.KeyChange(Key.Backspace, Down: true), new InputEvent.KeyChange(Key.Backspace, Down: false)],
        _ => [new InputEvent.Typed($"{step}")],
    };
}
