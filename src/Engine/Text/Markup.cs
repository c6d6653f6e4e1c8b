using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Bridgehead.Engine.Text;

/// <summary>Colour markup: <c>&lt;color=#FFB400&gt;amber&lt;/color&gt;</c>, by six or eight hex digits or by name. Tags nest.</summary>
public static partial class Markup
{
    /// <summary>Takes no room, and keeps a bracket from beginning a tag.</summary>
    private const string Joiner = "\u2060";

    /// <summary>Makes a stranger's words safe to put inside marked-up text.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Joiner, StringComparison.Ordinal);

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text) => Parse(text).Text;

    /// <summary>The bare text, and the colour that markup gives each of its characters.</summary>
    internal static (string Text, Color?[] Colors) Parse(string text)
    {
        var bare = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color?>();
        var next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Append(text[next..tag.Index]);
            next = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                open.Push(ParseColor(tag.Groups[1].Value));
            }
            else
            {
                open.TryPop(out _);
            }
        }

        Append(text[next..]);
        return (bare.ToString(), [.. colors]);

        void Append(string words)
        {
            words = words.Replace(Joiner, "", StringComparison.Ordinal);
            bare.Append(words);
            colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, words.Length));
        }
    }

    private static Color? ParseColor(string value)
    {
        if (value[0] != '#')
        {
            var named = System.Drawing.Color.FromName(value);
            return named.IsKnownColor ? Color.Bytes(named.R, named.G, named.B) : null;
        }

        var number = uint.Parse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return value.Length == 7 ? Color.Hex(number) : Color.Hex(number >> 8, (byte)number / 255f);
    }

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}|#[0-9a-fA-F]{8}|[a-z]+)>|</color>")]
    private static partial Regex Tag();
}
