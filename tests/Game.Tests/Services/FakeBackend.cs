using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Bridgehead.Game.Tests.Services;

/// <summary>A backend over plain HTTP that answers each request with what the test makes of its path, or keeps silent at null.</summary>
internal sealed class FakeBackend : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<string, string?> _answer;

    public FakeBackend(Func<string, string?> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Serve();
    }

    public string BaseUrl => $"http://{_listener.LocalEndpoint}/v3";

    /// <summary>The paths asked for, in order.</summary>
    public ConcurrentQueue<string> Asked { get; } = new();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
            }
            catch (Exception stopped) when (stopped is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var path = (await new StreamReader(stream).ReadLineAsync() ?? "").Split(' ')[^2];
            Asked.Enqueue(path);
            if (_answer(path) is not { } body)
            {
                await Task.Delay(Timeout.Infinite, _stop.Token).ContinueWith(_ => { }, TaskScheduler.Default);
                return;
            }

            var content = Encoding.UTF8.GetBytes(body);
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {content.Length}\r\n\r\n"));
            await stream.WriteAsync(content);
        }
    }

    /// <summary>What the backend answers to the session's requests and to listings; it refuses its configuration, so the clock stays the device's.</summary>
    public static string? Ordinary(string path) => path switch
    {
        _ when path.StartsWith("/v3/user/access", StringComparison.Ordinal) => """{"error":200,"uid":"me","session_token":"t"}""",
        _ when path.StartsWith("/v3/config", StringComparison.Ordinal) => """{"error":500}""",
        _ => """{"error":200,"list":[]}""",
    };

    /// <summary>An answer that carries a player's record as an honest backend sends it, changed by <paramref name="lie"/>.</summary>
    public static string User(Action<UserInfo> lie)
    {
        var record = new UserInfo
        {
            uid = "me",
            name = "Ada",
            createdAt = "2024-01-01T00:00:00Z",
            gold = 250,
            fuel = 3,
            unit = "21,",
            slot = "0,1,",
            fuelRecoveryAt = "2024-03-01T09:00:00Z",
            dailyBoxRefreshAt = "2024-03-01T09:00:00Z",
            achievement = "achv.medal.2,",
            unitlv = """{"19":3}""",
        };
        lie(record);
        return JsonSerializer.Serialize(new { error = 200, user = record }, WebProtocol.Json);
    }
}
