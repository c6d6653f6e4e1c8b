using System.Net.Sockets;
using Bridgehead.Protocol.Frames;
using pvp;

namespace Bridgehead.Game.Services.Match;

/// <summary>
/// One connection to the match server. Every failure goes to the operation's callback. Connects and reads call back on
/// another thread; keep one read outstanding at a time. <see cref="Close"/> may be called from any thread.
/// </summary>
public sealed class NetworkManager : IMatchConnection
{
    public const int BUF_SIZE = MatchRules.BufferSize;

    private readonly FrameBuffer _received = new(BUF_SIZE);
    private Socket? _socket;

    /// <param name="error">Null on success.</param>
    /// <param name="messages">For a read that succeeded, the frames it completed, possibly none.</param>
    public delegate void CALLBACK(Exception? error, List<MyMessage>? messages);

    private Socket OpenSocket => Volatile.Read(ref _socket) ?? throw new SocketClosedException();

    public void Connect(string? host, int port, CALLBACK cb)
    {
        Socket socket;
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(host);
            socket = Sockets.Create();
        }
        catch (Exception error) when (error is ArgumentException or SocketException)
        {
            cb(error, null);
            return;
        }

        Volatile.Write(ref _socket, socket);
        InBackground(cb, async () =>
        {
            // Tries every address of the host: a name may well stand for an IPv6 address on which the server does not listen.
            await socket.ConnectAsync(host, port);
            return null;
        });
    }

    /// <summary>Blocks until the socket has taken the whole frame, and calls back before it returns.</summary>
    public void Write(COMMAND cmd, byte[] payload, CALLBACK cb)
    {
        Exception? failure = null;
        try
        {
            SendAll(OpenSocket, new Frame((int)cmd, payload).ToBytes());
        }
        catch (Exception error) when (error is SocketException or IOException or ObjectDisposedException)
        {
            failure = error;
        }

        cb(failure, null);
    }

    public void Read(CALLBACK cb) => InBackground(cb, async () =>
    {
        int count = await OpenSocket.ReceiveAsync(_received.Free);
        if (count <= 0)
        {
            Log.Warning($"Socket closed : {count}");
            throw new SocketClosedException();
        }

        return _received.Cut(count).ConvertAll(frame => new MyMessage((COMMAND)frame.Command, frame.Payload));
    });

    public void Close() => Interlocked.Exchange(ref _socket, null)?.Dispose();

    private static void SendAll(Socket socket, ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            int sent = socket.Send(bytes);
            if (sent <= 0)
            {
                Log.Error($"socket send error: {sent}");
                throw new SocketClosedException();
            }

            bytes = bytes[sent..];
        }
    }

    private void InBackground(CALLBACK cb, Func<Task<List<MyMessage>?>> operation) => _ = Task.Run(async () =>
    {
        Exception? failure = null;
        List<MyMessage>? messages = null;
        try
        {
            messages = await operation();
        }
        catch (Exception error)
        {
            Close();
            failure = error;
        }

        Log.Guard(() => cb(failure, messages), "a callback of the match connection");
    });
}
