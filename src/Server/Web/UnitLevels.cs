using System.Globalization;
using System.Text.Json;
using Bridgehead.Protocol.Web;

namespace Bridgehead.Server.Web;

/// <summary>The JSON object of unit id to level, as decks and player records carry it; what cannot be read is refused.</summary>
internal static class UnitLevels
{
    public static Dictionary<int, int> Parse(string json)
    {
        try
        {
            return UnitLevelMap.Parse(json);
        }
        catch (FormatException)
        {
            throw new Refusal(ResultCode.BadRequest);
        }
    }

    /// <summary>The unit ids of an object already parsed, in the order written.</summary>
    public static List<int> Units(string json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return [];
        }

        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Select(entry => int.Parse(entry.Name, CultureInfo.InvariantCulture))];
    }
}
