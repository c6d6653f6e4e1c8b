/*
 * Runs the home screen's gift box as a switch between two states, ready and counting down, entered
 * through SetReady and Count. OnStart picks the state from the stored time of the last opening,
 * and OnFrame counts down to ready. A press only opens the popup; when the popup grants the gems
 * it calls StartTimer, which begins the next wait, stores its start and sets the reminder. The
 * countdown lives in _time, which pausing also corrects.
 */
using Bridgehead.Game.Services.Analytics;

namespace Bridgehead.Game.Menus.Daily;

/// <summary>
/// The gift box of the home screen. Once its interval has passed since it was last opened it shakes and can be pressed;
/// until then it counts down, and a reminder is set for the moment it is ready.
/// </summary>
public sealed class DailyBoxButton : SceneSingleton<DailyBoxButton>
{
    public const int DefaultReward = 200;
    public const int DefaultIntervalSeconds = 4 * 60 * 60;

    private const float BoxSize = 88;

    private readonly Button dailyBoxButton;
    private readonly Label timerText;
    private readonly BoxLook _look;
    private readonly BoxMotion animatior;

    private DailyBoxButton(Button button, Label timer, BoxLook look, BoxMotion motion) =>
        (dailyBoxButton, timerText, _look, animatior) = (button, timer, look, motion);

    public int dailyBoxIndex { get; private init; }

    public int rewardValue { get; private init; } = DefaultReward;

    public int rewardIntervalSeconds { get; private init; } = DefaultIntervalSeconds;

    public bool rewardAfterAds { get; private init; } = true;

    public bool timerActive { get; private set; }

    /// <summary>
    /// Seconds left in the wait. Only Count sets it afresh, so it has no meaning while timerActive
    /// is false.
    /// </summary>
    public float _time { get; private set; }

    public bool paused { get; private set; }

    public DateTime pausedTime { get; private set; }

    public int Index => dailyBoxIndex;

    public int Reward => rewardValue;

    /// <summary>
    /// Has no field of its own: SetReady and Count keep the button's state and timerActive opposite
    /// to each other.
    /// </summary>
    public bool IsReady => dailyBoxButton.Interactable;

    /// <summary>The box, named "DailyBox", for the home screen to place.</summary>
    public static SceneObject Build(int index = 0, int reward = DefaultReward, int intervalSeconds = DefaultIntervalSeconds, bool afterAds = true)
    {
        var closed = Theme.Icon("chest");
        var image = Ui.Image(closed).Named("BoxImage").Size(BoxSize);
        var tree = Ui.Column(
            2,
            Ui.Stack(Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.6f)).Named("Ready").Size(BoxSize * 1.6f).Floating().Keep(out SceneObject glow), image)
                .Size(BoxSize),
            Ui.Stack(
                Ui.Text("", Theme.Small with { Outline = Theme.Ink }).Named("Timer").Keep(out Label label),
                Ui.Label("daily_box_ready", Theme.Small.In(Theme.Ink)).Named("ReadyTag").Keep(out SceneObject tag))
            .On(Theme.Pill).Padding(Theme.Tight, 2).Keep(out Image plate))
            .Named("DailyBox").Padding(Theme.Tight);
        var motion = new BoxMotion(image.Get<Image>(), closed, Theme.Icon("chest_open"));
        var button = new Button();
        var box = new DailyBoxButton(button, label, new BoxLook(glow, tag, plate), motion)
        {
            dailyBoxIndex = index,
            rewardValue = reward,
            rewardIntervalSeconds = intervalSeconds,
            rewardAfterAds = afterAds,
        };
        // Attached only now because the box takes the button in its constructor, so the button has
        // to exist first.
        button.Clicked = box.OnDailyBoxButtonClicked;
        return tree.With(button, motion, box);
    }

    public void OnDailyBoxButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        AnalyticsCustomEvent.ClickDailyReward(dailyBoxIndex, rewardValue, GameData.GetGem());
        // The timer is not touched here. The popup gets this box and calls StartTimer on a grant,
        // so closing it without taking the gems leaves the box ready.
        PopupManager.Required.DailyBoxPopup(rewardValue, this, rewardAfterAds);
    }

    /// <summary>The gems have been taken: the interval starts again from now.</summary>
    public void StartTimer()
    {
        // Must come before Remind, which reads the _time that Count sets.
        Count(rewardIntervalSeconds);
        // What is stored is the start of the wait, not its end; OnStart adds the interval by
        // comparing the elapsed time with it.
        GameData.SetDailyBoxRefreshTime(dailyBoxIndex, Time.UtcNow);
        Remind();
    }

    protected override void OnStart()
    {
        var elapsed = (Time.UtcNow - GameData.GetDailyBoxRefreshTime(dailyBoxIndex)).TotalSeconds;
        // Rounded to whole seconds: with an interval of 14400, an elapsed 14399.6 counts as ready,
        // while 14399.4 still waits.
        if (Math.Round(elapsed, MidpointRounding.ToEven) >= rewardIntervalSeconds)
        {
            SetReady();
            return;
        }

        // Elapsed time is negative when the clock now stands before the stored time; the wait is
        // then held to one full interval instead of growing past it. Otherwise 3600.7 seconds
        // elapsed of 14400 leave 10800.
        Count(elapsed < 0 ? rewardIntervalSeconds : rewardIntervalSeconds - (int)elapsed);
        animatior.Play(BoxMotion.Idle);
        Run(RemindNextFrame());
    }

    protected override void OnFrame()
    {
        if (!timerActive)
        {
            return;
        }

        _time -= Time.UnscaledDelta;
        // Also catches a wait that ran out while the application was paused, as resuming may push
        // _time far below zero.
        if (_time < 0)
        {
            SetReady();
            return;
        }

        timerText.Text = Util.HoursMinutesSeconds(_time);
        // Count leaves the animation alone, so after a grant the box still shakes until the first
        // counting frame stops it here. The state check keeps Play from restarting on later
        // frames.
        if (animatior.State == BoxMotion.Shake)
        {
            animatior.Play(BoxMotion.Idle);
        }
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            paused = true;
            pausedTime = Time.UtcNow;
            Log.Info($"DailyBoxButton {dailyBoxIndex} paused: {pausedTime}");
        }
        else if (paused)
        {
            // Time away is measured by the UTC clock and taken off the countdown in one step. The
            // paused flag makes a resume without an earlier pause do nothing. For a ready box the
            // subtraction has no effect, since Count overwrites _time.
            var away = (Time.UtcNow - pausedTime).TotalSeconds;
            paused = false;
            _time -= (float)away;
            Log.Info($"DailyBoxButton {dailyBoxIndex} resumed: {Time.UtcNow} ({away} seconds)");
        }
    }

    private void SetReady()
    {
        dailyBoxButton.Interactable = true;
        _look.Show(ready: true, timerText);
        timerActive = false;
        animatior.Play(BoxMotion.Shake);
    }

    /// <summary>
    /// Changes only the display and the countdown; storing the start time and setting the reminder
    /// are left to the callers.
    /// </summary>
    private void Count(float seconds)
    {
        timerActive = true;
        dailyBoxButton.Interactable = false;
        _look.Show(ready: false, timerText);
        _time = seconds;
        timerText.Text = Util.HoursMinutesSeconds(_time);
    }

    /// <summary>The glow and the tag of a ready box, and the plate under its countdown.</summary>
    private sealed record BoxLook(SceneObject Glow, SceneObject Tag, Image Plate)
    {
        public void Show(bool ready, Label timer)
        {
            // Tag and countdown lie in the same stack on the plate, so one must be hidden when the
            // other shows.
            Glow.SetActive(ready);
            Tag.SetActive(ready);
            timer.SetActive(!ready);
            Plate.Color = ready ? Theme.Amber : Theme.Ink.WithAlpha(0.7f);
        }
    }

    private IEnumerator<Wait> RemindNextFrame()
    {
        // The home screen clears every reminder as it opens; this one must come after that.
        yield return Wait.Frame;
        Remind();
    }

    private void Remind()
    {
        // A wait that has already run out needs no reminder. With 10800 seconds left at 9:00 local
        // time, the notification is set for 12:00.
        if (_time > 0)
        {
            LocalNotification.AddPushNotification(
                Time.LocalNow.AddSeconds(_time),
                $"Reward {rewardValue}",
                string.Format(Lang.Get("daily_reward_notification_format"), rewardValue),
                dailyBoxIndex);
        }
    }
}
