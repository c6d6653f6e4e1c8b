using System.Net.Sockets;

namespace Bridgehead.Game.Services.Match;

/// <summary>Makes the sockets for the match server's two ports.</summary>
internal static class Sockets
{
    /// <summary>A TCP socket that reaches IPv4 addresses, and IPv6 ones where the system has them.</summary>
    public static Socket Create()
    {
        if (Socket.OSSupportsIPv6)
        {
            Log.Info(">>>>> Socket.OSSupportsIPv6:" + Socket.OSSupportsIPv6);
        }

        return new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    }
}
