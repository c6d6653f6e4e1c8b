using System.Diagnostics;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>An X server of one test's own, so that its pointer and keyboard disturb nobody and nobody disturbs them.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen()
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool on a display, or for null on this process's, and answers what it printed.</summary>
    public static string Xdotool(string? display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display ?? start.Environment["DISPLAY"];
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Sends the polite signal, where <see cref="Process.Kill()"/> sends the one that cannot be caught.</summary>
    public static void AskToEnd(Process process)
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        signal.WaitForExit();
    }

    /// <summary>
    /// Saves the middle of the screen as it stands, windows of every program and the platform's own boxes included,
    /// at the size the game's pictures have.
    /// </summary>
    public void Picture(string name)
    {
        const string Middle = "1280x800+640+320";
        using var camera = Process.Start("import", ["-display", Display, "-window", "root", "-crop", Middle, "+repage", Player.PicturePath(name)]);
        camera.WaitForExit();
        Assert.Equal(0, camera.ExitCode);
    }

    /// <summary>Makes a program open its window here, and keeps it off the loudspeakers.</summary>
    public void Host(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = Display;
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
        program.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
    }

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket away with it.
        AskToEnd(_server);
        _server.WaitForExit();
        _server.Dispose();
    }
}
