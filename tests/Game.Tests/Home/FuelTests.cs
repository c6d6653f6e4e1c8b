/*
 * Tests the fuel counter: how it catches up after time away, spends, refills and behaves while
 * fuel is unlimited. One charge takes 600 seconds, counted from LastFuelChargeDateTime, and the
 * tank holds 5, or 10 once upgraded. The tests store their figures before CounterScene opens, so
 * that the counter starts from them; afterwards the countdown in _time runs with the frames. The
 * last test turns to the viewer, which shows the countdown but leaves refilling to the counter.
 */
using Bridgehead.Game.Counters;

namespace Bridgehead.Game.Tests.Home;

public sealed class FuelTests
{
    /// <summary>Held, tank upgraded, seconds since the last charge; then what the start shows, and the countdown ten seconds later.</summary>
    public static readonly TheoryData<int, bool, double, int, bool, float, float> Starts = new()
    {
        { 2, false, 1500, 4, true, 300, 290 },
        { 4, false, 6000, 5, false, 600, 590 },
        { 3, false, -30, 3, true, 600, 600 },
        { 7, true, 500, 7, true, 100, 90 },
        { 5, true, 1200, 7, true, 600, 590 },
    };

    /// <summary>
    /// 1,500 seconds away are two charges and 300 seconds over, so 2 held become 4 with 300 left.
    /// Ten periods on 4 held stop at the tank's 5, with the timer off. A date 30 seconds ahead
    /// gives a whole period, and again ten seconds later, as it is still ahead. Exactly two
    /// periods, 1,200 seconds, turn 5 into 7 and start a fresh 600.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void TheStartCatchesUpWithTheTimeAway(int held, bool upgraded, double secondsAgo, int count, bool running, float countdown, float again) =>
        Journey.Play(Journey.Blank, player =>
        {
            var clock = StoppedClock.Install();
            GameData.IsUpgradeFuelTank = upgraded;
            GameData.FuelCount = held;
            GameData.LastFuelChargeDateTime = Time.UtcNow.AddSeconds(-secondsAgo);
            CounterScene.Open(player);
            var fuel = CounterScene.Fuel;
            Assert.Equal((count, running, upgraded ? 10 : 5), (GameData.FuelCount, fuel.timerActive, FuelActivator.MAX_FUEL_COUNT));
            Assert.Equal(count.ToString(), CounterScene.Shown("Fuel/Count"));
            Assert.InRange(fuel._time, countdown - 0.5f, countdown);
            Assert.Equal(running, CounterScene.Shown("Fuel/Timer") != "FULL");

            // What was caught up is stored as whole periods, so a second start finds the countdown less the time between.
            clock.Move(TimeSpan.FromSeconds(10));
            // Opened anew, the counter reads the stored date again; had the catching up not moved
            // it, the same charges would be granted twice.
            CounterScene.Open(player);
            Assert.InRange(CounterScene.Fuel._time, again - 0.5f, again);
        });

    [Fact]
    public void SpendingStartsAFullTanksPeriodRefusesWhatIsNotHeldAndRefillsOneAtATime() => Journey.Play(Journey.Blank, player =>
    {
        GameData.IsUpgradeFuelTank = true;
        GameData.FuelCount = 10;
        CounterScene.Open(player);
        var fuel = CounterScene.Fuel;
        Assert.False(fuel.timerActive);

        // The clock is not stopped here, so the stored date can only be bounded by moments around
        // the spending.
        var before = Time.UtcNow;
        Assert.True(fuel.UseFuel(8));
        fuel.UpdateFuelCount();
        Assert.Equal((2, true, 600f), (GameData.FuelCount, fuel.timerActive, fuel._time));
        Assert.InRange(GameData.LastFuelChargeDateTime, before.AddSeconds(-1), Time.UtcNow);
        Assert.False(fuel.UseFuel(3));
        Assert.Equal(2, GameData.FuelCount);

        // The cells show what is held, out of a tank of ten.
        var cells = SceneManager.Find("Fuel/Cells")!.Children;
        Assert.Equal([true, true, false, false, false, false, false, false, false, false], cells.Select(cell => cell.Get<Image>().Sprite == FuelGauge.cellOnSprite));
        Assert.All(cells, cell => Assert.True(cell.Active));

        // Long frames bring the 600 seconds down to 1,800 steps. They make one period, so 2 held
        // become 3.
        player.FrameSeconds = 1 / 3f;
        player.Wait(600);
        Assert.Equal(("3", 3), (CounterScene.Shown("Fuel/Count"), GameData.FuelCount));
        Assert.Matches(@"^\d\d:\d\d$", CounterScene.Shown("Fuel/Timer"));
    });

    [Fact]
    public void UnlimitedFuelSpendsNothingAndCountsDownItsHours() => Journey.Play(Journey.Blank, player =>
    {
        StoppedClock.Install();
        GameData.FuelCount = 1;
        GameData.InfinityFuelExpireDateTime = Time.UtcNow.AddMinutes(90);
        CounterScene.Open(player);
        var fuel = CounterScene.Fuel;
        // Succeeds with only 1 held and leaves that 1; the number goes blank and the refill timer
        // stays off.
        Assert.True(fuel.UseFuel(3));
        fuel.UpdateFuelCount();
        Assert.Equal((1, "", false), (GameData.FuelCount, CounterScene.Shown("Fuel/Count"), fuel.timerActive));
        // The clock stands still, so the fall from 01:30:00 comes from the frames alone.
        player.Wait(1.2f);
        Assert.Matches("^01:29:5[89]$", CounterScene.Shown("Fuel/Unlimited/Text"));
        Assert.Null(SceneManager.Find("Fuel/Timer"));

        // A gauge opened while fuel is unlimited shows a full tank, not the empty cells it was made with.
        var cells = SceneManager.Find("Fuel/Cells")!.Children.Where(cell => cell.Active).ToList();
        Assert.Equal(FuelRules.Tank, cells.Count);
        Assert.All(cells, cell => Assert.Same(FuelGauge.cellOnSprite, cell.Get<Image>().Sprite));
        player.Picture("counters-unlimited-fuel");

        // Granted while the screen is open, it fills the tank.
        GameData.InfinityFuelExpireDateTime = default;
        CounterScene.Open(player);
        // The counter opened with 1 held and no unlimited time, so the grant itself must raise the
        // count to 5.
        CounterScene.Fuel.InfinityFuel(60);
        Assert.Equal((5, true), (GameData.FuelCount, GameData.IsInfinityFuel));
        Assert.NotNull(SceneManager.Find("Fuel/Unlimited"));
    });

    [Fact]
    public void TheViewerCountsDownWithoutRefillingAndShowsTheBiggerTank() => Journey.Play(Journey.Blank, player =>
    {
        StoppedClock.Install();
        GameData.FuelCount = 3;
        // Two seconds short of a charge, so the three-second wait passes the end of the period:
        // the countdown begins again above 590, and the 3 held stay 3.
        GameData.LastFuelChargeDateTime = Time.UtcNow.AddSeconds(-598);
        CounterScene.Open(player, FuelActivatorViewer.Build().Named("Viewer").Anchored(Anchor.Center));
        var viewer = FuelActivatorViewer.Required;
        Assert.True(viewer.timerActive);

        // Here the viewer stands alone; over the home screen the screen's own counter refills.
        FuelActivator.Required.Owner.Destroy();
        player.Wait(3);
        Assert.Equal((3, true), (GameData.FuelCount, viewer._time > 590));

        GameData.IsUpgradeFuelTank = true;
        viewer.UpgradeFuelTankWithAnimation();
        player.Wait(4);
        Assert.Equal(10, SceneManager.Find("Viewer")!.Find<FuelActivatorViewer>()!.Owner.AllInTree<Image>().Count(image => image.Owner.Name == "Cell" && image.Owner.Active));
        Assert.False(viewer.timerActive);
        player.Picture("counters-fuel-viewer");
    });
}
