/*
 * Shows a unit's turning model, name, description and gem price, and reports the player's answer
 * through a callback; it spends nothing itself. The opener calls Set right after CreatePopup,
 * before the popup is shown. Cancel and Escape reach Close, which answers false, and Buy answers
 * true.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>Shows a unit and its price, and asks before the gems are spent.</summary>
public sealed class PurchaseConfirmPopup : Popup
{
    private const float ViewerHeight = 240;
    private const float DegreesPerSecond = 10;

    private readonly ModelView _trUnitViewer = new() { TurnSpeed = DegreesPerSecond };
    private readonly Label title;
    private readonly Label price;
    private readonly Label desc;
    private UID _uid;
    private CALLBACK? _callback;

    public PurchaseConfirmPopup() => Window = Ui.Dialog(
        "purchase_confirm_title",
        PopupParts.Width,
        Close,
        PopupParts.Showcase(ViewerHeight, Ui.Stack().With(_trUnitViewer).Fill().Margin(Theme.Tight)),
        Ui.Column(
            Theme.Tight,
            Ui.Text("", Theme.Title.In(Theme.Amber)).Keep(out title),
            Ui.Text("", Theme.Paragraph).Keep(out desc))
        .StretchChildren(),
        PopupParts.Buttons(
            Ui.Button("Cancel", Theme.Plain, Close),
            Ui.Button(Theme.Primary, OnOK, Ui.Label("Buy", Theme.Primary.Text), Ui.Amount("gem", "", Theme.Primary.Text, out price)).Named("Buy")));

    public delegate void CALLBACK(bool response, UID uid);

    public void Set(UID uid, CALLBACK? callback)
    {
        _callback = callback;
        _uid = uid;
        var props = Stat.Get(uid, false);
        title.Text = Lang.Get($"UNIT_{uid}");
        price.Text = Util.Thousands(props._gem);

        // Buildings have descriptions of their own as well, and this is the one place where a player reads them.
        desc.Text = Lang.Get($"DETAIL_{uid}");
        // A unit without a prefab leaves the viewer with no model, while the texts still appear.
        _trUnitViewer.Model = Res.GetPrefab(uid)?.Build();
    }

    /// <summary>
    /// Overridden so that leaving through Close also gives the caller an answer. A direct Dismiss,
    /// as in PopupManager.CloseFrontPopup, does not run the callback.
    /// </summary>
    public override void Close() => Answer(false);

    public void OnOK() => Answer(true);

    private void Answer(bool response)
    {
        // Dismiss and not Close, since Close calls this method and would recurse without end. It
        // comes before the callback, so the popup is off the stack when the caller reacts.
        Dismiss();
        _callback?.Invoke(response, _uid);
    }
}

/// <summary>Opens the confirmation.</summary>
public static class PurchaseConfirmOpener
{
    public static void PurchaseConfirmPopup(this PopupManager popups, UID uid, PurchaseConfirmPopup.CALLBACK? callback) =>
        popups.CreatePopup<PurchaseConfirmPopup>().Set(uid, callback);
}
