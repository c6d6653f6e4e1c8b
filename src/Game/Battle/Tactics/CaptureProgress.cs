namespace Bridgehead.Game.Battle.Tactics;

/// <summary>The gauge over a capturable gun while a soldier takes it: in the taker's colour, filling as the capture goes on.</summary>
public sealed class CaptureProgress : Component
{
    private const float Width = 72;
    private const float Height = 12;

    private static readonly Vector3 _offset = new(0, 2, 0);

    private readonly Image _image;
    private readonly Image _fillimage;
    private SceneObject? _followed;

    private CaptureProgress(Image image, Image fillimage) => (_image, _fillimage) = (image, fillimage);

    public static Template Template { get; } = new(Str.CaptureProgress, Build);

    public float Fill => _fillimage.FillAmount;

    /// <summary>Whether the gauge is in the upper side's colour.</summary>
    public bool IsRed { get; private set; }

    public void Set(SceneObject followed) => _followed = followed;

    /// <summary>No side hides the gauge. The colour is red when exactly one of the two flags is set.</summary>
    public void SetCapture(SIDE side, int percent, bool isOpposite, bool colorInverse)
    {
        _image.Owner.SetActive(side != SIDE.NONE);
        IsRed = isOpposite != colorInverse;
        _fillimage.Color = IsRed ? Theme.UpperSide : Theme.LowerSide;
        _fillimage.FillAmount = percent / 100f;
    }

    private static SceneObject Build()
    {
        var fill = new Image(Theme.Pill) { Fill = ImageFill.Rightward, Color = Theme.LowerSide };
        var gauge = Ui.Stack(Ui.Stack().Named("Fill").With(fill).Fill().Margin(2)).Named("Gauge").On(Theme.Well).Size(Width, Height);
        var progress = new CaptureProgress(gauge.Get<Image>(), fill);
        gauge.SetActive(false);
        return Ui.Stack(gauge).Floating().With(progress, new WorldFollower(() => progress.Point));
    }

    private Vector3 Point => (_followed.OrNull()?.Transform.Position ?? Transform.Position) + _offset;
}
