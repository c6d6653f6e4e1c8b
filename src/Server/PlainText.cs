namespace Bridgehead.Server;

/// <summary>The rule for any text that a player sends: it is short and holds no control characters.</summary>
internal static class PlainText
{
    public const int MaxUserIdLength = 64;

    public static bool IsValid(string text, int maxLength) => text.EnumerateRunes().Count() <= maxLength && !text.Any(char.IsControl);
}
