using System.Runtime.InteropServices;
using Bridgehead.Desktop.Launch;
using Bridgehead.Desktop.Windowing;
using Bridgehead.Game;

namespace Bridgehead.Desktop;

/// <summary>Reads the command line, and runs the game in a window.</summary>
internal static class Program
{
    public const string Name = "Bridgehead";

    private static int Main(string[] arguments)
    {
        try
        {
            GameApp.Register();
            var command = CommandLine.Parse(arguments);
            if (command.WantsHelp)
            {
                Console.WriteLine(CommandLine.Help);
                return 0;
            }

            return Play(command);
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            return refusal.ExitCode;
        }
    }

    private static int Play(CommandLine command)
    {
        using var folder = new DataFolder(command.DataFolder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var window = new GameWindow();
        try
        {
            Application.DataFolder = folder.Location;
            Preferences.Open(folder.Location);
            GameApp.Start(command.Scene);
            window.Run();
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "the main loop");
            Application.Abort($"{Name} has to close: {failure.Message}");
        }

        GameLoop.Shutdown();
        return Application.FatalMessage is { } message ? throw new LaunchException(message) : 0;
    }

    /// <summary>A signal ends the game as closing its window does, with everything saved.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        MainThread.Post(Application.Quit);
    }
}
