namespace Bridgehead.Desktop.Rendering;

/// <summary>Lets a software renderer smooth edges only while it has the time: that about doubles its work.</summary>
internal sealed class AntialiasingBudget
{
    private const int FramesJudged = 15;
    private const int FramesBeforeRetry = 90;

    // The gap between the two keeps the choice from flickering.
    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(28);
    private static readonly TimeSpan Ample = TimeSpan.FromMilliseconds(12);

    private TimeSpan _spent;
    private int _frames;

    public bool Allows { get; private set; } = true;

    public void Count(TimeSpan drawing)
    {
        _spent += drawing;
        if (++_frames >= (Allows ? FramesJudged : FramesBeforeRetry))
        {
            Allows = _spent / _frames < (Allows ? TooSlow : Ample);
            (_spent, _frames) = (default, 0);
        }
    }
}
