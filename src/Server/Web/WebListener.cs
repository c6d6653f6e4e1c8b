using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Bridgehead.Protocol.Web;
using Bridgehead.Server.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Bridgehead.Server.Web;

/// <summary>Puts the <see cref="Backend"/> on an HTTPS port.</summary>
internal sealed class WebListener(WebApplication application) : IAsyncDisposable
{
    /// <summary>Well over the largest battle record, so that a body which is merely too long gets its error code and keeps its connection.</summary>
    private const int MaxBodySize = 256 * 1024;

    /// <summary>How long a stop waits for requests under way, such as the result of a battle that was just left.</summary>
    private static readonly TimeSpan StopTime = TimeSpan.FromSeconds(1);

    public int Port { get; } = new Uri(application.Urls.Single()).Port;

    public static async Task<WebListener> StartAsync(IPEndPoint address, ConnectionLimits limits, SslStreamCertificateContext certificate, Backend backend)
    {
        var held = new ConnectionCounts(limits);
        // The empty builder reads no configuration and watches no files, which keeps the start short.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodySize;
            kestrel.Limits.MaxConcurrentConnections = limits.InAll;
            kestrel.Listen(address, port =>
            {
                port.Protocols = HttpProtocols.Http1;
                port.Use(next => connection => HoldAsync(connection, held, next));
                port.UseHttps(new TlsHandshakeCallbackOptions
                {
                    OnConnection = _ => ValueTask.FromResult(new SslServerAuthenticationOptions { ServerCertificateContext = certificate }),
                });
            });
        });

        var application = builder.Build();
        application.Run(context => ServeAsync(context, backend));
        try
        {
            await application.StartAsync();
            return new WebListener(application);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await application.DisposeAsync();
            throw ServerStartException.CannotListen(address, error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(StopTime);
        await application.StopAsync(patience.Token).ConfigureAwait(false);
        await application.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>A connection past its address's bound is closed before its handshake.</summary>
    private static async Task HoldAsync(ConnectionContext connection, ConnectionCounts held, ConnectionDelegate next)
    {
        string from = Addresses.GroupOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!held.TryOpen(from))
        {
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            held.Close(from);
        }
    }

    private static async Task ServeAsync(HttpContext context, Backend backend)
    {
        var answer = await ReadBodyAsync(context.Request) is { } body ? await backend.ServeAsync(context.Request, body) : Answer.Code(ResultCode.BadRequest);
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

    /// <summary>Null for a body that is too large, malformed or cut off.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpRequest request)
    {
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            return body.ToArray();
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The default lifetime would take over Ctrl+C and SIGTERM, which belong to the program around the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
