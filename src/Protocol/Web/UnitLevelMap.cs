using System.Text.Json;
using Bridgehead.Protocol.Placements;
using game;

namespace Bridgehead.Protocol.Web;

/// <summary>
/// The JSON object of unit id to level that player records and decks carry. Game and backend read it here alone, so
/// that both take and refuse the same texts.
/// </summary>
public static class UnitLevelMap
{
    /// <summary>A kind of unit that fights, at a level that exists.</summary>
    public static bool IsUnitAtLevel(int unit, int level) =>
        PlacementFormat.IsPlaceable((UID)unit) && !((UID)unit).CheckObstacle() && level is >= 1 and <= PlacementFormat.MaxLevel;

    /// <summary>The levels, none for an empty text.</summary>
    /// <exception cref="FormatException">The text is no such object, or names a unit or a level that does not exist.</exception>
    public static Dictionary<int, int> Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        Dictionary<int, int>? levels;
        try
        {
            levels = JsonSerializer.Deserialize<Dictionary<int, int>>(text);
        }
        catch (JsonException failure)
        {
            throw new FormatException("The unit levels cannot be read.", failure);
        }

        if (levels is null || !levels.All(entry => IsUnitAtLevel(entry.Key, entry.Value)))
        {
            throw new FormatException("The unit levels name no unit or no level.");
        }

        return levels;
    }
}
