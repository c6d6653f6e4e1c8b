/*
 * Compares each translation with English, key by key. Texts reads a language into a dictionary,
 * the two sets of keys must be equal, and Fixed then draws out of both texts the parts that a
 * translator may not change. The two generated patterns decide what counts as a placeholder or a
 * tag.
 */
using System.Text.RegularExpressions;
using Bridgehead.Pack;
using Bridgehead.Trials;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>Every language says everything that English says, and keeps what the game fills in or draws.</summary>
public sealed partial class TranslationTests
{
    /// <summary>
    /// Leaves out the first language, English, which the others are measured by.
    /// </summary>
    public static TheoryData<string> Translations => [.. LangTable.Languages.Skip(1)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_language_has_every_key_with_the_same_placeholders_markup_and_line_breaks(string language)
    {
        Dictionary<string, string> english = Texts("English");
        Dictionary<string, string> translated = Texts(language);

        Assert.Empty(english.Keys.Except(translated.Keys));
        Assert.Empty(translated.Keys.Except(english.Keys));
        Assert.All(english, pair =>
        {
            string text = translated[pair.Key];
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language} leaves \"{pair.Key}\" empty");
            // Fixed sorts placeholders and tags, so a translation may put {1} before {0} but may
            // not drop or repeat one. Line breaks are counted as the two characters backslash and
            // n.
            Assert.True(Fixed(pair.Value).SequenceEqual(Fixed(text)), $"{language} changes what the game fills into \"{pair.Key}\": {text}");
        });
    }

    // Placeholders, markup tags and line breaks, each kind in order of appearance within its kind.
    private static IEnumerable<string> Fixed(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order()
            .Concat(Tag().Matches(text).Select(match => match.Value).Order())
            .Append($"breaks {Regex.Count(text, @"\\n")}");

    private static Dictionary<string, string> Texts(string language)
    {
        Dictionary<string, string> texts = [];
        foreach (string line in Shipped.Packer.ReadLanguage(language).Split('\n'))
        {
            // Splitting into two parts at most leaves further tabs inside the text. Lines without
            // a tab or with an empty key are passed over.
            if (line.TrimEnd('\r').Split('\t', 2) is [{ Length: > 0 } key, string text])
            {
                // The first text of a repeated key is kept, as LangTable.Join does.
                texts.TryAdd(key, text);
            }
        }

        return texts;
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^<>]+>")]
    private static partial Regex Tag();
}
