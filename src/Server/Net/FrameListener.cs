/*
 * Listens on one TCP port and hands each accepted connection to a caller-supplied handler. The
 * constructor binds the socket and starts the accept loop, which counts each peer by address group
 * and either hangs up or starts a separate task for it. That task wraps the socket in a
 * FrameConnection, runs the handler and gives the count back at the end. Disposal cancels one
 * token that both the loop and the connections observe.
 */
using System.Net;
using System.Net.Sockets;

namespace Bridgehead.Server.Net;

/// <summary>Accepts TCP connections and serves each on its own, so that one bad peer costs only its connection.</summary>
internal sealed class FrameListener : IAsyncDisposable
{
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromMilliseconds(100);

    private readonly Socket _socket;
    private readonly Func<FrameConnection, Task> _serve;
    private readonly Action<string> _log;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _accepting;
    private readonly ConnectionCounts _held;

    public FrameListener(IPEndPoint address, ConnectionLimits limits, Func<FrameConnection, Task> serve, Action<string> log)
    {
        _held = new ConnectionCounts(limits);
        _socket = Listen(address);
        _serve = serve;
        _log = log;
        Port = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        // Comes last because the loop runs on the constructing thread until its first real wait,
        // and it uses the fields and the port set above.
        _accepting = AcceptAsync();
    }

    public int Port { get; }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync().ConfigureAwait(false);
        // The loop must have ended before its socket is disposed. Connections still being served
        // are cancelled but not waited for.
        await _accepting.ConfigureAwait(false);
        _socket.Dispose();
    }

    private static Socket Listen(IPEndPoint address)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            if (address.Address.Equals(IPAddress.IPv6Any))
            {
                // Has to be set before Bind. IPv4 peers then arrive as mapped IPv6 addresses,
                // which GroupOf turns back into plain IPv4.
                socket.DualMode = true;
            }

            socket.Bind(address);
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            socket?.Dispose();
            throw ServerStartException.CannotListen(address, error);
        }
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var socket = await _socket.AcceptAsync(_stop.Token);
                string from = Addresses.GroupOf((socket.RemoteEndPoint as IPEndPoint)?.Address);
                if (!_held.TryOpen(from))
                {
                    // One too many: hung up at once, before it costs more than its handle.
                    socket.Dispose();
                    continue;
                }

                _ = Task.Run(() => ServeAsync(socket, from));
            }
            catch (SocketException error)
            {
                // Most likely out of file handles, which passes as connections close.
                _log($"Port {Port} could not take a connection: {error.Message}");
                // Without the pause, a lasting failure would make this loop spin and flood the
                // log.
                await Task.Delay(PauseAfterFailure);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private async Task ServeAsync(Socket socket, string from)
    {
        try
        {
            await using var connection = new FrameConnection(socket, _stop.Token);
            await _serve(connection);
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidDataException or OperationCanceledException)
        {
            // The peer went away, fell silent or sent garbage. Closing its connection is the whole remedy.
        }
        catch (Exception error)
        {
            _log($"A connection to port {Port} failed: {error}");
        }
        finally
        {
            // Runs after the connection is disposed, so a peer still sending its last frames keeps
            // its place in the count.
            _held.Close(from);
        }
    }
}
