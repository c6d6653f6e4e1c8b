/*
 * Loads the next scene behind a progress bar. LoadSceneAsync keeps the target in a static
 * property, which outlives the change of scene, and loads the Loading scene, where OnStart runs
 * Load. OnCreated has to restore the time scale first, because Ease counts scaled time and would
 * not advance at zero.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>The screen between two scenes, with its progress bar.</summary>
public sealed class LoadingSceneManager(Image progress) : Component
{
    public const string Scene = "Loading";

    private const float EaseSeconds = 0.2f;
    private const float BarWidth = 560;
    private const float BarHeight = 20;

    /// <summary>Home, should the loading screen be the first scene.</summary>
    public static string nextSceneName { get; private set; } = SceneLoader.Home;

    public static void LoadSceneAsync(string targetSceneName)
    {
        Log.Info($"LoadSceneAsync >> >> >> {targetSceneName}");
        nextSceneName = targetSceneName;
        SceneManager.Load(Scene);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var foot = Ui.Column(Theme.Gap, Ui.Label("Loading", Theme.Title), Ui.Progress(Theme.Amber, BarHeight, out var bar).Width(BarWidth));
        bar.FillAmount = 0;
        return [TitleScreen.Build("loading", foot).With(new LoadingSceneManager(bar)), SceneKit.Build()];
    }

    /// <summary>A battle may have been left while it was paused.</summary>
    protected override void OnCreated() => Time.Scale = 1;

    protected override void OnStart() => Run(Load());

    private IEnumerator<Wait> Load()
    {
        Log.Info($"Next scene name = >> >> {nextSceneName}");
        var load = SceneManager.Load(nextSceneName);
        // Held back so that the new scene cannot replace this screen before the bar is full.
        load.AllowActivation = false;

        // A load reports its first progress with the next frame.
        yield return Wait.Frame;
        while (load.Progress < SceneLoad.Ready)
        {
            yield return Wait.For(Ease(load.Progress));
            // Ease ends without waiting when a frame takes 0.2 seconds or longer; this wait still
            // gives the load a frame to move on.
            yield return Wait.Frame;
        }

        yield return Wait.For(Ease(1));
        load.AllowActivation = true;
    }

    private IEnumerator<Wait> Ease(float target)
    {
        var start = progress.FillAmount;
        // Begins with one frame's time, so the bar moves at once: at 0.05 seconds a frame, the
        // first step covers a quarter of the way.
        for (var elapsed = Time.Delta; elapsed < EaseSeconds; elapsed += Time.Delta)
        {
            progress.FillAmount = float.Lerp(start, target, elapsed / EaseSeconds);
            yield return Wait.Frame;
        }

        progress.FillAmount = target;
    }
}
