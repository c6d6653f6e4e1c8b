/*
 * Lets the player change three switches and the language. The switches act at once: each handler
 * reads the stored value, stores its opposite and redraws the switch. The language works in two
 * steps, because pressing a row changes only selectedLanguage and the OK button applies it through
 * SetLang. OnStart reads the stored values and builds the language rows, which call back into
 * SetCurrentLang.
 */
namespace Bridgehead.Game.Menus.Settings;

/// <summary>Music, sound effects, vibration and the language. A new language restarts the home screen in it.</summary>
public sealed class SettingPopup : Popup
{
    private const float PopupWidth = 900;
    private const float SwitchColumnWidth = 300;
    private const float ListHeight = 392;

    private readonly SettingSwitch bgmCheck;
    private readonly SettingSwitch sfxCheck;
    private readonly SettingSwitch vibeCheck;
    private readonly SceneObject languageList;
    /// <summary>
    /// Filled once in OnStart and walked by SetCurrentLang, which marks the row whose key matches
    /// and clears the others.
    /// </summary>
    private readonly List<LanguageItem> languageItemList = [];

    public SettingPopup() => Window = Ui.Dialog(
        "Settings",
        PopupWidth,
        Close,
        Ui.Row(
            Theme.Wide,
            Ui.Column(
                Theme.Gap,
                SettingSwitch.Build("music", "Music", BgmOnOff, out bgmCheck),
                SettingSwitch.Build("sound", "Sound Effects", SfxOnOff, out sfxCheck),
                SettingSwitch.Build("hand", "Vibration", VibeOnOff, out vibeCheck))
            .StretchChildren().Width(SwitchColumnWidth).FillY().AlignChildren(Anchor.Top),
            Ui.Column(
                Theme.Tight,
                Ui.Row(Theme.Tight, Ui.Icon("language", 24, Theme.Amber), Ui.Label("Language", Theme.Heading.Left).Grow()),
                Ui.Scroll(Ui.Column(Theme.Tight / 2).Keep(out languageList).StretchChildren()).On(Theme.Well).Padding(Theme.Tight).Height(ListHeight))
            .StretchChildren().Grow()),
        PopupParts.Buttons(Ui.Button("OK", Theme.Primary, OkButtonClicked)));

    public string selectedLanguage { get; private set; } = "";

    /// <summary>
    /// The language stored when the popup started. It isn't changed by pressing rows, so OK can
    /// tell whether there is anything to apply.
    /// </summary>
    public string currentLanguage { get; private set; } = "";

    public void BgmOnOff()
    {
        var on = !GameData.GetBGM();
        GameData.SetBGM(on);
        // Music may already be playing, so the player is told as well as the stored setting; with
        // no instance only the setting changes.
        BGM.Instance?.TurnOnOff(on);
        bgmCheck.Show(on);
    }

    public void SfxOnOff()
    {
        var on = !GameData.GetSFX();
        GameData.SetSFX(on);
        sfxCheck.Show(on);
    }

    /// <summary>Stored and shown only: a desktop has nothing to shake.</summary>
    public void VibeOnOff()
    {
        var on = !GameData.GetVIBE();
        GameData.SetVIBE(on);
        vibeCheck.Show(on);
    }

    public void SetCurrentLang(string lang)
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        selectedLanguage = lang;
        foreach (var item in languageItemList)
        {
            item.SelectLanguage(item.languageKey == lang);
        }
    }

    public void OkButtonClicked()
    {
        Log.Info($"SettingPopup: {currentLanguage} -> {selectedLanguage}");
        // Without a change the popup just closes. For example, English to Korean and back to
        // English does not reload the home scene.
        if (selectedLanguage == currentLanguage)
        {
            Close();
            return;
        }

        SetLang(selectedLanguage);
    }

    /// <summary>Applies a language at once, as the confirmation does.</summary>
    public void SetLang(string lang)
    {
        // When Apply refuses the language, no scene is loaded and the popup stays open for another
        // choice.
        if (Languages.Apply(lang))
        {
            // Set before the load, so that the home scene starts with this mode in place.
            Navigation.HomeUIMode = HomeUIMode.MainHome;
            SceneManager.Load(SceneLoader.Home);
        }
    }

    protected override void OnStart()
    {
        bgmCheck.Show(GameData.GetBGM());
        sfxCheck.Show(GameData.GetSFX());
        vibeCheck.Show(GameData.GetVIBE());
        currentLanguage = GameData.GetLang();
        foreach (var (key, native) in Languages.All)
        {
            languageList.AddChild(LanguageItem.Build(out var item));
            // Connects the row to this popup; without it a press on the row would reach nobody.
            item.popup = this;
            item.SetLanguage(key, native);
            languageItemList.Add(item);
        }

        // Comes after the loop because it marks rows in the finished list. It also makes
        // selectedLanguage equal to currentLanguage, so pressing OK straight away only closes.
        SetCurrentLang(currentLanguage);
    }
}

/// <summary>Opens the settings.</summary>
public static class SettingOpener
{
    public static void SettingPopup(this PopupManager popups) => popups.OpenPopup<SettingPopup>();
}
