namespace Bridgehead.Desktop.Rendering;

/// <summary>
/// How finely a frame is drawn: with smoothed edges or not; the share of the window's size that the world is drawn at;
/// below what share of the picture's height a model is drawn in its far form (never at 0); and whether what a blur hides
/// is drawn at the blur's own small size.
/// </summary>
internal readonly record struct DrawingQuality(bool Antialiased, float WorldScale, float FarFormBelow, bool SmallUnderBlur)
{
    public static readonly DrawingQuality Finest = new(Antialiased: true, WorldScale: 1, FarFormBelow: 0, SmallUnderBlur: false);
}

/// <summary>
/// Lets a software renderer draw finely only while it has the time. Smoothing edges about doubles its work, so that goes
/// first, and what a blur hides is drawn only as small as the blur needs it; then distant models lose triangles, whose
/// corners it works out on the calling thread; then the world is drawn smaller and stretched to the window, while the
/// interface stays sharp.
/// </summary>
internal sealed class DrawingBudget
{
    private const int FramesJudged = 15;
    private const int FramesBeforeRetry = 90;

    // The gap between the two keeps the choice from flickering.
    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(28);
    private static readonly TimeSpan Ample = TimeSpan.FromMilliseconds(12);

    private const float Distant = 0.04f;

    /// <summary>From the finest to the coarsest.</summary>
    internal static readonly DrawingQuality[] Steps =
    [
        DrawingQuality.Finest,
        new(Antialiased: false, WorldScale: 1, FarFormBelow: 0, SmallUnderBlur: true),
        new(Antialiased: false, WorldScale: 1, FarFormBelow: Distant, SmallUnderBlur: true),
        new(Antialiased: false, WorldScale: 0.8f, FarFormBelow: Distant, SmallUnderBlur: true),
        new(Antialiased: false, WorldScale: 0.65f, FarFormBelow: Distant, SmallUnderBlur: true),
    ];

    private TimeSpan _spent;
    private int _frames;
    private int _step;

    public DrawingQuality Quality => Steps[_step];

    public void Count(TimeSpan drawing)
    {
        _spent += drawing;
        _frames++;
        var average = _spent / _frames;
        if (_frames >= FramesJudged && average >= TooSlow)
        {
            _step = Math.Min(_step + 1, Steps.Length - 1);
        }
        else if (_frames >= (_step == 0 ? FramesJudged : FramesBeforeRetry))
        {
            _step = _step > 0 && average < Ample ? _step - 1 : _step;
        }
        else
        {
            return;
        }

        (_spent, _frames) = (default, 0);
    }
}
