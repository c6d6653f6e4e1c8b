namespace Bridgehead.Game.Battle.Hud;

/// <summary>
/// Reads taps, double taps and two-finger boxes from the touches of each frame. A tap must end near where it began and
/// soon; it reports where the finger went down. A box is reported when one of its two fingers lifts.
/// </summary>
public sealed class TouchGestures
{
    public const float TOUCH_TIME_THRESHOLD = 0.3f;

    private const float ScreenHeightsPerThreshold = 100;

    private readonly Vector2?[] _oldPos = new Vector2?[2];
    private int _oldTouchCount;
    private float _touchStartTime;
    private float _lastClickTime;

    public Action<Vector2>? OnClick { get; set; }

    public Action<Vector2>? OnDblClick { get; set; }

    public Action<Vector2, Vector2>? OnGroupSelect { get; set; }

    /// <summary>Whether touches that land on the interface are left to it.</summary>
    public bool _checkOverUI { get; set; } = true;

    /// <summary>How far a finger may stray and still tap: a hundredth of the screen's height.</summary>
    public float TOUCH_DIST_THRESHOLD { get; set; } = Application.ScreenSize.Y / ScreenHeightsPerThreshold;

    /// <summary>Takes the threshold from the screen as it now is.</summary>
    public void MeasureScreen() => TOUCH_DIST_THRESHOLD = Application.ScreenSize.Y / ScreenHeightsPerThreshold;

    /// <summary>Once a frame, with the unscaled time, so that a paused battle still hears its taps.</summary>
    public void Update(IReadOnlyList<Touch> touches, float now, Func<int, bool> isOverUi)
    {
        switch (touches.Count)
        {
            case 0:
                ReportBoxIfTwoWereDown();
                _touchStartTime = 0;
                _oldPos[0] = _oldPos[1] = null;
                break;
            case 1:
                OneTouch(touches[0], now, isOverUi);
                break;
            case 2:
                _oldPos[0] = touches[0].Position;
                _oldPos[1] = touches[1].Position;
                break;
        }

        _oldTouchCount = touches.Count;
    }

    private void OneTouch(Touch touch, float now, Func<int, bool> isOverUi)
    {
        if (_checkOverUI && isOverUi(touch.FingerId))
        {
            _lastClickTime = 0;
            _touchStartTime = 0;
            return;
        }

        if (_oldTouchCount == 2)
        {
            ReportBoxIfTwoWereDown();
            _oldPos[0] = touch.Position;
            _oldPos[1] = null;
            return;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _oldPos[0] = touch.Position;
                _touchStartTime = now;
                break;
            case TouchPhase.Ended:
                _oldPos[1] = touch.Position;
                Lifted(now);
                break;
            case TouchPhase.Canceled:
                _lastClickTime = 0;
                _touchStartTime = 0;
                break;
        }
    }

    private void Lifted(float now)
    {
        if (!IsOverThreshold(now) && _oldPos[0] is { } down)
        {
            if (now - _lastClickTime < TOUCH_TIME_THRESHOLD)
            {
                _lastClickTime = 0;
                OnDblClick?.Invoke(down);
            }
            else
            {
                _lastClickTime = now;
                OnClick?.Invoke(down);
            }
        }

        _touchStartTime = 0;
    }

    private bool IsOverThreshold(float now) =>
        _oldPos[0] is not { } down || _oldPos[1] is not { } up || Vector2.Distance(down, up) > TOUCH_DIST_THRESHOLD || now - _touchStartTime > TOUCH_TIME_THRESHOLD;

    private void ReportBoxIfTwoWereDown()
    {
        if (_oldTouchCount == 2 && _oldPos[0] is { } first && _oldPos[1] is { } second)
        {
            OnGroupSelect?.Invoke(first, second);
        }
    }
}
