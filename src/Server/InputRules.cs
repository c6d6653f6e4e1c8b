using Bridgehead.Protocol.Placements;
using game;

namespace Bridgehead.Server;

/// <summary>What the web backend and the match relay both demand of the values that players send.</summary>
internal static class InputRules
{
    public const int MaxUserIdLength = 64;

    public static bool IsPlainText(string text, int maxLength) => text.EnumerateRunes().Count() <= maxLength && !text.Any(char.IsControl);

    /// <summary>A kind of unit that fights, at a level that exists.</summary>
    public static bool IsUnitAtLevel(int unit, int level) =>
        PlacementFormat.IsPlaceable((UID)unit) && !((UID)unit).CheckObstacle() && level is >= 1 and <= PlacementFormat.MaxLevel;
}
