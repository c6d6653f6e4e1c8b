using Bridgehead.Server;

namespace Bridgehead.Bench;

/// <summary>Loads a real server over loopback: first its match relay, then its web backend.</summary>
internal static class ServerBench
{
    public static int Run() => RunAsync().GetAwaiter().GetResult();

    private static async Task<int> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("bridgehead-bench-");
        try
        {
            long start = TimeProvider.System.GetTimestamp();
            var options = ServerOptions.Private(folder.FullName);
            await using (var server = await GameServer.StartAsync(options))
            {
                Console.WriteLine($"First start, with a new key and database: {TimeProvider.System.GetElapsedTime(start).TotalMilliseconds:F0} ms");
                await MatchLoad.RunAsync(server);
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
