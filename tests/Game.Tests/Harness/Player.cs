using System.Collections.Concurrent;
using System.Diagnostics;
using Bridgehead.Desktop;
using Bridgehead.Desktop.Launch;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>
/// The player of a journey: presses what a person could press, through the real input routing, on a clock of its own.
/// Any failure that the game logs ends the journey.
/// </summary>
public sealed class Player
{
    private const int LogLinesKept = 40;
    private const int DragFrames = 6;

    private readonly JourneySetup _setup;
    private readonly RealDesk? _desk;
    private readonly MovableCalendar _calendar = new();
    private readonly ConcurrentQueue<string> _log = new();
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();

    public Player(JourneySetup setup)
    {
        _setup = setup;
        Log.Written += (level, message) => (level == LogLevel.Failure ? _failures : _log).Enqueue(message);
        Lang.Missed += key => MissingTexts.Add(key);
        Time.Calendar = _calendar;
        Application.DataFolder = setup.DataFolder!;
        _desk = setup.RealWindow ? new RealDesk() : null;
        SandboxNet.Connect(setup.Server is { } shared ? Task.FromResult(shared.ToAddress()) : new BuiltInServer(Application.DataFolder, _calendar).Address);
        Resize(setup.Width, setup.Height);
        GameData.Open(Application.DataFolder);
        SceneManager.Register(Journey.Blank, () => []);
        GameApp.Start(setup.Scene);
    }

    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>The text keys that the game asked for in vain. Any that are left at the end fail the journey.</summary>
    public HashSet<string> MissingTexts { get; } = [];

    public IEnumerable<string> LogLines => _log;

    /// <summary>Where a picture of that name goes; the folder is made if it is not there, as on a fresh checkout.</summary>
    public static string PicturePath(string name)
    {
        var folder = Path.Join(AppContext.BaseDirectory, "../../../screens");
        Directory.CreateDirectory(folder);
        return Path.Join(folder, $"{name}.png");
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (_setup.RealTime)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - _sinceFrame.Elapsed.TotalSeconds)));
            }

            var seconds = _setup.RealTime ? (float)_sinceFrame.Elapsed.TotalSeconds : FrameSeconds;
            _sinceFrame.Restart();
            Action<float> frame = _desk is null ? GameLoop.Frame : _desk.Frame;
            frame(seconds);
            Assert.True(_failures.IsEmpty, string.Join('\n', _failures));
        }
    }

    /// <summary>Lets game time pass.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Waits for something that may depend on the server, so with a limit in real seconds and a breath between frames.</summary>
    public void WaitUntil(Func<bool> condition, string what, float realSeconds = 30)
    {
        var waiting = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(waiting.Elapsed.TotalSeconds < realSeconds, $"Waited in vain for {what}.");
            Thread.Sleep(Math.Min(frame / 10, 30));
            Frames();
        }
    }

    /// <summary>Runs the game as fast as it goes, for at most so much game time: for watching a battle.</summary>
    public void RunUntil(Func<bool> condition, string what, float gameSeconds = 600)
    {
        for (var passed = 0f; !condition(); passed += FrameSeconds)
        {
            Assert.True(passed < gameSeconds, $"Ran in vain for {what}.");
            Frames();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => SceneManager.CurrentName == name && !SceneManager.IsLoading, $"the scene {name}");

    public void WaitForText(string text) => WaitUntil(() => Sees(text), $"the text \"{text}\"");

    public T WaitFor<T>()
        where T : class
    {
        WaitUntil(() => SceneManager.Find<T>() is not null, typeof(T).Name);
        return SceneManager.Find<T>()!;
    }

    /// <summary>Runs a battle as fast as it goes until what it leads to is there, whatever the load on the machine.</summary>
    public T RunUntilFound<T>(float gameSeconds = 600)
        where T : class
    {
        RunUntil(() => SceneManager.Find<T>() is not null, typeof(T).Name, gameSeconds);
        return SceneManager.Find<T>()!;
    }

    /// <summary>Moves the calendar on, as if the player had been away.</summary>
    public void SkipTime(TimeSpan span) => _calendar.Skipped += span;

    public bool Sees(string text) => Sight.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool CanPress(string control) => Sight.Controls(control).Any(found => found.Answers && Sight.IsReachable(found));

    /// <summary>Waits until a control of <see cref="Sight.Controls"/> can be reached and stands still, scrolling to it if need be, and clicks it.</summary>
    public void Press(string control) => Press(() => Sight.Controls(control), control);

    public void Press(SceneObject control) => Press(() => [control.Get<Control>()], control.Path);

    public void Tap(Vector2 point)
    {
        Send(new InputEvent.Pointer(point), new InputEvent.Finger(0, TouchPhase.Began, point), new InputEvent.Finger(0, TouchPhase.Ended, point));
        Frames();
    }

    /// <summary>Taps the field where the main camera shows a point of the ground.</summary>
    public void TapGround(float x, float z) => Tap(OnScreen(x, z));

    public Vector2 OnScreen(float x, float z) => Camera.Main!.WorldToScreen(new Vector3(x, 0, z)).AsVector2();

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new InputEvent.Pointer(from), new InputEvent.Finger(0, TouchPhase.Began, from));
        for (var step = 1; step <= DragFrames; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / DragFrames);
            Send(new InputEvent.Pointer(point), new InputEvent.Finger(0, TouchPhase.Moved, point));
        }

        Send(new InputEvent.Finger(0, TouchPhase.Ended, to));
    }

    public void PressKey(Key key)
    {
        Send(new InputEvent.KeyChange(key, Down: true), new InputEvent.KeyChange(key, Down: false));
        Frames();
    }

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        Send(new InputEvent.KeyChange(Key.Control, Down: true));
        PressKey(Key.A);
        Send(new InputEvent.KeyChange(Key.Control, Down: false));
        PressKey(Key.Backspace);
        Send(new InputEvent.Typed(text));
    }

    /// <summary>Raw input, and the frames it takes to be read.</summary>
    public void Send(params InputEvent[] events)
    {
        if (_desk is null)
        {
            Array.ForEach(events, Input.Send);
        }
        else
        {
            _desk.Perform(events);
        }

        while (Input.HasWaitingEvents)
        {
            Frames();
        }
    }

    public void Resize(int width, int height)
    {
        var size = new Vector2(width, height);
        if (_desk is null)
        {
            Application.ScreenSize = size;
        }
        else if (size != Application.ScreenSize)
        {
            _desk.Resize(width, height);
        }
    }

    /// <summary>Saves the screen as artifacts/screens/NAME.png, and checks that every label on it can be read.</summary>
    public void Picture(string name)
    {
        Frames();
        Photographer.Save(PicturePath(name));
        Assert.Empty(Sight.Blemishes());
    }

    /// <summary>Hands a line back to the test that started the journey.</summary>
    public void Report(string line) => Console.WriteLine(line);

    internal void Quit()
    {
        GameLoop.Shutdown();
        Assert.True(_failures.IsEmpty, string.Join('\n', _failures));
        Assert.True(MissingTexts.Count == 0, $"The language table lacks: {string.Join(" | ", MissingTexts)}");
    }

    internal string Describe() =>
        $"""
        Scene: {SceneManager.CurrentName}
        Controls: {string.Join(", ", Sight.ReachableControls.Select(control => control.Owner.Name))}
        Texts: {string.Join(" | ", Sight.Texts)}
        Log:
        {string.Join('\n', _log.TakeLast(LogLinesKept))}
        """;

    private void Press(Func<IEnumerable<Control>> candidates, string what)
    {
        Rect? place = null;
        WaitUntil(
            () =>
            {
                var answering = candidates().Where(control => control.Answers).ToList();
                var reachable = answering.Find(Sight.IsReachable);
                if (reachable is null && answering is [var hidden, ..])
                {
                    hidden.Owner.Parent?.FindInParents<ScrollView>()?.ScrollTo(hidden.Owner);
                }

                var before = place;
                place = reachable?.Box.ScreenRect;
                return place is { } now && before is { } then && Vector2.Distance(now.Center, then.Center) < 2;
            },
            $"the control {what}");
        Tap(place!.Value.Center);
    }
}
