/*
 * Builds a developer scene with a button that starts the time test and a list that shows what the
 * test logs. Build creates the tester, joins its Logged event to Show, and attaches the tester to
 * the canvas as a component. Each line goes from the tester through MainThread.Post to Show, which
 * adds a row at the top, colours it by its prefix and drops the oldest rows.
 */
using System.Globalization;

namespace Bridgehead.Game.DevTools;

/// <summary>The scene of the time test: a button that asks the match server for its time, and the lines that the answers log.</summary>
public static class TimeTesterScene
{
    public const string Name = "TimeTester";

    private const float PanelWidth = 640;
    private const float LogHeight = 380;
    private const int LinesKept = 40;

    public static void Register() => SceneManager.Register(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        Initializer.Awake();
        var tester = new TimeTester();
        var lines = Ui.Column(Theme.Tight).Named("Lines").StretchChildren().AlignChildren(Anchor.TopLeft);
        var empty = Ui.Label("time_test_empty", Theme.Caption.Wrapped).Named("Empty");
        // Logged may be raised on the thread that brought the answer, while Show changes scene
        // objects, so the line is handed to the main thread first.
        tester.Logged += line => MainThread.Post(() => Show(lines, empty, line));

        var panel = Ui.Panel(
            Ui.Label("time_test_desc", Theme.Paragraph.Left),
            Ui.Row(
                Theme.Gap,
                Ui.Icon("clock", 40, Theme.Brass),
                Ui.Text(Address(), Theme.Heading.Left).Named("Server").Grow().Keep(out Label server),
                Ui.Button("clock", "time_test_ask", Theme.Primary, tester.StartTimeTest).Named("Ask")),
            Ui.Stack(empty, Ui.Scroll(lines).Fill()).Named("Log").On(Theme.Well).Padding(Theme.Gap).Height(LogHeight))
            .StretchChildren().Width(PanelWidth).Anchored(Anchor.Center, new Insets(0, Theme.TopBarHeight, 0, 0));

        var canvas = Ui.Canvas("Canvas", Ui.Backdrop(), Ui.TopBar("time_test_title", SceneLoader.LoadHome), panel)
            .With(tester, new BackKey(SceneLoader.LoadHome), new AddressLine(server));
        return [canvas, SceneKit.Build(canvas)];
    }

    internal static string Address() => $"{MatchInfo._gameIp}:{MatchInfo._timePort.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>The newest line first, with the hour it came and, for a time, the date that the server's seconds make.</summary>
    private static void Show(SceneObject lines, SceneObject empty, string line)
    {
        empty.SetActive(false);
        var stamp = Time.LocalNow.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        var good = line.StartsWith(">>>>>", StringComparison.Ordinal);
        var shown = Ui.Row(
            Theme.Tight,
            Ui.Text(stamp, Theme.Small.In(Theme.Muted)).Named("Stamp"),
            Ui.PlayerText(good ? $"{line}   ({ServerDate(line)})" : line, Theme.Small.Wrapped.Left.In(good ? Theme.Good : Theme.Bad)).Named("Line").Grow())
            .Named("Entry");
        lines.AddChild(shown).SetSiblingIndex(0);
        // New rows enter at index 0, so the last child is the oldest. A 41st row makes the loop
        // run once; it depends on Destroy taking the row out of Children at once, or the count
        // would not fall.
        while (lines.Children.Count > LinesKept)
        {
            lines.Children[^1].Destroy();
        }
    }

    /// <summary>
    /// Parses what follows the last colon as Unix seconds: "time:86400" gives 1970-01-02 00:00:00
    /// UTC. Text that is no whole number gives a question mark.
    /// </summary>
    private static string ServerDate(string line) =>
        long.TryParse(line[(line.LastIndexOf(':') + 1)..], CultureInfo.InvariantCulture, out var seconds)
            ? DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture)
            : "?";
}
