using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Bridgehead.Protocol.Frames;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Server.Net;

/// <summary>One peer of a TCP port. Sending only queues, so a peer that does not read holds up nobody.</summary>
internal sealed class FrameConnection : IAsyncDisposable
{
    private const int MaxUnsentFrames = 64;

    /// <summary>A peer whose machine stops answering is noticed within about half a minute.</summary>
    private const int KeepAliveSeconds = 15;
    private const int KeepAliveIntervalSeconds = 5;
    private const int KeepAliveProbes = 3;

    /// <summary>How long a closing connection stays for its last frames to arrive.</summary>
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(1);

    private readonly Socket _socket;
    private readonly CancellationTokenSource _abort;
    private readonly FrameBuffer _received = new(MatchRules.BufferSize);
    private readonly Queue<Frame> _frames = [];
    private readonly Channel<byte[]> _unsent = Channel.CreateBounded<byte[]>(MaxUnsentFrames);
    private readonly Task _sending;

    public FrameConnection(Socket socket, CancellationToken serverStop)
    {
        _socket = socket;
        Address = Addresses.GroupOf((socket.RemoteEndPoint as IPEndPoint)?.Address);
        _abort = CancellationTokenSource.CreateLinkedTokenSource(serverStop);
        _sending = SendQueuedAsync();
    }

    /// <summary>The peer's address, or its IPv6 network, as <see cref="Addresses.GroupOf"/> gives it.</summary>
    public string Address { get; }

    /// <summary>The next frame, or null when the peer has closed the connection.</summary>
    /// <exception cref="OperationCanceledException">The time is up, or this end has closed the connection.</exception>
    public async Task<Frame?> ReceiveAsync(TimeSpan? timeout = null)
    {
        using var limit = timeout is null ? null : CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        limit?.CancelAfter(timeout!.Value);
        while (_frames.Count == 0)
        {
            int count = await _socket.ReceiveAsync(_received.Free, (limit ?? _abort).Token);
            if (count == 0)
            {
                return null;
            }

            _received.Cut(count).ForEach(_frames.Enqueue);
        }

        return _frames.Dequeue();
    }

    public void Send(int command, IPackable message)
    {
        if (!_unsent.Writer.TryWrite(new Frame(command, message.ToBytes()).ToBytes()))
        {
            Close();
        }
    }

    /// <summary>Sends what is queued, then hangs up.</summary>
    public void Close()
    {
        if (_unsent.Writer.TryComplete())
        {
            _abort.CancelAfter(Linger);
        }
    }

    public async ValueTask DisposeAsync()
    {
        Close();
        await _sending;
        _socket.Dispose();
        _abort.Dispose();
    }

    private async Task SendQueuedAsync()
    {
        try
        {
            _socket.NoDelay = true;

            // A player may wait for an opponent without limit; this notices one whose machine is gone.
            _socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            _socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, KeepAliveSeconds);
            _socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, KeepAliveIntervalSeconds);
            _socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, KeepAliveProbes);
            await foreach (byte[] frame in _unsent.Reader.ReadAllAsync(_abort.Token))
            {
                await _socket.SendAsync(frame, _abort.Token);
            }

            _socket.Shutdown(SocketShutdown.Send);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            Close();
        }
    }
}
