using System.Globalization;
using System.Text.Json;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Game.Services.Web;

/// <summary>Decodes the bodies of the backend's answers into a code and, on success, a payload.</summary>
internal static class AnswerReader
{
    /// <summary>The code of an answer that arrived but makes no sense.</summary>
    private const string Unreadable = "unreadable answer";

    public delegate (string Code, T? Payload) Decoder<T>(byte[] body);

    public static (string Code, T? Payload) Whole<T>(byte[] body)
        where T : class => Json(body, answer => answer.Deserialize<T>(WebProtocol.Json));

    public static (string Code, UserInfo? Payload) User(byte[] body) => Member<UserInfo>(body, "user");

    public static (string Code, Arena? Payload) Arena(byte[] body) => Member<Arena>(body, "arena");

    public static (string Code, object? Payload) CodeOnly(byte[] body) => (Whole<object>(body).Code, null);

    /// <summary>Bytes have no envelope; a refusal is known by the name of its one member.</summary>
    public static (string Code, byte[]? Payload) Bytes(byte[] body) =>
        body.AsSpan().IndexOf("error"u8) < 0 ? (SandboxNet.Success, body) : (CodeOnly(body).Code, null);

    /// <summary>A record that the profile cannot hold is answered as one that cannot be read: the screen keeps its state.</summary>
    private static (string Code, T? Payload) Refused<T>(string refusal)
        where T : class
    {
        Log.Warning($"The backend's player record is refused: {refusal}.");
        return (Unreadable, null);
    }

    private static (string Code, T? Payload) Member<T>(byte[] body, string name)
        where T : class => Json(body, answer => answer.GetProperty(name).Deserialize<T>(WebProtocol.Json));

    private static (string Code, T? Payload) Json<T>(byte[] body, Func<JsonElement, T?> read)
        where T : class
    {
        try
        {
            using var answer = JsonDocument.Parse(body);
            string code = answer.RootElement.GetProperty(WebProtocol.CodeMember).GetInt32().ToString(CultureInfo.InvariantCulture);
            if (code != SandboxNet.Success)
            {
                return (code, null);
            }

            return read(answer.RootElement) switch
            {
                null => (Unreadable, null),
                UserInfo user when GameData.WhyRefused(user) is { } refusal => Refused<T>(refusal),
                var payload => (code, payload),
            };
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return (Unreadable, null);
        }
    }
}
