using System.Globalization;

namespace Bridgehead.Game.Utility;

/// <summary>The texts of the current language, by key. A key that the table lacks shows as it is.</summary>
public static class Lang
{
    private const string Table = "Data/lang";
    private const char ByteOrderMark = '\uFEFF';

    private static readonly Dictionary<string, string> CultureNames = new()
    {
        ["English"] = "en",
        ["Korean"] = "ko",
        ["Russian"] = "ru",
        ["Spanish"] = "es",
        ["German"] = "de",
        ["Portuguese"] = "pt",
        ["French"] = "fr",
        ["Japanese"] = "ja",
        ["Ukraine"] = "uk",
        ["Slovak"] = "sk",
        ["Croatian"] = "hr",
        ["Italian"] = "it",
        ["Chinese Traditional"] = "zh-Hant",
        ["Chinese Simplified"] = "zh-Hans",
        ["Thai"] = "th",
        ["Vietnamese"] = "vi",
    };

    private static Dictionary<string, string> _map = [];

    /// <summary>Raised with every key that is asked for and missing.</summary>
    public static event Action<string>? Missed;

    /// <summary>The name of the loaded language, as the table's header spells it.</summary>
    public static string Language { get; private set; } = "";

    /// <summary>How the loaded language writes numbers; the invariant culture for a language it does not know.</summary>
    public static CultureInfo Culture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>Loads a language from the game's table. Texts already on screen stay as they are.</summary>
    public static bool Init(string lang) => Init(lang, Resources.ReadText(Table) ?? "");

    /// <summary>Loads a language's column of a tab-separated table; false, and no texts, when it has none.</summary>
    /// <exception cref="ArgumentException">The table repeats a key.</exception>
    public static bool Init(string lang, string text)
    {
        Language = lang;
        Font.Default = lang == "Japanese" ? Font.Japanese : Font.General;
        Culture = CultureNames.TryGetValue(lang, out var culture) ? CultureInfo.GetCultureInfo(culture) : CultureInfo.InvariantCulture;
        LineBreaks.Language = Culture.Name.Length > 0 ? Culture.Name : "en";
        _map = [];
        using var lines = new StringReader(text.TrimStart(ByteOrderMark));
        var column = Array.IndexOf(lines.ReadLine()?.Split('\t') ?? [], lang);
        if (column < 0)
        {
            return false;
        }

        while (lines.ReadLine()?.Split('\t') is { } cells)
        {
            if (cells.Length > column)
            {
                // A cell cannot hold a line break, so the table spells it out.
                _map.Add(cells[0], cells[column].Replace(@"\n", "\n"));
            }
        }

        return true;
    }

    /// <summary>Logs every text of the loaded language, one line each.</summary>
    public static void DebugPrint()
    {
        foreach (var (key, text) in _map)
        {
            Log.Info($"LangStr:{key}/{text}");
        }
    }

    public static string Get(string key)
    {
        if (_map.TryGetValue(key, out var text))
        {
            return text;
        }

        Missed?.Invoke(key);
        return key;
    }
}
