using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Bridgehead.Game.DevTools;

namespace Bridgehead.Game.Tests.DevTools;

public sealed class TimeTesterTests
{
    [Fact]
    public void TheTimeTesterLogsTheServersTimeAndWhyThereIsNone() => Journey.Play(new JourneySetup { Scene = TimeTesterScene.Name, RealWindow = true }, player =>
    {
        // The built-in server takes free ports, and says which once it has started.
        player.WaitUntil(() => MatchInfo._timePort != pvp.MatchRules.DefaultTimePort, "the server");
        player.Press("Ask");
        player.WaitUntil(() => player.LogLines.Any(line => line.StartsWith(">>>>> api success time:", StringComparison.Ordinal)), "the server's time");
        var told = long.Parse(player.LogLines.Last(line => line.Contains("api success", StringComparison.Ordinal)).Split(':')[^1], CultureInfo.InvariantCulture);
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - told, 0, 60);
        player.WaitForText(DateTimeOffset.FromUnixTimeSeconds(told).UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        player.Picture("time-tester");

        // A port that hangs up at once.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        MatchInfo._timePort = ((IPEndPoint)listener.LocalEndpoint).Port;
        player.Press("Ask");
        using (listener.AcceptSocket())
        {
        }

        // Whether the hang-up arrives as a close or as a reset depends on whether the request was already on its way.
        player.WaitUntil(
            () => player.Sees("api failed:SocketError/OnRecvComplete Error 2:Socket Disconnected") || player.Sees("api failed:ConnectionReset/OnRecvComplete Error 1:ConnectionReset"),
            "the reason why there is no time");
    });
}
