using System.Text.Json;
using Bridgehead.Protocol.Web;
using pvp;

namespace Bridgehead.Game.Utility;

/// <summary>What an installation may set in <c>settings.json</c> of its data folder. Every entry is optional.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static Settings Current { get; set; } = new();

    /// <summary>The server to play against; empty for the built-in one.</summary>
    public string Server { get; init; } = "";

    /// <summary>A certificate file to trust for that server, besides the usual authorities.</summary>
    public string Trust { get; init; } = "";

    /// <summary>The only public key to accept from that server, as the Base64 of its SubjectPublicKeyInfo; empty for any.</summary>
    public string PinnedKey { get; init; } = "";

    /// <summary>The match server's ports, for both playing against one and running one.</summary>
    public int GamePort { get; init; } = MatchRules.DefaultGamePort;

    public int TimePort { get; init; } = MatchRules.DefaultTimePort;

    public int WebPort { get; init; } = WebProtocol.DefaultPort;

    /// <summary>A PEM certificate for the stand-alone server to present in place of its own.</summary>
    public string ServerCertificate { get; init; } = "";

    /// <summary>Its PEM key, when that is in a file of its own.</summary>
    public string ServerKey { get; init; } = "";

    public string BattleEndAdUnit { get; init; } = "battle-end";

    public string DailyAdUnit { get; init; } = "daily";

    public string CustomAdUnit { get; init; } = "custom";

    /// <summary>Empty for no banner.</summary>
    public string BannerAdUnit { get; init; } = "";

    public string LeaderboardGoogle { get; init; } = "medals";

    public string LeaderboardApple { get; init; } = "medals";

    /// <exception cref="InvalidDataException">The file is there but cannot be used; the message says why in one line.</exception>
    public static Settings Load(string dataFolder)
    {
        string file = Path.Combine(dataFolder, FileName);
        try
        {
            var settings = (File.Exists(file) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(file), Json) : null) ?? new();
            int[] ports = [settings.WebPort, settings.GamePort, settings.TimePort];
            return ports.All(port => port is >= 0 and <= ushort.MaxValue) ? settings : throw new JsonException("A port is out of range.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file} cannot be read: {error.Message}", error);
        }
    }
}
