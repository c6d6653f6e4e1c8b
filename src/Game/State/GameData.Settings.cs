/*
 * Holds the player's switches, name and language. The setters only set the value in the store and
 * do not save, so a change lasts beyond this run only once something calls Preferences.Save.
 */
namespace Bridgehead.Game.State;

// What the player chooses about the game itself.
public static partial class GameData
{
    private const string BGM = "1957689481";
    private const string SFX = "311974310";
    private const string VIBE = "521078986";
    private const string LANG = "1599110751";
    private const string NAME = "1771736223";
    private const string KeyNightMode = "123400532";

    public static bool IsNightMode
    {
        get => Preferences.GetInt(KeyNightMode) > 0;
        set => SetFlag(KeyNightMode, value);
    }

    /// <summary>
    /// Sound, music and vibration count as on until a choice is stored; night mode, read without a
    /// fallback, starts off.
    /// </summary>
    public static bool GetBGM() => GetFlag(BGM, fallback: true);

    public static void SetBGM(bool on) => SetFlag(BGM, on);

    public static bool GetSFX() => GetFlag(SFX, fallback: true);

    public static void SetSFX(bool on) => SetFlag(SFX, on);

    public static bool GetVIBE() => GetFlag(VIBE, fallback: true);

    public static void SetVIBE(bool on) => SetFlag(VIBE, on);

    public static string GetName() => Preferences.GetString(NAME);

    public static void SetName(string name) => Preferences.SetString(NAME, name);

    /// <summary>The language's name. The first call takes it from the system, and from then on it is the player's.</summary>
    public static string GetLang()
    {
        // Empty text stands for no choice yet, so SetLang("") makes the next call ask the system
        // again.
        if (Preferences.GetString(LANG).Length == 0)
        {
            SetLang(LanguageOf(Application.Platform.Locale));
        }

        return Preferences.GetString(LANG);
    }

    public static void SetLang(string val) => Preferences.SetString(LANG, val);

    /// <summary>
    /// Only the part before the first '-' or '_' counts: "pt-BR" gives "pt", hence Portuguese. The
    /// match is case-sensitive, and a code not listed becomes English.
    /// </summary>
    private static string LanguageOf(string locale) => locale.Split('-', '_')[0] switch
    {
        "fr" => "French",
        "de" => "German",
        "ja" => "Japanese",
        "ko" => "Korean",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "es" => "Spanish",
        _ => "English",
    };
}
