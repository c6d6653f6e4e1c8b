/*
 * Sends one framed request to the time port over a fresh TCP connection and turns what happens
 * into a single outcome. Both forms of Call go through Start, which resolves the host and resets
 * the shared state on the caller's thread, then connects, sends and receives in a background task.
 * Socket errors and malformed answers become an error number and a message instead of exceptions.
 * The outcome is stored before the callback runs or the task completes, so the properties can be
 * read from then on.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Bridgehead.Protocol.Frames;

namespace Bridgehead.Game.Services.Match;

/// <summary>The client of the time port: one request on a connection of its own, one answer, one request at a time.</summary>
public sealed class API
{
    public const int HEADER_SIZE = Frame.HeaderSize;
    public const int BUFFER_SIZE = 8192;

    private readonly byte[] _recvBuf = new byte[BUFFER_SIZE];
    private Socket? _soc;
    private volatile Outcome _outcome = new();

    /// <summary>Called on another thread. <paramref name="error"/> is a <see cref="SocketError"/>: 0 for success.</summary>
    public delegate void CALLBACK(int error, string errorMessage, uint responseCmd, byte[]? response);

    /// <summary>
    /// 0 for success, the socket's own code for a failed operation, and -1
    /// (SocketError.SocketError) for a fault that Detected reports.
    /// </summary>
    public int Error => (int)_outcome.Error;

    public string ErrorMessage => _outcome.Message;

    public uint ResponseCmd => _outcome.Command;

    public byte[]? Response => _outcome.Payload;

    /// <summary>Starts a request and returns. A host that cannot be resolved throws, and nobody is called back.</summary>
    public void Call(string host, int port, uint cmd, byte[] payload, CALLBACK? callback) => _ = Start(host, port, new Frame((int)cmd, payload), callback);

    /// <summary>The same as a routine, after which the properties hold the outcome.</summary>
    public IEnumerator<Wait> Call(string host, int port, uint cmd, byte[] payload)
    {
        // An iterator's body runs at its first step, so nothing is sent and a bad host does not
        // throw until the routine is advanced.
        var request = Start(host, port, new Frame((int)cmd, payload), callback: null);
        yield return Wait.Until(() => request.IsCompleted);
    }

    public void Close() => _soc?.Dispose();

    private static Outcome Detected(string message) => new(SocketError.SocketError, message);

    private Task Start(string host, int port, Frame request, CALLBACK? callback)
    {
        ArgumentException.ThrowIfNullOrEmpty(host);
        // Resolving comes before Close, so a host that throws leaves the earlier connection and
        // outcome untouched.
        var addresses = Dns.GetHostAddresses(host);
        Close();
        _outcome = new Outcome();
        var socket = _soc = Sockets.Create();
        return Task.Run(async () =>
        {
            using (socket)
            {
                var outcome = _outcome = await ExchangeAsync(socket, addresses, port, request.ToBytes());
                Log.Guard(() => callback?.Invoke((int)outcome.Error, outcome.Message, outcome.Command, outcome.Payload), "a callback of the time port");
            }
        });
    }

    private async Task<Outcome> ExchangeAsync(Socket socket, IPAddress[] addresses, int port, byte[] frame)
    {
        string stage = "OnConnComplete Error:";
        try
        {
            await socket.ConnectAsync(addresses, port);
            stage = "OnSendComplete Error 1:";
            int sent = await socket.SendAsync(frame);
            if (sent != frame.Length)
            {
                return Detected($"OnSendComplete Error 2:Invalid Transfer Bytes {sent} {frame.Length}");
            }

            stage = "OnRecvComplete Error 1:";
            return await ReceiveAsync(socket);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // ObjectDisposedException, as after Close, carries no socket code and counts as
            // OperationAborted. The stage tells which step failed, as in "OnRecvComplete Error
            // 1:ConnectionReset".
            var code = (error as SocketException)?.SocketErrorCode ?? SocketError.OperationAborted;
            return new Outcome(code, stage + code);
        }
    }

    private async Task<Outcome> ReceiveAsync(Socket socket)
    {
        int received = 0;
        long expected = HEADER_SIZE;
        // TCP may split the answer anywhere, so this first waits for a whole header and then for
        // the size it announces, but never past the end of the buffer.
        while (received < Math.Min(expected, BUFFER_SIZE))
        {
            int count = await socket.ReceiveAsync(_recvBuf.AsMemory(received));
            if (count == 0)
            {
                return Detected("OnRecvComplete Error 2:Socket Disconnected");
            }

            received += count;
            if (received >= HEADER_SIZE)
            {
                // The header starts with the payload's length: 100 makes expected HEADER_SIZE +
                // 100. The sum is a long, so a huge length cannot overflow.
                expected = (long)HEADER_SIZE + BinaryPrimitives.ReadInt32LittleEndian(_recvBuf);
            }
        }

        // Surplus bytes, a negative length and a frame larger than the buffer all leave the two
        // sizes unequal and end as Error 3. A length of 0 gives an empty payload.
        return received == expected
            ? new Outcome(Command: BinaryPrimitives.ReadUInt32LittleEndian(_recvBuf.AsSpan(Frame.FieldSize)), Payload: _recvBuf[HEADER_SIZE..received])
            : Detected($"OnRecvComplete Error 3:Invalid Message Size {received} {expected}");
    }

    /// <summary>Published whole, so that the main thread never sees half an outcome.</summary>
    private sealed record Outcome(SocketError Error = SocketError.Success, string Message = "", uint Command = 0, byte[]? Payload = null);
}
