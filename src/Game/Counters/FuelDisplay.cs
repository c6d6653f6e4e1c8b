using System.Globalization;

namespace Bridgehead.Game.Counters;

/// <summary>
/// What the two fuel displays share: the tank's cells, the count, the recharge countdown and the unlimited-fuel sign,
/// all rebuilt from the stored dates whenever the display starts.
/// </summary>
public abstract class FuelDisplay<TSelf> : SceneSingleton<TSelf>
    where TSelf : FuelDisplay<TSelf>
{
    public const int RefreshSeconds = FuelRules.RefreshSeconds;

    private const int SecondsPerMinute = 60;

    protected FuelDisplay(FuelGauge gauge) => Gauge = gauge;

    /// <summary>The size of the tank, for every display in the process; it follows the last one that started.</summary>
    public static int MAX_FUEL_COUNT => FuelTank.Maximum;

    public bool timerActive { get; protected set; }

    /// <summary>Seconds until the next fuel.</summary>
    public float _time { get; protected set; }

    /// <summary>Seconds of unlimited fuel left.</summary>
    public double _infinityTimer { get; protected set; }

    protected FuelGauge Gauge { get; }

    /// <summary>Whether this display showed unlimited fuel when it last started; the sign stays until the next start.</summary>
    protected bool ShowsUnlimited { get; set; }

    public void UpdateMaxFuelCount()
    {
        FuelTank.Maximum = GameData.IsUpgradeFuelTank ? FuelRules.UpgradedTank : FuelRules.Tank;
        for (var i = 0; i < Gauge.fuelCellList.Count; i++)
        {
            Gauge.fuelCellList[i].SetActive(i < MAX_FUEL_COUNT);
        }
    }

    public virtual void UpdateFuelCount()
    {
        if (GameData.IsInfinityFuel)
        {
            Gauge.countText.Text = "";
            return;
        }

        var count = GameData.FuelCount;
        Gauge.countText.Text = count.ToString(CultureInfo.InvariantCulture);
        DrawCells(count);
    }

    private void DrawCells(int count)
    {
        for (var i = 0; i < Gauge.fuelCellList.Count; i++)
        {
            Gauge.fuelCellList[i].Sprite = i < count ? FuelGauge.cellOnSprite : FuelGauge.cellOffSprite;
        }
    }

    /// <summary>Rounded, halves to even, to whole seconds: <paramref name="later"/> minus <paramref name="earlier"/>.</summary>
    protected static long RoundedSeconds(DateTime later, DateTime earlier) => (long)Math.Round((later - earlier).TotalSeconds, MidpointRounding.ToEven);

    protected static string Countdown(float seconds)
    {
        var whole = (int)seconds;
        return $"{whole / SecondsPerMinute:D2}:{whole % SecondsPerMinute:D2}";
    }

    protected override void OnStart() => Begin();

    /// <summary>Brings the tank up to date with the time that has passed since the last charge, and starts the countdown.</summary>
    protected void Begin()
    {
        UpdateMaxFuelCount();
        ShowsUnlimited = GameData.IsInfinityFuel;
        Gauge.infinityFuelObject.SetActive(ShowsUnlimited);
        Gauge.timerText.SetActive(!ShowsUnlimited);
        if (ShowsUnlimited)
        {
            timerActive = false;
            _infinityTimer = RoundedSeconds(GameData.InfinityFuelExpireDateTime, Now);

            // A redraw leaves the cells alone while fuel is unlimited, so a gauge made in that time would show an
            // empty tank; unlimited fuel stands over a full one.
            DrawCells(Math.Max(GameData.FuelCount, MAX_FUEL_COUNT));
            UpdateFuelCount();
            return;
        }

        var elapsed = Elapsed(Now, GameData.LastFuelChargeDateTime);
        if (elapsed >= RefreshSeconds)
        {
            CatchUp(elapsed);
            return;
        }

        UpdateFuelCount();
        _time = elapsed <= 0 ? RefreshSeconds : RefreshSeconds - elapsed;
        timerActive = GameData.FuelCount < MAX_FUEL_COUNT;
        if (!timerActive)
        {
            Gauge.timerText.Text = Lang.Get("FULL");
        }
    }

    /// <summary>Seconds since the last charge, as this display rounds them.</summary>
    protected virtual long Elapsed(DateTime now, DateTime lastCharge) => RoundedSeconds(now, lastCharge);

    /// <summary>Called with the countdown at zero.</summary>
    protected abstract void OnRechargeDue();

    protected override void OnFrame()
    {
        if (ShowsUnlimited)
        {
            _infinityTimer -= Time.Delta;
            if (_infinityTimer <= 0)
            {
                UpdateFuelCount();
            }
            else
            {
                Gauge.infinityTimerText.Text = Util.HoursMinutesSeconds(_infinityTimer);
            }

            return;
        }

        if (!timerActive)
        {
            return;
        }

        _time -= Time.Delta;
        if (_time <= 0)
        {
            OnRechargeDue();
        }
        else
        {
            Gauge.timerText.Text = Countdown(_time);
        }
    }

    protected void ShowFull() => Gauge.timerText.Text = Lang.Get("FULL");

    protected static DateTime Now => ServerTimeManager.serverTimeDateTime;

    private void CatchUp(long elapsed)
    {
        var periods = elapsed / RefreshSeconds;
        var rest = elapsed % RefreshSeconds;
        var fuel = GameData.FuelCount + periods;
        _time = RefreshSeconds - rest;
        if (fuel >= MAX_FUEL_COUNT)
        {
            ShowFull();
            fuel = Math.Max(GameData.FuelCount, MAX_FUEL_COUNT);
        }

        GameData.Batch(() =>
        {
            GameData.FuelCount = (int)fuel;
            GameData.LastFuelChargeDateTime = Now.AddSeconds(-rest);
        });
        UpdateFuelCount();
        timerActive = fuel < MAX_FUEL_COUNT;
    }
}
