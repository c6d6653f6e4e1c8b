using System.Net;
using System.Net.Sockets;

namespace Bridgehead.Server;

/// <summary>The server cannot start; the message is one line that tells its operator why.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause)
{
    internal static ServerStartException CannotListen(IPEndPoint address, Exception cause)
    {
        var reason = cause.GetBaseException();
        return reason is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse }
            ? new($"Port {address.Port} on {address.Address} is already in use.", cause)
            : new($"Cannot listen on {address}: {reason.Message}", cause);
    }
}
