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
}
