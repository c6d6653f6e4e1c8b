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

    public static (string Code, UserInfo? Payload) User(byte[] body) => Json(body, answer =>
        answer.GetProperty("user") is var user && Hole(user) is { } hole
            ? throw new RefusedRecord($"it lacks {hole}")
            : user.Deserialize<UserInfo>(WebProtocol.Json));

    public static (string Code, Arena? Payload) Arena(byte[] body) => Member<Arena>(body, "arena");

    public static (string Code, object? Payload) CodeOnly(byte[] body) => (Whole<object>(body).Code, null);

    /// <summary>Bytes have no envelope; a refusal is known by the name of its one member.</summary>
    public static (string Code, byte[]? Payload) Bytes(byte[] body) =>
        body.AsSpan().IndexOf("error"u8) < 0 ? (SandboxNet.Success, body) : (CodeOnly(body).Code, null);

    /// <summary>
    /// The members of a player record that the profile takes, all of which an honest backend sends. A member left out would
    /// read as 0 or as no text, and overwrite the player's own with it. Unlimited fuel is absent while none runs, and
    /// a backend that does not count its changes leaves out their count.
    /// </summary>
    private static readonly string[] NeededMembers =
        [.. typeof(UserInfo).GetFields().Select(field => field.Name).Except([nameof(UserInfo.unlimitedFuelExpiredAt), nameof(UserInfo.revision)])];

    /// <summary>The first member that a player record lacks or leaves empty, or null when it is whole.</summary>
    private static string? Hole(JsonElement user) => NeededMembers.FirstOrDefault(name =>
        !user.TryGetProperty(name, out var value)
        || value.ValueKind == JsonValueKind.Null

        // Together they name the record, and the gems that it paid are counted under that name.
        || (name is nameof(UserInfo.uid) or nameof(UserInfo.createdAt) && value is { ValueKind: JsonValueKind.String } && value.GetString() is ""));

    /// <summary>A record or a time that the game cannot hold is answered as one that cannot be read: the screen keeps its state.</summary>
    private static (string Code, T? Payload) Refused<T>(string refusal)
        where T : class
    {
        Log.Warning($"The backend's answer is refused: {refusal}.");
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
                GameConfigs configs when configs.sever_t is { } time && !ServerTimeManager.CanHold(time) => Refused<T>($"the server time {time}"),
                var payload => (code, payload),
            };
        }
        catch (RefusedRecord refusal)
        {
            return Refused<T>(refusal.Message);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return (Unreadable, null);
        }
    }

    private sealed class RefusedRecord(string reason) : Exception(reason);
}
