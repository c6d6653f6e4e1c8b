/*
 * Builds one selectable row for a language and draws its selected state. The row keeps no
 * selection of its own: a press hands its key to the owning popup, which then calls SelectLanguage
 * on its rows. Build comes first, then popup and SetLanguage fill the row in.
 */
namespace Bridgehead.Game.Menus.Settings;

/// <summary>One language of the settings list: its name in the current language and in its own, with a radio mark.</summary>
public sealed class LanguageItem : Component
{
    public const float Height = 56;

    private static readonly Color unselectColor = new(0.6f, 0.65882355f, 0.7176471f, 1);

    private readonly Label Name1;
    private readonly Label Name2;
    private readonly SceneObject RadioOnImage;
    private readonly SceneObject _tree;
    private Image? bg;

    private LanguageItem() => _tree = Ui.Row(
        Theme.Tight,
        Ui.Stack(Ui.Image(Theme.Disc, Theme.Amber).Size(14).Keep(out RadioOnImage)).On(Theme.Disc, Theme.Ink).Size(24),
        Ui.Text("", Theme.Body.Left).Keep(out Name1).Grow(),
        Ui.Text("", Theme.Small.Left).Keep(out Name2))
        .Named(nameof(LanguageItem)).On(Theme.Card).Padding(Theme.Gap, 0).Height(Height).With(new Button(() => RadioButtonClicked())).With(this);

    public string languageKey { get; private set; } = "";

    /// <summary>The popup that owns the row; without one the row does nothing when pressed.</summary>
    public SettingPopup? popup { get; set; }

    public static SceneObject Build(out LanguageItem item)
    {
        item = new LanguageItem();
        return item._tree;
    }

    public void SetLanguage(string langKey, string orgLanguageName)
    {
        // The key does two jobs: it is looked up as a text for the translated name, and the popup
        // compares it to find the selected row.
        languageKey = langKey;
        _tree.Named(langKey);
        Name1.Text = Lang.Get(langKey);
        Name2.Text = orgLanguageName;
    }

    public void RadioButtonClicked() => popup?.SetCurrentLang(languageKey);

    public void SelectLanguage(bool select)
    {
        // Looked up on the first call and kept, since each change of selection redraws the row.
        bg ??= _tree.Get<Image>();
        RadioOnImage.SetActive(select);
        bg.Sprite = select ? Theme.Header : Theme.Card;
        Name1.Color = select ? Color.White : unselectColor;
        Name2.Color = select ? Color.White : unselectColor;
    }
}
