/*
 * Shows one unit's picture, flag and name in a dialog that can only be closed. The constructor
 * leaves these three empty and SetUID fills them; the opener calls it right after CreatePopup,
 * which builds the popup at once but shows it in a later frame, so the empty layout is not seen.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Presents the elite unit that an advertisement has lent.</summary>
public sealed class OneTimeEpicPopup : Popup
{
    private const float PictureHeight = 224;
    private const float FlagWidth = 54;
    private const float FlagHeight = 36;

    private readonly Image unitIcon;
    private readonly Image nationImage;
    private readonly Label unitName;

    public OneTimeEpicPopup() => Window = Ui.Dialog(
        "one_time_epic_title",
        PopupParts.Width,
        Close,
        PopupParts.Showcase(PictureHeight, Ui.Image(null).Keep(out unitIcon).Fill()),
        Ui.Row(
            Theme.Gap,
            Ui.Image(null).Keep(out nationImage).Size(FlagWidth, FlagHeight),
            Ui.Text("", Theme.Title.In(Theme.Amber)).Keep(out unitName)),
        Ui.Label("one_time_epic_desc", Theme.Paragraph),
        PopupParts.Buttons(Ui.Button("OK", Theme.Primary, Close)));

    /// <summary>
    /// The id alone decides the content: the name comes from the key UNIT_ plus the id, the flag
    /// from the unit's nation.
    /// </summary>
    public void SetUID(UID uid)
    {
        unitIcon.Sprite = Res.GetSprite(uid);
        unitName.Text = Lang.Get($"UNIT_{uid}");
        nationImage.Sprite = Res.GetFlag(game.Util.GetNation(uid));
    }
}

/// <summary>Opens the presentation.</summary>
public static class OneTimeEpicOpener
{
    public static void OneTimeEpicToastPopup(this PopupManager popups, UID uid) => popups.CreatePopup<OneTimeEpicPopup>().SetUID(uid);
}
