/*
 * Shows one wrapped text in the shared toast frame, built through a template, and gives its object
 * to the pool on closing.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>A pooled toast on the popup layer; see <see cref="PopupManager.InstantAlertMessage"/>.</summary>
public sealed class InstantAlertMessage(Label textObj) : Toast
{
    internal static readonly Template Template = new(
        nameof(InstantAlertMessage),
        () => Frame(Ui.Text("", Theme.Heading.Wrapped).Keep(out Label text)).With(new InstantAlertMessage(text)));

    public void Set(string txt)
    {
        Owner.BringToFront();
        textObj.Text = txt;
    }

    /// <summary>
    /// Toast.OnFrame calls this once the default two seconds have passed.
    /// </summary>
    public override void Close() => GameObjectPool.Destroy(Owner);
}
