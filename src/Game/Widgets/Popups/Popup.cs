namespace Bridgehead.Game.Widgets;

/// <summary>
/// The base of every modal window. A popup's constructor lays out its <see cref="Window"/>; <see cref="PopupManager"/> makes,
/// shows and stacks it. It opens and closes in real time, so it works over a paused battle.
/// </summary>
public abstract class Popup : Component
{
    private PopupMotion? _motion;
    private BackKey? _backKey;

    /// <summary>Handed over by <see cref="PopupManager.OpenPopupWithParam"/> before the popup is created.</summary>
    public string customParam { get; set; } = "";

    /// <summary>From the first call of <see cref="Dismiss"/> on.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether <see cref="PopupManager.OpenPopup"/> and <see cref="PopupManager.NoWaitOpen"/> blur and block the screen.</summary>
    public bool backgroundBlur { get; protected init; } = true;

    /// <summary>What scales in, usually a <see cref="Ui.Dialog"/>. It is centred unless it anchors itself.</summary>
    protected SceneObject Window { get; init; } = Ui.Stack();

    /// <summary>Whether a dark sheet lies behind the window and catches the pointer.</summary>
    protected bool HasBackground { get; init; } = true;

    /// <summary>The template of a kind of popup, named after it.</summary>
    public static Template TemplateOf<T>()
        where T : Popup, new() => new(typeof(T).Name, () => new T().Assemble());

    /// <summary>What the popup's own way out does.</summary>
    public virtual void Close() => Dismiss();

    /// <summary>Takes the popup off the stack at once, and off the screen in a moment.</summary>
    public void Dismiss()
    {
        if (IsClosing || IsDestroyed)
        {
            return;
        }

        IsClosing = true;
        _backKey?.Enabled = false;
        _motion?.Close();
        PopupManager.Instance?.ClosePopup(this);
    }

    internal void Open()
    {
        _backKey?.Enabled = true;
        _motion?.Open();
        if (HasBackground)
        {
            UISoundManager.PlayGameSceneSound(EUISound.PopupOpen);
        }

        OnOpened();
    }

    /// <summary>The popup has come on screen, which may be some time after it was created.</summary>
    protected virtual void OnOpened()
    {
    }

    /// <summary>Escape was pressed while this popup was in front.</summary>
    protected virtual void OnBack() => Close();

    private SceneObject Assemble()
    {
        var background = Ui.Image(Sprite.Solid, Theme.Scrim).Named("Background").Fill().Blocking();
        background.SetActive(HasBackground);
        _motion = new PopupMotion(Window);
        _backKey = new BackKey(OnBack) { Enabled = false };
        return Ui.Stack(background, Window).Fill().With(new Group(), _motion, _backKey, this);
    }
}
