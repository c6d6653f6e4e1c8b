namespace Bridgehead.Game.Counters;

/// <summary>
/// A button that may be used once a period: while the period runs it is shut and counts down the hours left, and when it is
/// over its ready mark shows. The period starts from a stored date, on the device's UTC clock, so it survives restarts.
/// </summary>
public abstract class CoolDownButtonTimer : Component
{
    public bool timerActive { get; private set; }

    /// <summary>Seconds left.</summary>
    public float _time { get; private set; }

    /// <summary>The length of a period, in seconds.</summary>
    public abstract int RefreshSeconds { get; }

    public required Button advButton { get; init; }

    /// <summary>The countdown.</summary>
    public required Label timerText { get; init; }

    /// <summary>Shown while the offer can be taken.</summary>
    public required SceneObject ReadyMark { get; init; }

    /// <summary>When the running period began; the start of 1970 when none has.</summary>
    protected abstract DateTime RefreshDate { get; set; }

    /// <summary>An action with the countdown laid over it while a period runs, and the glow that marks it ready.</summary>
    public static SceneObject Wrap(SceneObject action, out Button button, out Label timer, out SceneObject ready, TextStyle? countdown = null)
    {
        button = action.Get<Button>();

        // The well goes on first, so that the countdown is drawn over it.
        timer = new Label("", countdown ?? Theme.Heading.In(Theme.Muted));
        return Ui.Stack(
                Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.5f)).Named("Ready").Fill().Floating(Anchor.Center, -12).Keep(out ready),
                action.FillX(),
                Ui.Stack().Named("Timer").On(Theme.Well).With(timer).Fill().Floating().Blocking())
            .Named("CoolDown").FillX();
    }

    /// <summary>Begins a period now, and stores its date.</summary>
    public void StartTimer()
    {
        ShowCounting(RefreshSeconds);
        RefreshDate = Time.UtcNow;
    }

    protected override void OnStart()
    {
        var elapsed = (Time.UtcNow - RefreshDate).TotalSeconds;
        if (Math.Round(elapsed, MidpointRounding.ToEven) >= RefreshSeconds)
        {
            ShowReady();
        }
        else
        {
            ShowCounting(elapsed < 0 ? RefreshSeconds : (int)(RefreshSeconds - elapsed));
        }
    }

    protected override void OnFrame()
    {
        if (!timerActive)
        {
            return;
        }

        _time -= Time.Delta;
        if (_time < 0)
        {
            ShowReady();
            return;
        }

        timerText.Text = Util.HoursMinutesSeconds(_time);
    }

    private void ShowReady()
    {
        timerActive = false;
        advButton.Interactable = true;
        timerText.SetActive(false);
        ReadyMark.SetActive(true);
    }

    private void ShowCounting(float seconds)
    {
        timerActive = true;
        advButton.Interactable = false;
        timerText.SetActive(true);
        ReadyMark.SetActive(false);
        _time = seconds;
    }
}
