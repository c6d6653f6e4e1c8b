using System.Text;

namespace Bridgehead.Pack;

/// <summary>
/// Joins one file for each language (key, tab, text) into the game's table, with a column for each language.
/// English gives the keys and their order, and stands in for a missing translation.
/// A line break stays the two characters \n, since a cell cannot hold a real one.
/// </summary>
public static class LangTable
{
    /// <summary>The languages of the table, in the order of its columns; the first gives the keys.</summary>
    public static readonly IReadOnlyList<string> Languages =
    [
        "English", "Korean", "Russian", "Spanish", "German", "Portuguese", "French", "Japanese",
        "Ukraine", "Slovak", "Croatian", "Italian", "Chinese Traditional", "Chinese Simplified", "Thai", "Vietnamese",
    ];

    /// <param name="readLanguage">Gives the text of a language's file, empty when there is none.</param>
    public static string Join(Func<string, string> readLanguage)
    {
        OrderedDictionary<string, string>[] columns = [.. Languages.Select(language => Parse(language, readLanguage(language)))];
        StringBuilder table = new();
        table.Append("Key\t").AppendJoin('\t', Languages).Append('\n');
        foreach ((string key, string english) in columns[0])
        {
            table.Append(key).Append('\t').AppendJoin('\t', columns.Select(column => column.GetValueOrDefault(key, english))).Append('\n');
        }

        return table.ToString();
    }

    private static OrderedDictionary<string, string> Parse(string language, string text)
    {
        OrderedDictionary<string, string> texts = [];
        foreach ((int index, string line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (line.Split('\t') is [{ Length: > 0 } key, string value])
            {
                texts.TryAdd(key, value);
            }
            else if (!string.IsNullOrWhiteSpace(line))
            {
                throw new SourceException($"Lang/{language}.tsv:{index + 1}", "expected a key, one tab and a text");
            }
        }

        return texts;
    }
}
