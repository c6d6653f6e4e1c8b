using System.Net;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Game.Services.Web;
using Bridgehead.Server;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>A real server in the test's own process, on which several journeys can meet: give each its <see cref="Address"/>.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly ServerOptions _options;
    private GameServer? _server;

    public SharedServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = ServerOptions.Private(_folder.Path);
        _options = adjust?.Invoke(options) ?? options;
        _server = GameServer.StartAsync(_options).GetAwaiter().GetResult();
        Address = new Location(_server.WebPort, _server.GamePort, _server.TimePort, _server.CertificateFile);
    }

    /// <summary>A place where nothing answers, for a journey without a server.</summary>
    public static Location Unreachable { get; } = new(WebPort: 1, GamePort: 1, TimePort: 1, CertificateFile: null);

    public Location Address { get; }

    /// <summary>Stops the server as its operator would; what it has recorded stays for <see cref="Start"/>.</summary>
    public void Stop()
    {
        var server = _server;
        _server = null;
        if (server is not null)
        {
            Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        }
    }

    /// <summary>Brings a stopped server back on the same ports, with the same records and certificate.</summary>
    public void Start() => _server ??= GameServer.StartAsync(
        _options with { WebPort = Address.WebPort, GamePort = Address.GamePort, TimePort = Address.TimePort }).GetAwaiter().GetResult();

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    /// <summary>A server's address as plain data, which can travel to a journey's process.</summary>
    public sealed record Location(int WebPort, int GamePort, int TimePort, string? CertificateFile)
    {
        public ServerAddress ToAddress() => new(
            IPAddress.Loopback.ToString(), WebPort, GamePort, TimePort, CertificateFile is null ? null : X509CertificateLoader.LoadCertificateFromFile(CertificateFile));
    }
}
