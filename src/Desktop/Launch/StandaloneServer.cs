/*
 * Runs the server in the foreground until an interrupt or terminate signal arrives. RunAsync hooks
 * the signals, starts the server from the settings, prints how players can join and waits. It
 * returns 0 after an orderly stop and throws a LaunchException if the server cannot start.
 */
using System.Net;
using System.Runtime.InteropServices;
using Bridgehead.Game.State;
using Bridgehead.Server;

namespace Bridgehead.Desktop.Launch;

/// <summary>The server alone, without a window, until it is told to stop.</summary>
internal static class StandaloneServer
{
    public static async Task<int> RunAsync(IPAddress listen, string dataFolder, GameSettings settings)
    {
        // Continuing asynchronously keeps the shutdown off the thread that handles the signal.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The first signal completes the task and cancels the system's default action. For a
        // second one TrySetResult gives false, so the process is ended at once.
        void StopInOrder(PosixSignalContext signal) => signal.Cancel = stop.TrySetResult();
        // Hooked before the start, so a signal during it is remembered and stops the server as
        // soon as it is up.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);

        var options = new ServerOptions(dataFolder)
        {
            Listen = listen,
            WebPort = settings.WebPort,
            GamePort = settings.GamePort,
            TimePort = settings.TimePort,
            CertificateFile = settings.ServerCertificate.Length > 0 ? settings.ServerCertificate : null,
            KeyFile = settings.ServerKey.Length > 0 ? settings.ServerKey : null,
            Switches = settings.ServerSwitches,
        };
        try
        {
            // Disposed before the signal hooks, which therefore still work during shutdown.
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Serving on {listen}: web {server.WebPort}, game {server.GamePort}, time {server.TimePort}. Ctrl+C stops.");
            Console.WriteLine($"Players join with: ./play --server HOST --trust {server.CertificateFile}{PortsToJoin(server)}");
            await stop.Task;
            return 0;
        }
        catch (ServerStartException refusal)
        {
            throw new LaunchException(refusal.Message);
        }
    }

    /// <summary>The ports that a player's game would not try by itself, as its settings file must name them.</summary>
    private static string PortsToJoin(GameServer server)
    {
        // Fresh settings hold the ports a player's game tries by itself. If only the web port
        // differs, say 9000, the hint names just "webPort": 9000.
        var defaults = new GameSettings();
        string[] ports =
        [
            .. new[] { ("webPort", server.WebPort, defaults.WebPort), ("gamePort", server.GamePort, defaults.GamePort), ("timePort", server.TimePort, defaults.TimePort) }
                .Where(port => port.Item2 != port.Item3)
                .Select(port => $"\"{port.Item1}\": {port.Item2}"),
        ];
        return ports.Length == 0 ? "" : $", with {string.Join(", ", ports)} in their {GameSettings.FileName}";
    }
}
