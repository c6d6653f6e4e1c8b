/*
 * Shows the fuel gauge in a popup, with the start-up, countdown and drawing inherited from
 * FuelDisplay. When a period ends it restarts its countdown and stores the charge date, but adds
 * no fuel in that step. It can also play the tank upgrade as a timed sequence.
 */
namespace Bridgehead.Game.Counters;

/// <summary>
/// A second fuel gauge, for a popup over a screen whose own counter keeps running: it shows and counts down,
/// but leaves the refilling to that counter.
/// </summary>
public sealed class FuelActivatorViewer : FuelDisplay<FuelActivatorViewer>
{
    private const float FirstCellDelay = 2;
    private const float CellDelay = 0.3f;
    private const float FlashSeconds = 0.2f;

    private readonly SceneObject fuelUpgradeEffect;

    private FuelActivatorViewer(FuelGauge gauge, SceneObject effect)
        : base(gauge) => fuelUpgradeEffect = effect;

    public static SceneObject Build()
    {
        var gauge = FuelGauge.Make();
        var effect = Ui.Image(Theme.Glow, Theme.Amber.WithAlpha(0.8f)).Named("UpgradeEffect").Floating().Fill().Inactive();
        return gauge.Root.WithChildren(effect).With(new FuelActivatorViewer(gauge, effect));
    }

    public override void UpdateFuelCount()
    {
        base.UpdateFuelCount();
        if (GameData.IsInfinityFuel)
        {
            // Rereads the stored expiry, so a redraw picks up unlimited time extended elsewhere.
            _infinityTimer = RoundedSeconds(GameData.InfinityFuelExpireDateTime, Now);
        }
    }

    public void StartTimer()
    {
        if (timerActive)
        {
            return;
        }

        // An upgraded tank holding exactly the old maximum starts a whole period; any other count
        // keeps the time already left.
        if (GameData.IsUpgradeFuelTank && GameData.FuelCount == FuelRules.Tank)
        {
            _time = RefreshSeconds;
        }

        timerActive = true;
    }

    /// <summary>Fills the five new cells one by one, then flashes.</summary>
    public void UpgradeFuelTankWithAnimation() => Run(Upgrade());

    protected override void OnStart()
    {
        fuelUpgradeEffect.SetActive(false);
        base.OnStart();
    }

    /// <summary>
    /// Clamped before the cast, since an int holds only about 68 years of seconds; a longer gap
    /// counts as 2147483647.
    /// </summary>
    protected override long Elapsed(DateTime now, DateTime lastCharge) =>
        (int)Math.Clamp(Math.Round((now - lastCharge).TotalSeconds, MidpointRounding.ToEven), int.MinValue, int.MaxValue);

    protected override void OnRechargeDue()
    {
        _time = RefreshSeconds;
        // The +1 stands for the fuel now due, which is not stored here: with a maximum of 10 and 9
        // held, the countdown stops and the label reads full.
        if (GameData.FuelCount + 1 >= MAX_FUEL_COUNT)
        {
            timerActive = false;
            ShowFull();
        }

        GameData.LastFuelChargeDateTime = Time.UtcNow;
        UpdateFuelCount();
    }

    /// <summary>
    /// Five cells take 2 + 5 × 0.3 + 0.2 = 3.7 seconds in all. The gauge needs at least
    /// UpgradedTank cells, as they are reached by index.
    /// </summary>
    private IEnumerator<Wait> Upgrade()
    {
        yield return Wait.Seconds(FirstCellDelay);
        for (var i = FuelRules.Tank; i < FuelRules.UpgradedTank; i++)
        {
            Gauge.fuelCellList[i].SetActive(true);
            yield return Wait.Seconds(CellDelay);
        }

        fuelUpgradeEffect.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        fuelUpgradeEffect.SetActive(false);
        UpdateFuelCount();
        // Stopped so that OnFrame does not write a countdown over the full label.
        timerActive = false;
        ShowFull();
    }
}
