/*
 * Checks how TouchGestures turns frames of touches into taps, double taps and selection boxes. The
 * constructor wires its callbacks to write into _heard, and the tests compare that list. Time is a
 * plain number, _now: Frame passes it to Update and then moves it on by Step, and Pass adds a
 * pause. xUnit makes a new instance for each test, so nothing carries over.
 */
using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Tests.Battle;

public sealed class GestureTests
{
    private const float Step = 0.05f;

    private readonly List<string> _heard = [];
    private readonly TouchGestures _gestures;
    private float _now = 10;

    public GestureTests() => _gestures = new TouchGestures
    {
        TOUCH_DIST_THRESHOLD = 1080 / 100f,
        OnClick = pos => _heard.Add($"tap {pos.X}"),
        OnDblClick = pos => _heard.Add($"double {pos.X}"),
        OnGroupSelect = (first, second) => _heard.Add($"box {first.X}-{second.X}"),
    };

    [Theory]
    [InlineData(0.29f, 0, "tap 100")]
    [InlineData(0.31f, 0, "")]
    [InlineData(0.1f, 10, "tap 100")]
    [InlineData(0.1f, 11, "")]
    public void ATapMustEndSoonAndNearWhereItBegan(float held, float moved, string heard)
    {
        Touch(TouchPhase.Began, 100);
        // Touch has already moved the time on by one Step, so the finger lifts exactly "held"
        // seconds after it came down.
        Pass(held - Step);
        Touch(TouchPhase.Ended, 100 + moved);
        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Fact]
    public void TwoQuickTapsMakeADoubleTapAndAThirdStartsAgain()
    {
        // Each tap takes two frames, and the gaps are counted from one lifting to the next.
        Tap(100);
        Pass(0.25f - (2 * Step));
        Tap(200);
        Pass(0.1f - (2 * Step));
        Tap(300);
        // The second tap counts as a double although it is 100 away from the first. The third
        // comes only 0.1 later, yet is a single tap, because a double uses up the tap before it.
        Assert.Equal(["tap 100", "double 200", "tap 300"], _heard);
    }

    [Fact]
    public void LiftingOneOfTwoFingersReportsTheBoxOnce()
    {
        Frame(new Touch(0, TouchPhase.Began, new(10, 0), default), new Touch(1, TouchPhase.Began, new(90, 0), default));
        Frame(new Touch(0, TouchPhase.Stationary, new(10, 0), default), new Touch(1, TouchPhase.Ended, new(90, 0), default));
        // The finger left behind must neither repeat the box nor end as a tap.
        Touch(TouchPhase.Stationary, 10);
        Touch(TouchPhase.Ended, 10);
        Frame();
        Assert.Equal(["box 10-90"], _heard);
    }

    [Fact]
    public void ATouchOnTheInterfaceReachesNothingAndForgetsTheLastTap()
    {
        Tap(100);
        // Update is called directly because Frame says that no touch is on the interface. Without
        // this touch, the taps would lift 0.15 apart and make a double.
        _gestures.Update([new Touch(0, TouchPhase.Began, new(100, 0), default)], _now, _ => true);
        Pass(Step);
        Tap(100);
        Assert.Equal(["tap 100", "tap 100"], _heard);
    }

    [Fact]
    public void WithoutABoxCallbackTwoFingersDoNothing()
    {
        _gestures.OnGroupSelect = null;
        Frame(new Touch(0, TouchPhase.Began, new(10, 0), default), new Touch(1, TouchPhase.Began, new(90, 0), default));
        Frame();
        Assert.Empty(_heard);
    }

    private void Tap(float x)
    {
        Touch(TouchPhase.Began, x);
        Touch(TouchPhase.Ended, x);
    }

    private void Touch(TouchPhase phase, float x) => Frame(new Touch(0, phase, new(x, 0), default));

    private void Frame(params Touch[] touches)
    {
        _gestures.Update(touches, _now, _ => false);
        _now += Step;
    }

    private void Pass(float seconds) => _now += seconds;
}
