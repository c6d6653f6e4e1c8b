using Bridgehead.Server;

namespace Bridgehead.Bench;

/// <summary>Loads a real server over loopback: first its match relay, then its web backend.</summary>
internal static class ServerBench
{
    private const int DefaultMatches = 200;

    /// <summary>The first argument, if any, is how many matches run at once; "web" runs the web backend's loads alone.</summary>
    public static int Run(string[] arguments) => arguments is ["web", ..]
        ? RunAsync(matches: 0).GetAwaiter().GetResult()
        : RunAsync(arguments is [var count, ..] && int.TryParse(count, out int matches) && matches > 0 ? matches : DefaultMatches).GetAwaiter().GetResult();

    /// <param name="matches">None for the web backend alone.</param>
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
                if (matches > 0)
                {
                    await MatchLoad.RunAsync(server, matches);
                    await ReportLoad.RunAsync(server);
                }
            }

            BrowseLoad.Fill(folder.FullName);
            await using (var server = await GameServer.StartAsync(options))
            {
                await BrowseLoad.RunAsync(server);
                await WebLoad.RunAsync(server);
            }

            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
