/*
 * Relays TCP traffic while imitating a poor link. AcceptAsync pairs each client with a new
 * connection to the target and starts one PumpAsync for each direction. A pump reads chunks,
 * stamps each with a due time and queues it, and its own DeliverAsync sends them once they are
 * due. The two share a queue guarded by a lock, and a semaphore released once for each entry
 * queued. Stalling, the byte count and the random source are shared by all connections.
 */
using System.Net;
using System.Net.Sockets;

namespace Bridgehead.Game.Tests.Combat;

/// <summary>
/// Stands between the games and the match server on loopback. Each direction is held back by a delay with jitter, never
/// reordered, and cut into pieces of random size or joined with what follows. It can also stall, and die.
/// </summary>
internal sealed class LaggyProxy : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reports once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly int _target;
    private readonly TimeSpan _delay;
    private readonly TimeSpan _jitter;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<Socket> _sockets = [];
    private readonly Random _random = new(7);
    /// <summary>
    /// Volatile because the test sets it while delivery loops read it on other threads.
    /// </summary>
    private volatile bool _stalled;
    private long _forwarded;

    public LaggyProxy(int targetPort, TimeSpan delay, TimeSpan jitter)
    {
        (_target, _delay, _jitter) = (targetPort, delay, jitter);
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>How many bytes have passed, both ways.</summary>
    public long Forwarded => Interlocked.Read(ref _forwarded);

    /// <summary>Holds every byte back until <see cref="Resume"/>, as a server that has stopped answering.</summary>
    public void Stall() => _stalled = true;

    public void Resume() => _stalled = false;

    /// <summary>Drops every connection, as a server that has gone.</summary>
    public void Kill()
    {
        lock (_sockets)
        {
            _sockets.ForEach(socket => socket.Dispose());
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        Kill();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            var client = await _listener.AcceptSocketAsync(_stop.Token);
            // NoDelay keeps the system from holding back and merging the small pieces that are
            // sent on purpose.
            var server = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await server.ConnectAsync(IPAddress.Loopback, _target);
            lock (_sockets)
            {
                _sockets.AddRange([client, server]);
            }

            _ = PumpAsync(client, server);
            _ = PumpAsync(server, client);
        }
    }

    private async Task PumpAsync(Socket from, Socket to)
    {
        var due = new Queue<(DateTime At, byte[] Bytes)>();
        var signal = new SemaphoreSlim(0);
        _ = DeliverAsync(to, due, signal);
        var buffer = new byte[4096];
        try
        {
            while (await from.ReceiveAsync(buffer) is var count and > 0)
            {
                // Draw gives 0 up to 1, which becomes a factor from -1 to 1. With a delay of 300
                // ms and a jitter of 80 ms, the wait lies between 220 and 380 ms.
                var wait = _delay + (_jitter * ((2 * Draw()) - 1));
                lock (due)
                {
                    var after = due.Count > 0 ? due.Last().At : DateTime.UtcNow;
                    // A chunk is due no earlier than the one queued before it. If the last is due
                    // at 500 ms and this one works out at 450 ms, it gets 500 ms, so the order
                    // holds.
                    due.Enqueue((Max(after, DateTime.UtcNow + wait), buffer[..count]));
                }

                signal.Release();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }

        lock (due)
        {
            // An empty entry due at MaxValue marks the end of the stream. It is queued last, so
            // everything received before it is still delivered.
            due.Enqueue((DateTime.MaxValue, []));
        }

        signal.Release();
    }

    private async Task DeliverAsync(Socket to, Queue<(DateTime At, byte[] Bytes)> due, SemaphoreSlim signal)
    {
        try
        {
            while (true)
            {
                await signal.WaitAsync();
                (DateTime At, byte[] Bytes) next;
                lock (due)
                {
                    // Only peeked at, so the chunk stays queued while it waits and the pump can
                    // still see its due time when it stamps the next one.
                    next = due.Peek();
                }

                if (next.At == DateTime.MaxValue)
                {
                    // Closes only the sending half, so the opposite direction can still finish.
                    to.Shutdown(SocketShutdown.Send);
                    return;
                }

                while (DateTime.UtcNow < next.At || _stalled)
                {
                    await Task.Delay(5);
                }

                // Joins whatever else is due by now, then sends it in pieces of random size.
                var bytes = new List<byte>();
                lock (due)
                {
                    bytes.AddRange(due.Dequeue().Bytes);
                    // Each joined chunk must also use up its semaphore count, or the loop would
                    // later wake to an empty queue. Wait(0) comes last so that a count is taken
                    // only when the chunk is really dequeued.
                    while (due.TryPeek(out var more) && more.At <= DateTime.UtcNow && more.Bytes.Length > 0 && signal.Wait(0))
                    {
                        bytes.AddRange(due.Dequeue().Bytes);
                    }
                }

                for (var sent = 0; sent < bytes.Count;)
                {
                    // Pieces are 1 to 11 bytes long, cut to what is left, and a pause of 0 to 2 ms
                    // follows each.
                    var piece = Math.Min(bytes.Count - sent, 1 + (int)(Draw() * 11));
                    var done = await to.SendAsync(bytes.GetRange(sent, piece).ToArray());
                    sent += done;
                    Interlocked.Add(ref _forwarded, done);
                    await Task.Delay(piece % 3);
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    private double Draw()
    {
        // Random is not thread-safe, and all the pumps and deliveries draw from this one.
        lock (_random)
        {
            return _random.NextDouble();
        }
    }

    private static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;
}
