using System.Net;
using System.Security.Cryptography.X509Certificates;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.State;
using Bridgehead.Server;

namespace Bridgehead.Desktop.Launch;

/// <summary>The real server inside the game's own process, on free loopback ports. It starts in the background.</summary>
public sealed class BuiltInServer : IDisposable
{
    private readonly Task<GameServer> _server;

    public BuiltInServer(string dataFolder, TimeProvider clock)
    {
        _server = GameServer.StartAsync(ServerOptions.Private(dataFolder) with
        {
            Clock = clock,
            Log = line => Log.Info($"Server: {line}"),
            Switches = GameSettings.Read(dataFolder).ServerSwitches,
        });
        Address = LocateAsync();
    }

    /// <summary>Known once the server answers. If it cannot start, the game ends with the reason.</summary>
    public Task<ServerAddress> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(Address);
        if (_server.IsCompletedSuccessfully)
        {
            _server.Result.DisposeAsync().AsTask().Wait();
        }
    }

    private async Task<ServerAddress> LocateAsync()
    {
        try
        {
            var server = await _server.ConfigureAwait(false);
            var root = X509CertificateLoader.LoadCertificateFromFile(server.CertificateFile);
            return new ServerAddress(IPAddress.Loopback.ToString(), server.WebPort, server.GamePort, server.TimePort, root);
        }
        catch (ServerStartException refusal)
        {
            MainThread.Post(() => Application.Abort(refusal.Message));
            throw;
        }
    }
}
