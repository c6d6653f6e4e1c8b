namespace Bridgehead.Game.Widgets;

/// <summary>The toast that a screen keeps ready in its layout. It says one thing at a time.</summary>
public sealed class PopupMessage : Toast
{
    private const float LargestIcon = 64;

    private readonly SceneObject _tree;
    private readonly Label _textObj;
    private readonly Image _iconObj;

    private PopupMessage() => _tree = Frame(
        Ui.Image(null).MaxSize(LargestIcon, LargestIcon).Keep(out _iconObj),
        Ui.Text("", Theme.Heading.Wrapped).Keep(out _textObj));

    /// <summary>A hidden toast, in the middle of whatever it is put in.</summary>
    public static SceneObject Build(out PopupMessage toast)
    {
        toast = new PopupMessage();
        return toast._tree.Named(nameof(PopupMessage)).With(toast).Inactive();
    }

    /// <summary>Shows a translated text and a picture under Textures, such as "icon_nogold". Ignored while the toast is up.</summary>
    public void Set(string txt, string? iconName = null, float lifeTime = DefaultLifeTime)
    {
        if (Owner.Active)
        {
            return;
        }

        LifeTime = lifeTime;
        Owner.BringToFront();
        _textObj.Text = txt;
        _iconObj.Sprite = string.IsNullOrEmpty(iconName) ? null : Resources.Find<Sprite>($"Textures/{iconName}");
        _iconObj.SetActive(_iconObj.Sprite is not null);
        this.SetActive(true);
    }

    public override void Close() => this.SetActive(false);
}
