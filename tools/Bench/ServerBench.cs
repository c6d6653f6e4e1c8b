using Bridgehead.Server;

namespace Bridgehead.Bench;

/// <summary>Loads a real server over loopback: first its match relay, then its web backend.</summary>
internal static class ServerBench
{
    private const int DefaultMatches = 200;

    /// <summary>The first argument, if any, is how many matches run at once.</summary>
    public static int Run(string[] arguments) =>
        RunAsync(arguments is [var count, ..] && int.TryParse(count, out int matches) && matches > 0 ? matches : DefaultMatches).GetAwaiter().GetResult();

    private static async Task<int> RunAsync(int matches)
    {
        var folder = Directory.CreateTempSubdirectory("bridgehead-bench-");
        try
        {
            long start = TimeProvider.System.GetTimestamp();
            var options = ServerOptions.Private(folder.FullName);
            await using (var server = await GameServer.StartAsync(options))
            {
                Console.WriteLine($"First start, with a new key and database: {TimeProvider.System.GetElapsedTime(start).TotalMilliseconds:F0} ms");
                await MatchLoad.RunAsync(server, matches);
                await ReportLoad.RunAsync(server);
            }

            BrowseLoad.Fill(folder.FullName);
            await using (var server = await GameServer.StartAsync(options))
            {
                await BrowseLoad.RunAsync(server);
            }

            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
