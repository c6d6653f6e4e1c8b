/*
 * Starts the built program as a separate process and checks what a person at a shell gets back:
 * the exit code, the lines on standard error and, for some failures, a box on a virtual screen.
 * Where a window or box is expected, a test first waits for it through xdotool, then ends the
 * program by closing the box or asking it to terminate, and only then reads exit code and errors.
 * The scratch folder serves as the data folder and so also holds the log that some tests read.
 */
using Bridgehead.Game;

namespace Bridgehead.Desktop.Tests;

/// <summary>The program as it is started from a shell.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of the theory gets a scratch
    /// folder of its own.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--fast", 2, "'--fast'")]
    [InlineData("--scene", 2, "--scene needs a value")]
    [InlineData("--data --help", 2, "--data needs a value")]
    [InlineData("--scene Nowhere", 2, GameApp.FirstScene)]
    [InlineData("--data /dev/null/folder", 1, "cannot be used")]
    [InlineData("--listen 0.0.0.0", 2, "'--listen'")]
    [InlineData("--trust server.crt", 2, "--trust needs --server")]
    [InlineData("--server localhost:8877", 2, "no host name")]
    [InlineData("--server a|b", 2, "no host name")]
    [InlineData("--server localhost --trust /dev/null", 2, "cannot be read as a certificate")]
    [InlineData("", 1, "no display")]
    public void WhatCannotBeDoneGetsOneLine(string arguments, int code, string words)
    {
        // A folder inside the scratch folder that the test itself does not make, so finding it
        // later proves the program did.
        var folder = Path.Join(_folder.Path, "data");
        // The row's words follow a valid --data, and an empty row adds nothing: it becomes a plain
        // start that fails only because no screen is passed.
        using var program = new RunningProgram(["--data", folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        AssertRefused(program, code, words);

        // A wrong option is told before anything is made on disk.
        Assert.False(code == LaunchException.WrongArgument && Directory.Exists(folder), "The folder was made.");
    }

    [Fact]
    public void HelpNamesTheOptionsAndTheScenes()
    {
        using var program = new RunningProgram(["--help"]);
        var (code, output, _) = program.WaitForEnd();
        Assert.Equal(0, code);
        Assert.All(["--scene", "--data", GameApp.FirstScene], word => Assert.Contains(word, output));
    }

    [Fact]
    public void AnOldGraphicsDriverGetsOneLine()
    {
        using var screen = new VirtualScreen();
        // Makes Mesa report OpenGL 2.1, below the 3.3 that the message has to name.
        using var program = new RunningProgram(["--data", _folder.Path], screen, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        // The box has to be found while the process still runs, because the wait fails once it has
        // exited.
        program.CloseFailureBox(screen);
        AssertRefused(program, 1, "OpenGL 3.3");
    }

    [Fact]
    public void ItRunsWithoutSoundHoldsItsFolderAndEndsInOrder()
    {
        using var screen = new VirtualScreen();
        using var first = new RunningProgram(["--data", _folder.Path], screen, ("SDL_AUDIO_DRIVER", "none"));
        // The second program may start only when the first has its window, or either could get the
        // folder. The pattern is anchored at both ends so that the longer title of the failure box
        // does not match.
        first.WaitUntil(() => VirtualScreen.Xdotool(screen.Display, "search", "--onlyvisible", "--name", "^Bridgehead$").Length > 0);
        using var second = new RunningProgram(["--data", _folder.Path], screen);
        second.CloseFailureBox(screen);
        AssertRefused(second, 1, "already running");

        first.Terminate();
        var (code, _, errors) = first.WaitForEnd();
        Assert.Empty(errors);
        Assert.Equal(0, code);
        // Read after the first program has ended, when its log is complete.
        Assert.Contains("without sound", File.ReadAllText(Path.Join(_folder.Path, "log.txt")));
    }

    [Fact]
    public void AGameClosedWhileItsProgressCannotBeSavedSaysSoInABox()
    {
        using var screen = new VirtualScreen();
        var store = Path.Join(_folder.Path, "preferences.json");
        // A folder at the path of the preferences file makes writing that file fail.
        Directory.CreateDirectory(store);
        using var program = new RunningProgram(["--data", _folder.Path], screen);
        program.WaitUntil(() => VirtualScreen.Xdotool(screen.Display, "search", "--onlyvisible", "--name", "^Bridgehead$").Length > 0);
        // Makes sure a save has already failed before the picture is taken and the program is
        // asked to end.
        program.WaitUntil(() => File.ReadAllText(Path.Join(_folder.Path, "log.txt")).Contains("could not be saved", StringComparison.Ordinal));
        Thread.Sleep(4000);
        screen.Picture("profile-unsaved-notice-window");

        program.Terminate();
        // Awaited after the request to end: a program that simply exited would fail this wait.
        var box = program.WaitForFailureBox(screen);
        Thread.Sleep(500);
        screen.Picture("unsaved-on-quit-box");
        // Return is sent by hand instead of through CloseFailureBox so that the picture can be
        // taken while the box is open.
        VirtualScreen.Xdotool(screen.Display, "key", "--window", box, "Return");
        AssertRefused(program, 1, "progress could not be saved");
    }

    [Fact]
    public void AStartThatFailsSaysWhyInABoxOfThePlatformsOwnAndInOneLineWithTheStackInTheLogAlone()
    {
        // Passed as the working directory, where resources found take precedence over the
        // program's own; data and log stay in the other folder.
        using var resources = new ScratchFolder();
        var copy = Path.Join(resources.Path, "Assets", "Resources");
        CopyFolder(Resources.Root, copy);
        var balance = Path.Join(copy, "Data", "balance.bytes");
        // Cuts the copied file to its first 100 bytes so that loading breaks off; the real
        // resources stay whole.
        File.WriteAllBytes(balance, File.ReadAllBytes(balance)[..100]);
        using var screen = new VirtualScreen();
        using var program = new RunningProgram(["--data", _folder.Path], resources.Path, screen);

        var box = program.WaitForFailureBox(screen);
        Thread.Sleep(500);
        screen.Picture("failed-start-box");
        VirtualScreen.Xdotool(screen.Display, "key", "--window", box, "Return");

        // Exactly one line is accepted on standard error, so a stack printed there would fail; the
        // next check finds it in the log.
        AssertRefused(program, 1, "load from local statFile FAILED !!!");
        Assert.Contains("at game.Stat.LoadData", File.ReadAllText(Path.Join(_folder.Path, "log.txt")));
    }

    /// <summary>
    /// Walks files only, so empty folders are not copied. The target must be fresh, because
    /// File.Copy throws when a file is already there.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Waits for the end, then demands exactly one line of errors: none or two fail as surely as
    /// wrong words. The words are checked before the code, so a mismatch shows what the program
    /// said.
    /// </summary>
    private static void AssertRefused(RunningProgram program, int expectedCode, string words)
    {
        var (code, _, errors) = program.WaitForEnd();
        Assert.Contains(words, Assert.Single(errors));
        Assert.Equal(expectedCode, code);
    }
}
