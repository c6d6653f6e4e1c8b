using System.Globalization;

namespace Bridgehead.Game.Battle.Hud;

/// <summary>The frame counter in a corner of a battle: frame time and rate, steps a second, and what the simulation costs.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const float FontShare = 2 / 100f;

    private static readonly Color Red = new(1, 0, 0, 1);

    private readonly Label[] _lines;
    private float deltaTime;
    private float fixedDeltaTime;

    private FPSDisplay(Label[] lines) => _lines = lines;

    /// <summary>Present in every battle scene; shown only when the settings ask for it.</summary>
    public static SceneObject Build()
    {
        var style = new TextStyle(MathF.Floor(Application.ScreenSize.Y * FontShare), Red).Left;
        var labels = Enumerable.Range(0, 3).Select(_ => new Label("", style)).ToArray();
        var column = Ui.Column(1, labels.Select(label => Ui.Stack().Named("Line").With(label).FillX().Height(style.Size)))
            .Named(nameof(FPSDisplay)).FillX().Anchored(Anchor.TopLeft, new Insets(Theme.Tight, 0)).StretchChildren();
        column.With(new FPSDisplay(labels));
        column.SetActive(GameSettings.Current.FrameCounter);
        return column;
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        var manager = GameManager.Instance;
        _lines[0].Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        _lines[1].Text = string.Format(CultureInfo.InvariantCulture, "(fixed {0:0.} fps / {1:0.} fps)", 1 / fixedDeltaTime, manager?.PrevFps ?? 0);
        _lines[2].Text = manager?.DebugGetObjCountString() ?? "";
    }

    protected override void OnFixedStep() => fixedDeltaTime += (Time.FixedDelta - fixedDeltaTime) * Smoothing;
}
