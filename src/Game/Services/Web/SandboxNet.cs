using System.Globalization;
using System.Text;

namespace Bridgehead.Game.Services.Web;

/// <summary>
/// The client of the web backend. Each operation returns a routine for the caller to run on one of its components; the routine
/// calls back once, with <see cref="Success"/> and the payload or with another text and none. If the component goes away first,
/// the request still takes effect but nobody is called. Values go into the query as they are, so callers escape free text.
/// </summary>
public static partial class SandboxNet
{
    public const string Success = "200";

    /// <summary>The backend's answer to a session token that it does not know, or no longer keeps.</summary>
    private static readonly string SessionRefused = ((int)ResultCode.Unauthorized).ToString(CultureInfo.InvariantCulture);

    /// <summary>What a request's failure says when the backend kept silent for <see cref="AnswerTimeout"/>.</summary>
    public const string TimedOut = "no answer in time";

    /// <summary>About as long as a player watches a spinner before taking the game for hung.</summary>
    public static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(15);

    private static readonly Random _sysRand = new();
    private static Task<ServerAddress> _address = Task.FromException<ServerAddress>(new IOException("No server has been named."));
    private static WebTransport _transport = new(_address, checksPin: true);
    private static string? _url;

    /// <summary>Names the server, which may still be starting. Any session with another server is forgotten.</summary>
    public static void Connect(Task<ServerAddress> address)
    {
        _address = ShareWithMatches(address);
        _transport = new WebTransport(_address, checksPin: true);
        _url = null;
        SandboxCommon.sessionToken = "";
    }

    public static void SetBaseUrl(string baseUrl) => _url = baseUrl;

    /// <summary>A diagnostic that only logs what the backend says. It validates the certificate but ignores the pin.</summary>
    public static IEnumerator<Wait> Echo()
    {
        var reply = new WebTransport(_address, checksPin: false).Send(_url, "/", body: null);
        yield return Wait.Until(() => reply.IsCompleted);
        Log.Info(reply.Result.Error is { } error ? ">>>>> Error: " + error : ">>>>> Received: " + Encoding.UTF8.GetString(reply.Result.Body));
    }

    public static IEnumerator<Wait> GetGameConfig(Action<string, GameConfigs?> callback) =>
        Send("/config", body: null, AnswerReader.Whole<GameConfigs>, callback, logFailureAs: nameof(GetGameConfig));

    public static IEnumerator<Wait> GetUserAccessToken(string uid, Action<string, SessionToken?> callback) =>
        Send($"/user/access?uid={uid}", body: null, AnswerReader.Whole<SessionToken>, callback, logFailureAs: nameof(GetUserAccessToken));

    /// <summary>
    /// Sets the server clock and the configuration, then stores a new session token, or none on failure.
    /// The home screen does this whenever it opens; a request that finds no token does it first.
    /// </summary>
    public static IEnumerator<Wait> OpenSession(Action<string, SessionToken?> callback)
    {
        var configCode = Success;
        yield return Wait.For(GetGameConfig((code, configs) =>
        {
            configCode = code;
            if (code == Success)
            {
                SandboxData.Instance.SetGameConfig(configs);
            }
        }));

        // A backend that let the first request time out would most likely let the second, and double the player's wait.
        if (configCode == TimedOut)
        {
            SandboxCommon.sessionToken = "";
            callback(configCode, null);
            yield break;
        }

        yield return Wait.For(GetUserAccessToken(SandboxCommon.GetSandboxUID(), (code, session) =>
        {
            SandboxCommon.sessionToken = Uri.EscapeDataString(session?.session_token ?? "");
            callback(code, session);
        }));
    }

    private static async Task<ServerAddress> ShareWithMatches(Task<ServerAddress> pending)
    {
        var address = await pending.ConfigureAwait(false);
        MatchInfo._gameIp = address.Host;
        MatchInfo._gamePort = address.GamePort;
        MatchInfo._timePort = address.TimePort;
        return address;
    }

    private static int SysRandNext(int min, int max) => _sysRand.Next(min, max);

    /// <summary>The two query pairs that carry an outcome or a vote.</summary>
    private static string Checksums(bool flag)
    {
        int Draw() => ResultChecksum.Encode(flag, SysRandNext(ResultChecksum.MinDraw, ResultChecksum.MaxDraw));
        return $"hash={Draw()}&hash2={Draw()}";
    }

    /// <summary>
    /// A request in a player's name. Without a <paramref name="token"/> of its own it takes the stored one. When the backend
    /// no longer knows the stored session (the player's games on other machines have pushed it out), the game signs in
    /// again and repeats the request, once: a refused session has changed nothing on the backend.
    /// </summary>
    private static IEnumerator<Wait> Ask<T>(FormattableString request, AnswerReader.Decoder<T> decode, Action<string, T?> callback, string? token = null, byte[]? body = null)
    {
        string code = Success;
        if (string.IsNullOrEmpty(token) && string.IsNullOrEmpty(SandboxCommon.sessionToken))
        {
            yield return Wait.For(OpenSession((opened, _) => code = opened));
        }

        if (code != Success)
        {
            callback(code, default);
            yield break;
        }

        (string Code, T? Payload) answer = ("", default);
        IEnumerator<Wait> SendWith(string session) =>
            Send($"{FormattableString.Invariant(request)}&session_token={session}", body, decode, (got, payload) => answer = (got, payload));

        string session = string.IsNullOrEmpty(token) ? SandboxCommon.sessionToken : token;
        yield return Wait.For(SendWith(session));
        if (answer.Code == SessionRefused && session == SandboxCommon.sessionToken)
        {
            yield return Wait.For(OpenSession((opened, _) => code = opened));
            if (code == Success)
            {
                yield return Wait.For(SendWith(SandboxCommon.sessionToken));
            }
        }

        callback(answer.Code, answer.Payload);
    }

    private static IEnumerator<Wait> Send<T>(string request, byte[]? body, AnswerReader.Decoder<T> decode, Action<string, T?> callback, string? logFailureAs = null)
    {
        var reply = _transport.Send(_url, request, body);
        yield return Wait.Until(() => reply.IsCompleted);

        var (bytes, error) = reply.Result;
        if (error is not null && logFailureAs is not null)
        {
            Log.Info($">>>>> {logFailureAs} error: {error}");
        }

        var (code, payload) = error is null ? decode(bytes) : (error, default);
        callback(code, payload);
    }
}
