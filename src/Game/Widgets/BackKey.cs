namespace Bridgehead.Game.Widgets;

/// <summary>Answers Escape. Of all that are shown only the latest answers, so a popup takes the key from its screen.</summary>
public sealed class BackKey(Action? handler, Action? secondHandler = null) : Component
{
    private static readonly List<BackKey> backKeyList = [];
    private static long _answeredFrame = -1;

    protected override void OnShown() => backKeyList.Add(this);

    protected override void OnHidden() => backKeyList.Remove(this);

    protected override void OnFrame()
    {
        // A handler may hide its own object; the one below must not get the same release.
        if (Input.WasReleased(Key.Escape) && backKeyList[^1] == this && _answeredFrame != Time.FrameCount)
        {
            _answeredFrame = Time.FrameCount;
            handler?.Invoke();
            secondHandler?.Invoke();
        }
    }
}
