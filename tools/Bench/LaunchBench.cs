using System.Diagnostics;

namespace Bridgehead.Bench;

/// <summary>
/// Starts the game in a window from an empty data folder, as a new player does, and times how long it takes until the home
/// screen draws its first frame. Needs a display.
/// </summary>
internal static class LaunchBench
{
    private const int Runs = 3;
    private const string HomeStarted = "Current gold";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The launch benchmark needs a display; run it under Xvfb.");
            return 2;
        }

        var times = Enumerable.Range(0, Runs).Select(_ => Once()).ToList();
        if (times.Any(time => time is null))
        {
            return 1;
        }

        Console.WriteLine($"Launch to a usable home screen: {string.Join(", ", times.Select(time => $"{time!.Value.TotalSeconds:F2} s"))}");
        return 0;
    }

    private static TimeSpan? Once()
    {
        var folder = Directory.CreateTempSubdirectory("bridgehead-launch-");
        var log = Path.Join(folder.FullName, "log.txt");
        var start = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Bridgehead.Desktop.dll"), "--data", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            while (!Started(log))
            {
                if (start.Elapsed > Patience || game.HasExited)
                {
                    Console.Error.WriteLine("The home screen did not start.");
                    return null;
                }

                Thread.Sleep(10);
            }

            // The gold counter writes this line as the screen starts, in the frame that first draws it.
            return start.Elapsed;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool Started(string log)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(HomeStarted, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
