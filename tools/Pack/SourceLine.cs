using System.Globalization;

namespace Bridgehead.Pack;

/// <summary>One line of a hand-written source, which knows where it stands so that errors can say so.</summary>
public sealed record SourceLine(string Place, string Text)
{
    public string[] Words => WordsOf(Text);

    /// <summary>The lines of a text that say something: not blank, and without what follows a '#'.</summary>
    public static IEnumerable<SourceLine> Split(string fileName, string text) => text
        .Split('\n')
        .Select((line, index) => new SourceLine($"{fileName}:{index + 1}", line.Split('#')[0].Trim()))
        .Where(line => line.Text.Length > 0);

    public static string[] WordsOf(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public SourceException Error(string problem) => new(Place, problem);

    public int Number(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw Error($"'{word}' is not a whole number");

    public T Name<T>(string word)
        where T : struct, Enum => Enum.GetNames<T>().Contains(word)
        ? Enum.Parse<T>(word)
        : throw Error($"'{word}' is not a known {typeof(T).Name}");
}
