namespace Bridgehead.Game.Counters;

/// <summary>
/// The fuel counter of a screen, and the one place where fuel is spent and refilled. One fuel comes back every ten minutes
/// while the tank is not full; unlimited fuel spends nothing until it runs out.
/// </summary>
public sealed class FuelActivator : FuelDisplay<FuelActivator>
{
    private const int UpgradedRefillStart = FuelRules.Tank;

    private readonly Action<string>? _shop;

    private FuelActivator(FuelGauge gauge, Action<string>? shop)
        : base(gauge) => _shop = shop;

    /// <summary>A gauge with its counter, for a top bar; <paramref name="shop"/> opens the shop on a tab.</summary>
    public static SceneObject Build(Action<string>? shop = null)
    {
        var gauge = FuelGauge.Make();
        var fuel = new FuelActivator(gauge, shop);
        if (shop is not null)
        {
            gauge.Root.AddChild(CounterStrip.ShopButton(fuel.OnShopButtonClicked));
        }

        return gauge.Root.With(fuel);
    }

    /// <summary>Opens the shop where fuel is had.</summary>
    public void OnShopButtonClicked()
    {
        UISoundManager.PlayGameSceneSound(EUISound.ButtonClick);
        _shop?.Invoke("Fuel");
    }

    /// <summary>Spends fuel for a battle. False, and nothing spent, when the tank holds too little; the caller then redraws.</summary>
    public bool UseFuel(int count)
    {
        if (GameData.IsInfinityFuel)
        {
            return true;
        }

        var fromFull = GameData.FuelCount >= MAX_FUEL_COUNT;
        if (!Spend(count, MAX_FUEL_COUNT))
        {
            return false;
        }

        if (fromFull)
        {
            _time = RefreshSeconds;
        }

        timerActive = true;
        return true;
    }

    /// <summary>
    /// Takes fuel from the profile, for a screen with or without a counter: nothing while unlimited fuel runs, false with too
    /// little held. A full tank was not recharging, so spending from it starts its period now.
    /// </summary>
    public static bool Spend(int count, int tank)
    {
        if (GameData.IsInfinityFuel)
        {
            return true;
        }

        if (GameData.FuelCount < count)
        {
            return false;
        }

        GameData.Batch(() =>
        {
            if (GameData.FuelCount >= tank)
            {
                GameData.LastFuelChargeDateTime = Now;
            }

            GameData.FuelCount -= count;
        });
        Log.Info($"UseFuel: {count}, left {GameData.FuelCount}");
        return true;
    }

    /// <summary>Shows unlimited fuel until the stored expiry, over a full tank; fuel won beyond the tank stays.</summary>
    public void UpdateInfinityFuel()
    {
        GameData.FuelCount = Math.Max(GameData.FuelCount, MAX_FUEL_COUNT);
        Gauge.timerText.Text = Lang.Get("INFINITY");
        ShowsUnlimited = true;
        timerActive = false;
        Gauge.infinityFuelObject.SetActive(true);
        Gauge.timerText.SetActive(false);
        _infinityTimer = RoundedSeconds(GameData.InfinityFuelExpireDateTime, Now);
        UpdateFuelCount();
    }

    public void InfinityFuel(int minute)
    {
        GameData.InfinityFuelExpireDateTime = Now.AddMinutes(minute);
        UpdateInfinityFuel();
    }

    public void FullCharge()
    {
        GameData.Batch(() =>
        {
            GameData.FuelCount = Math.Max(GameData.FuelCount, MAX_FUEL_COUNT);
            GameData.LastFuelChargeDateTime = Now;
        });
        ShowFull();
        UpdateFuelCount();
        timerActive = false;
    }

    public void AddFuel(int count)
    {
        var sum = GameData.FuelCount + count;
        GameData.Batch(() =>
        {
            if (sum > MAX_FUEL_COUNT)
            {
                sum = Math.Max(GameData.FuelCount, MAX_FUEL_COUNT);
                ShowFull();
                GameData.LastFuelChargeDateTime = Now;
            }

            GameData.FuelCount = sum;
        });
        UpdateFuelCount();
    }

    public void StartTimer()
    {
        if (timerActive)
        {
            return;
        }

        if (GameData.IsUpgradeFuelTank && GameData.FuelCount == UpgradedRefillStart)
        {
            GameData.LastFuelChargeDateTime = Now;
            _time = RefreshSeconds;
        }

        timerActive = true;
    }

    /// <summary>Starts again from the profile, as after a change that came from the backend.</summary>
    public void Restart() => Begin();

    protected override void OnRechargeDue()
    {
        var fuel = GameData.FuelCount + 1;
        if (fuel < MAX_FUEL_COUNT)
        {
            _time = RefreshSeconds;
        }
        else
        {
            timerActive = false;
            _time = RefreshSeconds;
            ShowFull();
            fuel = Math.Max(GameData.FuelCount, MAX_FUEL_COUNT);
        }

        // A refill whose time was not stored with it would be counted again at the next start.
        GameData.Batch(() =>
        {
            GameData.FuelCount = fuel;
            GameData.LastFuelChargeDateTime = Now;
        });
        UpdateFuelCount();
    }
}
