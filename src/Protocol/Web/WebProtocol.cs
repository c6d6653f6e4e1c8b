using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bridgehead.Protocol.Web;

/// <summary>Addresses, limits and fixed words of the web backend that both ends rely on.</summary>
public static class WebProtocol
{
    public const int DefaultPort = 8877;
    public const string PathPrefix = "/v3";

    /// <summary>The member of every JSON answer that carries its result code.</summary>
    public const string CodeMember = "error";
    public const int MaxNameLength = 24;
    public const int MaxTitleLength = 40;

    /// <summary>The stage id under which an attack on a user-made battle starts.</summary>
    public const string SandboxStage = "sandbox";

    /// <summary>The achievement for saving a first battle; it is no milestone of the medal road.</summary>
    public const string FirstBattleAchievement = "achv.1st.map";

    /// <summary>Reads and writes the answer records, whose data lies in fields.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>A user id is its player's only credential, so a log gets just enough of it to tell players apart.</summary>
    public static string Abbreviate(string userId) => string.Concat(userId.AsSpan(0, Math.Min(8, userId.Length / 4)), "...");
}
