using System.Diagnostics;
using System.Globalization;
using Bridgehead.Desktop.Launch;
using Bridgehead.Desktop.Windowing;
using Bridgehead.Engine.Hosting;
using Bridgehead.Engine.Scenes;
using Bridgehead.Engine.Storage;
using Bridgehead.Game;
using Bridgehead.Game.Battle;
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.State;
using Bridgehead.Game.Widgets;

namespace Bridgehead.Bench;

/// <summary>
/// Plays the home screen, with the day's calendar open over it, and custom battles of growing size in the real window, on the game's own pacing, and counts the
/// frames that reach the screen. Each screen is played in a process of its own, so that one does not pay for another's
/// memory or compiled code; with <c>--compare DIR</c> the same is played by another checkout's build, in turns with this
/// one, so that both meet the same load on the machine. Needs a display.
/// </summary>
internal static class ScreenBench
{
    private const string Home = "home";
    private const string ResultMark = "screen:";
    private const string BuildFolder = "artifacts/bin/Bench/release";
    private const string ResourceFolder = "Assets/Resources";
    private const int MemoryBattleSize = 250;
    private const int FastestRate = 240;
    private static readonly string[] Screens = [Home, "25", "100", "250", "500"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Arguments: <c>--compare DIR</c>, <c>--runs N</c> (3), <c>--seconds S</c> (20) and <c>--warmup S</c> (3);
    /// <c>--unpaced</c> draws as fast as it can instead of at the game's rate, which shows what a machine that holds the
    /// rate has to spare; <c>--memory N</c> plays N battles of 250 a side in a row in one window instead and shows the
    /// memory after each.
    /// </summary>
    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The screen benchmark needs a display; run it under Xvfb.");
            return 2;
        }

        var options = Options.Read(args);
        if (options.Only is { } only)
        {
            return Play(only, options);
        }

        var builds = new List<Build> { new("this build", AppContext.BaseDirectory, FindCheckout(AppContext.BaseDirectory)) };
        if (options.Compare is { } other)
        {
            if (Build.Of(other) is not { } theirs)
            {
                Console.Error.WriteLine($"No Release build of the benchmark in {Path.Join(other, BuildFolder)}; build it there first.");
                return 2;
            }

            builds.Add(theirs);
        }

        try
        {
            return options.Memory is { } battles ? Remember(builds, battles, options) : Measure(builds, options);
        }
        finally
        {
            builds.ForEach(build => build.Dispose());
        }
    }

    private static int Measure(List<Build> builds, Options options)
    {
        Console.WriteLine($"{options.Seconds} s of each screen after {options.Warmup} s, {options.Runs} runs, {(options.Unpaced ? "unpaced" : "on the game's pacing")}; load {Load()}");
        var figures = builds.ToDictionary(build => build, _ => Screens.ToDictionary(screen => screen, _ => new List<Figure>()));
        for (var run = 1; run <= options.Runs; run++)
        {
            foreach (var screen in Screens)
            {
                foreach (var build in builds)
                {
                    var figure = build.Play(screen, options);
                    if (figure is null)
                    {
                        return 1;
                    }

                    figures[build][screen].Add(figure);
                    Console.WriteLine($"  run {run}, {build.Name}, {Named(screen)}: {figure}; load {Load()}");
                }
            }
        }

        foreach (var build in builds)
        {
            Console.WriteLine($"{build.Name} ({build.Checkout}):");
            foreach (var screen in Screens)
            {
                var runs = figures[build][screen];
                Console.WriteLine(
                    $"  {Named(screen),-12} fps {Spread(runs.Select(figure => figure.Fps))}; " +
                    $"frame p50 {Spread(runs.Select(figure => figure.P50))} ms, p99 {Spread(runs.Select(figure => figure.P99))} ms");
            }
        }

        if (builds.Count > 1)
        {
            Console.WriteLine(
                $"frames a second, this build / {builds[1].Name}: " +
                string.Join("; ", Screens.Select(screen => $"{screen} {MedianFps(figures[builds[0]][screen]) / MedianFps(figures[builds[1]][screen]):F2}x")));
        }

        Console.WriteLine(Summary(figures[builds[0]]));
        return 0;
    }

    private static int Remember(List<Build> builds, int battles, Options options)
    {
        foreach (var build in builds)
        {
            Console.WriteLine($"{build.Name}: {battles} battles of {MemoryBattleSize} a side in a row, one window; load {Load()}");
            if (!build.Remember(battles, options))
            {
                return 1;
            }
        }

        return 0;
    }

    private static string Summary(Dictionary<string, List<Figure>> figures) =>
        string.Join("; ", Screens.Select(screen => $"{screen}{(screen == Home ? " " : ": ")}{MedianFps(figures[screen]):F1}{(screen == Home ? " fps" : "")}"));

    private static double MedianFps(List<Figure> runs) => Median(runs.Select(figure => figure.Fps));

    private static string Spread(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 1 ? $"{sorted[0]:F1}" : $"{sorted[0]:F1} / {Median(sorted):F1} / {sorted[^1]:F1}";
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static double Percentile(List<double> sorted, int percent) => sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];

    private static string Named(string screen) => screen == Home ? "home screen" : $"{screen} a side";

    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private static string FindCheckout(string from)
    {
        for (var above = new DirectoryInfo(from); above is not null; above = above.Parent)
        {
            if (Directory.Exists(Path.Join(above.FullName, ResourceFolder)))
            {
                return above.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No checkout holds {from}.");
    }

    // In the process that plays: the game in its window.

    /// <summary>Plays one screen, or battles in a row, and writes a line of figures for each.</summary>
    private static int Play(string only, Options options)
    {
        var folder = Directory.CreateTempSubdirectory("bridgehead-screen-").FullName;
        try
        {
            GameApp.Register();
            Application.DataFolder = folder;
            using var server = new BuiltInServer(folder, TimeProvider.System);
            SandboxNet.Connect(server.Address);
            using var window = new GameWindow();
            Preferences.Open(folder);
            Initializer.Awake();
            if (options.Unpaced)
            {
                Application.TargetFrameRate = 0;
            }

            SwitchBench.SkipTheFirstVisitsLessons();
            var pacer = new Pacer(window);
            var screens = only.Split(',');
            for (var index = 0; index < screens.Length; index++)
            {
                if (screens[index] == Home)
                {
                    GameApp.Start(null);
                    pacer.Until(() => SceneManager.CurrentName == SceneLoader.Home && !SceneManager.IsLoading);
                    GiveName(pacer);

                    // As a player meets it each new day: the day's calendar over the blurred diorama.
                    PopupManager.Required.AttendancePopup();
                }
                else
                {
                    // The same draws each time, such as the unit that the camera follows.
                    Chance.Seed(index + 1);
                    BattleBench.SetUp(int.Parse(screens[index], Invariant), matchId: index + 1);
                    SceneManager.Load(BattleScenes.Game);
                    pacer.Until(() => SceneManager.CurrentName == BattleScenes.Game && !SceneManager.IsLoading);
                }

                pacer.For(options.Warmup);
                var frames = pacer.For(options.Seconds);
                Console.WriteLine($"{ResultMark} {Figure.Of(frames, options.Seconds).Line()} {Memory()}");
            }

            return 0;
        }
        catch (TimeoutException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
        finally
        {
            GameLoop.Shutdown();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A new player names themselves first; the popups of the question and its answer are not what is timed.</summary>
    private static void GiveName(Pacer pacer)
    {
        pacer.Until(() => SceneManager.Find<SandboxUserNamePopup>() is not null);
        SceneManager.Find<SandboxUserNamePopup>()!.SaveUserName(SandboxCommon.GetSandboxUID(), "Bench");
        pacer.Until(() => SandboxCommon.GetSandboxUserName().Length > 0);
        pacer.For(1);
        while (PopupManager.IsAnyOpen)
        {
            PopupManager.Required.CloseFrontPopup();
            pacer.For(1);
        }
    }

    /// <summary>The process's resident memory and the managed heap after a full collection, in MB.</summary>
    private static string Memory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024 * 1024);
        using var process = Process.GetCurrentProcess();
        return $"{process.WorkingSet64 / (1024 * 1024)} {heap}";
    }

    private sealed record Options(string? Compare, int Runs, double Seconds, double Warmup, int? Memory, string? Only, bool Unpaced)
    {
        public static Options Read(string[] args)
        {
            string? Value(string name) => Array.IndexOf(args, name) is >= 0 and var at && at + 1 < args.Length ? args[at + 1] : null;
            double Number(string name, double otherwise) => Value(name) is { } text ? double.Parse(text, Invariant) : otherwise;
            return new Options(
                Value("--compare"),
                (int)Number("--runs", 3),
                Number("--seconds", 20),
                Number("--warmup", 3),
                Value("--memory") is { } battles ? int.Parse(battles, Invariant) : null,
                Value("--only"),
                args.Contains("--unpaced"));
        }

        public IEnumerable<string> Timing() =>
            ["--seconds", Seconds.ToString(Invariant), "--warmup", Warmup.ToString(Invariant), .. Unpaced ? ["--unpaced"] : Array.Empty<string>()];
    }

    /// <summary>Frames a second over the time played, and the time from one shown frame to the next.</summary>
    private sealed record Figure(double Fps, double P50, double P99)
    {
        public static Figure Of(List<double> intervals, double seconds)
        {
            var sorted = intervals.Order().ToList();
            return new Figure(intervals.Count / seconds, Percentile(sorted, 50), Percentile(sorted, 99));
        }

        public static Figure? Parse(string line)
        {
            var parts = line[ResultMark.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return parts.Length < 3 ? null : new Figure(double.Parse(parts[0], Invariant), double.Parse(parts[1], Invariant), double.Parse(parts[2], Invariant));
        }

        public string Line() => string.Create(Invariant, $"{Fps:F2} {P50:F2} {P99:F2}");

        public override string ToString() => $"{Fps:F1} fps, frame p50 {P50:F1} ms, p99 {P99:F1} ms";
    }

    /// <summary>
    /// Frames at the rate that the game asks for, each drawn and shown, spaced as the game's own window spaces them. The
    /// window's pacer is its own, and an older build that is compared keeps it so, hence this copy of its rule.
    /// </summary>
    private sealed class Pacer(GameWindow window)
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private TimeSpan _due;
        private TimeSpan _lastFrame;

        /// <summary>Plays for a time, and answers the milliseconds from each shown frame to the next.</summary>
        public List<double> For(double seconds)
        {
            var intervals = new List<double>();
            var end = _clock.Elapsed + TimeSpan.FromSeconds(seconds);
            while (_clock.Elapsed < end)
            {
                intervals.Add(Frame() * 1000);
            }

            return intervals;
        }

        public void Until(Func<bool> condition)
        {
            var began = _clock.Elapsed;
            while (!condition())
            {
                if (_clock.Elapsed - began > Patience)
                {
                    throw new TimeoutException($"The scene did not arrive; it is {SceneManager.CurrentName}.");
                }

                Frame();
            }
        }

        private double Frame()
        {
            var rate = Application.TargetFrameRate;
            var period = TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : FastestRate));
            var now = _clock.Elapsed;

            // A little lateness is made up by the next frame; a stall is not.
            _due = now - _due > period * 2 ? now : _due + period;
            if (_due > now)
            {
                Thread.Sleep(_due - now);
            }

            var previous = _lastFrame;
            _lastFrame = _clock.Elapsed;
            var seconds = (float)(_lastFrame - previous).TotalSeconds;
            window.ReadEvents();
            GameLoop.Frame(seconds);
            window.Show();
            return seconds;
        }
    }

    /// <summary>A build of the benchmark, run as a process of its own: this one, or this benchmark's code beside another checkout's game.</summary>
    private sealed class Build(string name, string folder, string checkout, bool borrowed = false) : IDisposable
    {
        public string Name => name;

        public string Checkout => checkout;

        /// <summary>
        /// This benchmark's code with the other build's game: its files are linked into a folder of their own, where only
        /// the benchmark's assembly is this one's, so the other build needs no screen benchmark of its own.
        /// </summary>
        public static Build? Of(string other)
        {
            var theirs = Path.GetFullPath(Path.Join(other, BuildFolder));
            if (!File.Exists(Path.Join(theirs, "Bridgehead.Desktop.dll")))
            {
                return null;
            }

            var mine = typeof(ScreenBench).Assembly.Location;
            var folder = Directory.CreateTempSubdirectory("bridgehead-compare-").FullName;
            foreach (var entry in new DirectoryInfo(theirs).EnumerateFileSystemInfos())
            {
                var link = Path.Join(folder, entry.Name);
                if (entry.Name == Path.GetFileName(mine))
                {
                    File.Copy(mine, link);
                }
                else
                {
                    File.CreateSymbolicLink(link, entry.FullName);
                }
            }

            return new Build(Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(other))), folder, Path.GetFullPath(other), borrowed: true);
        }

        public Figure? Play(string screen, Options options) =>
            Start(screen, options).FirstOrDefault() is { } line ? Figure.Parse(line) : null;

        public bool Remember(int battles, Options options)
        {
            var lines = Start(string.Join(',', Enumerable.Repeat(MemoryBattleSize.ToString(Invariant), battles)), options);
            for (var index = 0; index < lines.Count; index++)
            {
                Console.WriteLine($"  battle {index + 1}: {Figure.Parse(lines[index])}; process {lines[index].Split(' ')[^2]} MB, managed heap {lines[index].Split(' ')[^1]} MB");
            }

            return lines.Count == battles;
        }

        public void Dispose()
        {
            if (borrowed)
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        /// <summary>The figure lines of one process that plays the screens named; the checkout's own resources are its root.</summary>
        private List<string> Start(string screens, Options options)
        {
            var start = new ProcessStartInfo("dotnet", [Path.Join(folder, "Bridgehead.Bench.dll"), "screen", "--only", screens, .. options.Timing()])
            {
                WorkingDirectory = checkout,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var game = Process.Start(start)!;
            var errors = game.StandardError.ReadToEndAsync();
            var lines = new List<string>();
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(ResultMark, StringComparison.Ordinal))
                {
                    lines.Add(line);
                }
            }

            game.WaitForExit();
            if (game.ExitCode != 0)
            {
                Console.Error.WriteLine($"{name} stopped with {game.ExitCode} playing {screens}: {errors.Result}");
            }

            return lines;
        }
    }
}
