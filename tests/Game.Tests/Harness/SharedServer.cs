using System.Net;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Game.Services.Web;
using Bridgehead.Server;

namespace Bridgehead.Game.Tests.Harness;

/// <summary>A real server in the test's own process, on which several journeys can meet: give each its <see cref="Address"/>.</summary>
public sealed class SharedServer : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly GameServer _server;

    public SharedServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = ServerOptions.Private(_folder.Path);
        _server = GameServer.StartAsync(adjust?.Invoke(options) ?? options).GetAwaiter().GetResult();
        Address = new Location(_server.WebPort, _server.GamePort, _server.TimePort, _server.CertificateFile);
    }

    /// <summary>A place where nothing answers, for a journey without a server.</summary>
    public static Location Unreachable { get; } = new(WebPort: 1, GamePort: 1, TimePort: 1, CertificateFile: null);

    public Location Address { get; }

    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).Wait();
        _folder.Dispose();
    }

    /// <summary>A server's address as plain data, which can travel to a journey's process.</summary>
    public sealed record Location(int WebPort, int GamePort, int TimePort, string? CertificateFile)
    {
        public ServerAddress ToAddress() => new(
            IPAddress.Loopback.ToString(), WebPort, GamePort, TimePort, CertificateFile is null ? null : X509CertificateLoader.LoadCertificateFromFile(CertificateFile));
    }
}
