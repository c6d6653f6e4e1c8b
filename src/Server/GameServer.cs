using System.Net;
using System.Security.Cryptography;
using Bridgehead.Server.Content;
using Bridgehead.Server.Match;
using Bridgehead.Server.Net;
using Bridgehead.Server.Storage;
using Bridgehead.Server.Web;
using Microsoft.Data.Sqlite;

namespace Bridgehead.Server;

/// <summary>The whole server: web backend, match relay and time port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private Database? _database;
    private MatchResults? _results;
    private WebListener? _web;
    private FrameListener? _game;
    private FrameListener? _time;

    private GameServer(string certificateFile) => CertificateFile = certificateFile;

    /// <summary>The public certificate, which a client needs in order to trust this server.</summary>
    public string CertificateFile { get; }

    public int WebPort => _web!.Port;

    public int GamePort => _game!.Port;

    public int TimePort => _time!.Port;

    /// <summary>Returns at once, and completes when all three ports answer.</summary>
    /// <exception cref="ServerStartException">A port, the data folder or the certificate cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var server = new GameServer(options.CertificateFile ?? ServerCertificate.PublicFile(options.DataFolder));
        try
        {
            await server.OpenAsync(options);
            return server;
        }
        catch (Exception error)
        {
            await server.DisposeAsync();
            if (error is IOException or UnauthorizedAccessException or SqliteException or CryptographicException)
            {
                throw new ServerStartException($"The server cannot use its files in {options.DataFolder}: {error.Message}", error);
            }

            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await (_results?.StopAsync() ?? Task.CompletedTask).ConfigureAwait(false);
        foreach (var listener in new IAsyncDisposable?[] { _web, _game, _time }.OfType<IAsyncDisposable>())
        {
            await listener.DisposeAsync().ConfigureAwait(false);
        }

        _database?.Dispose();
    }

    private async Task OpenAsync(ServerOptions options)
    {
        _time = new FrameListener(new IPEndPoint(options.Listen, options.TimePort), options.Connections, new TimeService(options.Clock).ServeAsync, options.Log);
        Directory.CreateDirectory(options.DataFolder);

        // A player waits for the first start, so the key is made while the database is.
        var certificate = Task.Run(() => ServerCertificate.Load(options));
        var catalog = options.Catalog ?? Catalog.LoadShipped(options.Log);
        _database = Schema.Open(options.DataFolder, catalog.StarterBattles, options.Clock);

        // The relay and the backend share the players' records, so the relay knows who plays and records how it ended.
        var results = _results = new MatchResults(new CombatStore(_database), options.Log);
        var relay = new MatchRelay(results, new CombatDecks(catalog.Units), options.Clock, options.Log);
        _game = new FrameListener(new IPEndPoint(options.Listen, options.GamePort), options.Connections, relay.ServeAsync, options.Log);
        var backend = new Backend(_database, catalog, results, options.Clock, options.Log, options.Switches, new Paces(options.NewPlayersPerAddressHour));
        _web = await WebListener.StartAsync(new IPEndPoint(options.Listen, options.WebPort), options.Connections, await certificate, backend);
    }
}
