using System.Net.Security;

namespace Bridgehead.Game.Services.Web;

/// <summary>Carries requests to one backend over HTTPS, entirely off the main thread.</summary>
internal sealed class WebTransport
{
    private const int MaxAnswerSize = 1024 * 1024;

    private readonly Task<ServerAddress> _address;
    private readonly Lazy<Task<HttpClient>> _client;

    /// <param name="address">Requests wait for it, so the game need not wait for its built-in server.</param>
    /// <param name="checksPin">False leaves just the standard validation.</param>
    public WebTransport(Task<ServerAddress> address, bool checksPin)
    {
        _address = address;
        _client = new(async () => MakeClient(await address, checksPin));
    }

    /// <summary>A GET, or a PUT when there is a body. Never throws: a failure comes back as its text.</summary>
    public Task<Reply> Send(string? baseUrl, string pathAndQuery, byte[]? body) => Task.Run(async () =>
    {
        try
        {
            var client = await _client.Value;
            string url = (baseUrl ?? (await _address).BaseUrl) + pathAndQuery;
            using var response = await (body is null ? client.GetAsync(url) : client.PutAsync(url, new ByteArrayContent(body)));
            return response.IsSuccessStatusCode
                ? new Reply(await response.Content.ReadAsByteArrayAsync(), Error: null)
                : new Reply([], $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (TaskCanceledException late) when (late.InnerException is TimeoutException)
        {
            return new Reply([], SandboxNet.TimedOut);
        }
        catch (Exception error)
        {
            return new Reply([], error.GetBaseException().Message);
        }
    });

    private static HttpClient MakeClient(ServerAddress address, bool checksPin)
    {
        var validation = new AcceptAllCertificatesSignedWithASpecificPublicKey(address.AddedRoot, checksPin ? address.PinnedKey : "");
        var handler = new SocketsHttpHandler
        {
            SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = validation.ValidateCertificate },

            // The query holds the player's credentials, which are for this server only.
            AllowAutoRedirect = false,
            UseProxy = !new Uri(address.BaseUrl).IsLoopback,
        };
        return new HttpClient(handler) { MaxResponseContentBufferSize = MaxAnswerSize, Timeout = SandboxNet.AnswerTimeout };
    }

    /// <summary>The body of an answer, or why there is none.</summary>
    internal readonly record struct Reply(byte[] Body, string? Error);
}
