namespace Bridgehead.Game.Widgets;

/// <summary>
/// Opens a scene's popups, keeps their stack, and blurs and blocks the screen until the last is gone. Screens call the
/// typed openers, which are extensions kept beside their popups.
/// </summary>
public sealed class PopupManager : SceneSingleton<PopupManager>
{
    /// <summary>How long a battle's result lets the player look at the field first.</summary>
    public const float ResultDelay = 2;

    private readonly List<Popup> _open = [];
    private readonly SceneObject parentObject = Ui.Stack().Named("Popups").Fill();
    private readonly SceneObject _blur = Ui.Stack().Named("Blur").Fill().With(new Blur()).Inactive();
    private readonly Group? blockingCanvas;

    private PopupManager(SceneObject? screen) => blockingCanvas = screen?.Find<Group>() ?? screen?.Add(new Group());

    public static bool IsAnyOpen => Instance is { _open.Count: > 0 };

    /// <summary>In opening order: the last is in front.</summary>
    public IReadOnlyList<Popup> currentPopupList => _open;

    public bool IsBlurred => _blur.Active;

    /// <summary>Makes and shows a popup in the next frame.</summary>
    public void OpenPopup<T>()
        where T : Popup, new() => After(0, () => NoWaitOpen<T>());

    /// <summary>Makes and shows a popup in the next frame, with its <see cref="Popup.customParam"/> set.</summary>
    public void OpenPopupWithParam<T>(string param)
        where T : Popup, new() => After(0, () =>
        {
            var popup = Make<T>();
            popup.customParam = param;
            Show(popup, blur: true);
        });

    /// <summary>Makes a popup now, for the caller to fill, and shows it after a delay; with none, in the next frame.</summary>
    public T CreatePopup<T>(float waitOpenTime = 0)
        where T : Popup, new()
    {
        var popup = Make<T>();
        SceneManager.Add(popup.Owner);
        After(waitOpenTime, () => Show(popup, blur: true));
        return popup;
    }

    /// <summary>Makes and shows a popup now.</summary>
    public T NoWaitOpen<T>()
        where T : Popup, new()
    {
        var popup = Make<T>();
        Show(popup, popup.backgroundBlur);
        return popup;
    }

    public void CloseFrontPopup()
    {
        if (_open is [.., var front])
        {
            front.Dismiss();
            ClosePopup(front);
        }
    }

    /// <summary>A short text over everything, which goes away by itself and is no popup.</summary>
    public void InstantAlertMessage(string message) =>
        GameObjectPool.Instantiate(Widgets.InstantAlertMessage.Template, parentObject).Get<InstantAlertMessage>().Set(message);

    internal static SceneObject Build(SceneObject? screen)
    {
        var manager = new PopupManager(screen);
        return Ui.Stack(manager._blur, manager.parentObject).Named(nameof(PopupManager)).Fill().With(manager);
    }

    internal void ClosePopup(Popup popup)
    {
        _open.Remove(popup);
        if (_open.Count == 0)
        {
            Cover(false);
        }
    }

    private static T Make<T>()
        where T : Popup, new() => Popup.TemplateOf<T>().Build().Get<T>();

    private void Show(Popup popup, bool blur)
    {
        // Waking may already close a popup, and one that was closed while it waited must not be stacked for ever.
        popup.Owner.SetParent(parentObject);
        if (popup.IsClosing || popup.IsDestroyed)
        {
            return;
        }

        _open.Add(popup);
        if (blur)
        {
            Cover(true);
        }

        popup.Open();
    }

    private void Cover(bool covered)
    {
        _blur.SetActive(covered);
        blockingCanvas?.Interactable = !covered;
        blockingCanvas?.BlocksPointer = !covered;
    }
}
