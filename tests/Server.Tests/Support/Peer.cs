/*
 * Speaks the framed binary protocol over one socket. Sending wraps a message in a Frame; receiving
 * collects bytes in a FrameBuffer, which cuts them into frames that wait in a queue until Next or
 * Expect takes them in order of arrival.
 */
using System.Net;
using System.Net.Sockets;
using Bridgehead.Protocol.Frames;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Server.Tests.Support;

/// <summary>A bare TCP client of the game port or the time port.</summary>
public sealed class Peer : IDisposable
{
    private const int LongestFrame = 2040;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly FrameBuffer _buffer = new(LongestFrame);
    private readonly Queue<Frame> _frames = [];

    /// <param name="from">The loopback address to come from; every 127.x.y.z is this machine.</param>
    public Peer(int port, IPAddress? from = null)
    {
        if (from is not null)
        {
            // Port 0 lets the system pick a free port; the address must be bound before
            // connecting.
            _socket.Bind(new IPEndPoint(from, 0));
        }

        _socket.Connect(IPAddress.Loopback, port);
    }

    public void Send(byte[] bytes) => _socket.Send(bytes);

    public void Send(COMMAND command, IPackable message) => Send(new Frame((int)command, message.ToBytes()).ToBytes());

    /// <summary>Null once the server has hung up.</summary>
    public async Task<Frame?> Next()
    {
        // One read may hold part of a frame or several, so reading goes on until at least one is
        // whole, and the rest stay queued for later calls.
        while (_frames.Count == 0)
        {
            try
            {
                // Twenty seconds of silence throw a TimeoutException, which is not caught here and
                // so fails the test, while a reset connection counts as a hang-up.
                int count = await _socket.ReceiveAsync(_buffer.Free).AsTask().WaitAsync(Patience);
                if (count == 0)
                {
                    return null;
                }

                _buffer.Cut(count).ForEach(_frames.Enqueue);
            }
            catch (SocketException)
            {
                return null;
            }
        }

        return _frames.Dequeue();
    }

    public async Task<T> Expect<T>(COMMAND command)
        where T : IPackable, new()
    {
        var frame = Assert.NotNull(await Next());
        Assert.Equal((int)command, frame.Command);
        return WireFormat.FromBytes<T>(frame.Payload);
    }

    /// <summary>Whether nothing arrives while the server's watch ticks twice.</summary>
    public async Task<bool> HearsNothing()
    {
        await Task.Delay(450);
        // Frames already cut no longer show on the socket, so the queue is checked too. A closed
        // connection also polls as readable and gives false.
        return _frames.Count == 0 && !_socket.Poll(0, SelectMode.SelectRead);
    }

    public void Dispose() => _socket.Dispose();
}
