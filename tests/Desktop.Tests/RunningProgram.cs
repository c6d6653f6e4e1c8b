using System.Diagnostics;

namespace Bridgehead.Desktop.Tests;

/// <summary>The built program in a process of its own, with no display unless it is given a screen.</summary>
internal sealed class RunningProgram : IDisposable
{
    private const string FailureBoxTitle = "Bridgehead cannot go on";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public RunningProgram(IEnumerable<string> arguments, VirtualScreen? screen = null, params (string Name, string Value)[] environment)
        : this(arguments, workingDirectory: null, screen, environment)
    {
    }

    /// <param name="workingDirectory">The program takes the resources it finds there, if any, over its own.</param>
    public RunningProgram(IEnumerable<string> arguments, string? workingDirectory, VirtualScreen? screen, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Photographer).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
        };
        start.Environment.Remove("DISPLAY");
        start.Environment["WAYLAND_DISPLAY"] = "/nowhere";
        screen?.Host(start);
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(_process.HasExited, _process.HasExited ? _errors.Result : "");
            Assert.True(waiting.Elapsed < Patience, "Waited in vain.");
        }
    }

    /// <summary>Waits for the box that tells why the program cannot go on, and answers its window.</summary>
    public string WaitForFailureBox(VirtualScreen screen)
    {
        var box = "";
        WaitUntil(() => (box = VirtualScreen.Xdotool(screen.Display, "search", "--onlyvisible", "--classname", "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(window => VirtualScreen.Xdotool(screen.Display, "getwindowname", window) == FailureBoxTitle) ?? "") != "");
        return box;
    }

    /// <summary>Closes the box as a player does, with its one button.</summary>
    public void CloseFailureBox(VirtualScreen screen) => VirtualScreen.Xdotool(screen.Display, "key", "--window", WaitForFailureBox(screen), "Return");

    public void Terminate() => VirtualScreen.AskToEnd(_process);

    public (int Code, string Output, string[] Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
