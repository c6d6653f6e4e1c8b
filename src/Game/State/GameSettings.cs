using System.Text.Json;

namespace Bridgehead.Game.State;

/// <summary>What whoever runs the game may change in <c>settings.json</c>. The file is written with these defaults on the first run.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    private static GameSettings? _current;

    /// <exception cref="InvalidDataException">The file cannot be read.</exception>
    public static GameSettings Current
    {
        get => Load();
        set => _current = value;
    }

    /// <summary>Shows the home screen's developer buttons: wiping the profile, a test fly-in and the advertisement zones.</summary>
    public bool DebugControls { get; init; }

    public bool FrameCounter { get; init; }

    /// <summary>Like the other addresses, empty hides the button that would open it.</summary>
    public string StorePage { get; init; } = "";

    public string CommunityPage { get; init; } = "";

    public string NewsPage { get; init; } = "";

    public string VideoChannel { get; init; } = "";

    /// <summary>The host to play against; empty for the built-in server.</summary>
    public string Server { get; init; } = "";

    /// <summary>A certificate file to trust for that host, besides the usual authorities.</summary>
    public string Trust { get; init; } = "";

    /// <summary>The SubjectPublicKeyInfo, in hexadecimal, that a named server must present on top of a valid certificate; empty pins none.</summary>
    public string CertificatePin { get; init; } = "";

    /// <summary>Like the other two ports, this holds both for playing against a named server and for running one.</summary>
    public ushort WebPort { get; init; } = WebProtocol.DefaultPort;

    public ushort GamePort { get; init; } = pvp.MatchRules.DefaultGamePort;

    public ushort TimePort { get; init; } = pvp.MatchRules.DefaultTimePort;

    /// <summary>A PEM certificate for the stand-alone server to present in place of its own.</summary>
    public string ServerCertificate { get; init; } = "";

    /// <summary>Its PEM key, when that is in a file of its own.</summary>
    public string ServerKey { get; init; } = "";

    /// <summary>Advertising unit identifiers, by zone name. A zone without an entry uses its own name; there is a banner only with an entry "Banner".</summary>
    public Dictionary<string, string> AdUnits { get; init; } = [];

    /// <summary>The feature switches that a server run from here hands to the games, such as "show_new_unit_banner": "1".</summary>
    public Dictionary<string, string> ServerSwitches { get; init; } = [];

    /// <summary>The game service's leaderboard identifiers, by name.</summary>
    public Dictionary<string, string> Leaderboards { get; init; } = [];

    /// <summary>The settings in a folder. A damaged file is an error: falling back on defaults would silently drop the pin.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read.</exception>
    public static GameSettings Read(string folder)
    {
        var path = Path.Join(folder, FileName);
        if (!File.Exists(path))
        {
            try
            {
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new GameSettings(), Format));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"{path} cannot be written: {failure.Message}", failure);
            }
        }

        return Peek(folder);
    }

    /// <summary>The settings in a folder, or the defaults where there is no file; nothing is written.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read.</exception>
    public static GameSettings Peek(string folder)
    {
        var path = Path.Join(folder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format) ?? new GameSettings() : new GameSettings();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    internal static GameSettings Load() => _current ??= Application.DataFolder.Length > 0 ? Read(Application.DataFolder) : new GameSettings();
}
