using System.Runtime.InteropServices;
using Bridgehead.Desktop.Launch;
using Bridgehead.Desktop.Windowing;
using Bridgehead.Game;
using Bridgehead.Game.State;

namespace Bridgehead.Desktop;

/// <summary>Reads the command line, and runs the game in a window or the server alone.</summary>
internal static class Program
{
    public const string Name = "Bridgehead";

    private static int Main(string[] arguments)
    {
        var windowed = false;
        try
        {
            GameApp.Register();
            var command = CommandLine.Parse(arguments);
            if (command.WantsHelp)
            {
                Console.WriteLine(CommandLine.Help);
                return 0;
            }

            windowed = !command.Serves;
            return command.Serves ? Serve(command) : Play(command);
        }
        catch (LaunchException refusal)
        {
            var sentence = refusal.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(sentence);

            // Whoever started the game from a menu sees no terminal. A wrong argument came from a terminal.
            if (windowed && refusal.ExitCode != LaunchException.WrongArgument)
            {
                FailureBox.Show(sentence);
            }

            return refusal.ExitCode;
        }
    }

    private static int Serve(CommandLine command)
    {
        var folder = DataFolder.Create(command.DataFolder);
        return StandaloneServer.RunAsync(command.Listen, folder, ReadSettings(folder)).GetAwaiter().GetResult();
    }

    private static int Play(CommandLine command)
    {
        // A wrong option is told before the folder and its files are made.
        ServerChoice.Check(command, () => PeekSettings(DataFolder.PathOf(command.DataFolder)));
        using var folder = new DataFolder(command.DataFolder);
        GameSettings.Current = ReadSettings(folder.Location);
        using var server = ServerChoice.Connect(command, GameSettings.Current, folder.Location);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var window = new GameWindow();
        try
        {
            Application.DataFolder = folder.Location;
            GameData.Open(folder.Location);
            GameApp.Start(command.Scene);
            window.Run();
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "the main loop");
            Application.Abort($"{Name} has to close: {failure.Message}");
        }

        GameLoop.Shutdown();
        if (Application.FatalMessage is { } message)
        {
            throw new LaunchException(message);
        }

        // The last word the player gets: with the window gone, only the box can say that progress is lost.
        return Preferences.SaveRefusal is { } refusal
            ? throw new LaunchException($"Your latest progress could not be saved in {folder.Location} ({refusal}), and is lost. Free some disk space or check that folder before you play again.")
            : 0;
    }

    private static GameSettings ReadSettings(string folder) => Settings(GameSettings.Read, folder);

    private static GameSettings PeekSettings(string folder) => Settings(GameSettings.Peek, folder);

    private static GameSettings Settings(Func<string, GameSettings> read, string folder)
    {
        try
        {
            return read(folder);
        }
        catch (InvalidDataException damage)
        {
            throw new LaunchException(damage.Message);
        }
    }

    /// <summary>A signal ends the game as closing its window does, with everything saved.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        MainThread.Post(Application.Quit);
    }
}
