namespace Bridgehead.Game.Widgets;

/// <summary>The spinner and words that a screen shows while it waits for the backend, until the answer or the error.</summary>
public sealed class LoadingWindow : SceneSingleton<LoadingWindow>
{
    // Every wait of the web client ends within fifteen seconds a request, and the screen closes the window when it does.
    // This only keeps a screen that forgot to close it from being covered for good.
    public const float LongestSeconds = 60;

    private readonly SceneObject _loadingObject;
    private readonly Label _textObj;
    private double _startTime;

    private LoadingWindow() => _loadingObject = Ui.Row(Theme.Gap, LoadingObject.Build(), Ui.Text("", Theme.Heading).Keep(out _textObj))
        .On(Theme.Panel).Padding(Theme.Wide, Theme.Gap).Inactive();

    public bool IsShowing => _loadingObject.Active;

    /// <summary>Shows a translated text. Ignored while the overlay is up.</summary>
    public void Set(string txt)
    {
        if (!IsShowing)
        {
            _startTime = Time.Now;
            Owner.BringToFront();
            _textObj.Text = txt;
            _loadingObject.SetActive(true);
        }
    }

    public void Close()
    {
        Log.Info("LoadingWindow::Close()");
        _loadingObject.SetActive(false);
    }

    internal static SceneObject Build()
    {
        var window = new LoadingWindow();
        return Ui.Stack(window._loadingObject).Named(nameof(LoadingWindow)).Fill().With(window);
    }

    protected override void OnFrame()
    {
        if (Time.Now - _startTime > LongestSeconds)
        {
            _loadingObject.SetActive(false);
        }
    }
}
