using System.Text.Json;
using Bridgehead.Protocol.Placements;
using Bridgehead.Protocol.Web;
using game;

namespace Bridgehead.Server.Web;

/// <summary>The JSON object of unit id to level, as decks and player records carry it.</summary>
internal static class UnitLevels
{
    public static Dictionary<int, int> Parse(string json)
    {
        try
        {
            var levels = JsonSerializer.Deserialize<Dictionary<int, int>>(json);
            Refusal.Unless(levels is not null && levels.All(entry => IsValid(entry.Key, entry.Value)), ResultCode.BadRequest);
            return levels;
        }
        catch (JsonException)
        {
            throw new Refusal(ResultCode.BadRequest);
        }
    }

    public static bool IsValid(int unit, int level) =>
        PlacementFormat.IsPlaceable((UID)unit) && !((UID)unit).CheckObstacle() && level is >= 1 and <= PlacementFormat.MaxLevel;
}
