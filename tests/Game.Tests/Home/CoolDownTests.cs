/*
 * Tests the timers that shut a button for a period counted from a date in GameData. Each test
 * stops the clock, so stored dates can be compared exactly, while the countdown in _time still
 * runs with the frames that the player waits. Card builds the button, text and ready mark that a
 * timer drives, and CounterScene puts the cards on the screen.
 */
using Bridgehead.Game.Counters;
using static Bridgehead.Game.Counters.OneTimeEpicAdvButtonTimer;

namespace Bridgehead.Game.Tests.Home;

public sealed class CoolDownTests
{
    [Fact]
    public void EachButtonCountsDownFromItsStoredDateAndOpensWhenThePeriodRoundsUp() => Journey.Play(Journey.Blank, player =>
    {
        StoppedClock.Install();
        var now = Time.UtcNow;
        // This is 0.4 seconds short of the 86,400-second period, which already counts as over, so
        // the button is open at once.
        GameData.OneTimeEpicAdvRefreshTime_Custom = now.AddSeconds(-86399.6);
        GameData.FuelAdvRefreshTime = now.AddSeconds(-100);
        GameData.AdvRefreshTime = now.AddHours(1);
        // Set against the EASTERNFRONT given to the last timer below, which has to switch to
        // WESTERNFRONT. Two of that front's 24 hours are gone, leaving 79,200 seconds before the
        // wait.
        GameData.LastLevelType = LevelType.WestFront;
        GameData.OneTimeEpicAdvRefreshTime_Western = now.AddHours(-2);
        var (epic, epicCard) = Card(make => new OneTimeEpicAdvButtonTimer { adPosition = E_AD_POSITON.CUSTOM, advButton = make.Button, timerText = make.Text, ReadyMark = make.Mark });
        var (fuel, fuelCard) = Card(make => new FuelAdvButtonTimer { advButton = make.Button, timerText = make.Text, ReadyMark = make.Mark });
        var (gold, goldCard) = Card(make => new AdvButtonTimer { advButton = make.Button, timerText = make.Text, ReadyMark = make.Mark });
        var (front, frontCard) = Card(make => new OneTimeEpicAdvButtonTimer { adPosition = E_AD_POSITON.EASTERNFRONT, advButton = make.Button, timerText = make.Text, ReadyMark = make.Mark });
        CounterScene.Open(player, Ui.Row(Theme.Gap, epicCard, fuelCard, goldCard, frontCard).Anchored(Anchor.Center));

        Assert.True(epic.advButton.Interactable && epic.ReadyMark.Active && !epic.timerActive);
        Assert.False(fuel.advButton.Interactable || fuel.ReadyMark.Active);
        // The period of 3,600 seconds less the 100 already gone; half a second is allowed for
        // frames that have run.
        Assert.InRange(fuel._time, 3499.5f, 3500);
        player.Wait(1);
        Assert.Matches("^00:58:1[89]$", fuel.timerText.Text);

        // A date ahead of the clock starts a whole period, which has run for that second too.
        Assert.InRange(gold._time, 43198.5f, 43199);

        // The lobby's button follows the front opened last, and stores that front's date.
        Assert.Equal(E_AD_POSITON.WESTERNFRONT, front.adPosition);
        Assert.InRange(front._time, 79198.5f, 79199);
        front.StartTimer();
        Assert.Equal((DateTime.UnixEpoch, true), (GameData.OneTimeEpicAdvRefreshTime_Eastern, GameData.OneTimeEpicAdvRefreshTime_Western == now));
    });

    [Fact]
    public void TheFreeGoldBarsPayAHundredAndShutForTwelveHours() => Journey.Play(Journey.Blank, player =>
    {
        StoppedClock.Install();
        var (gold, card) = Card(make => new AdvButtonTimer { advButton = make.Button, timerText = make.Text, ReadyMark = make.Mark });
        CounterScene.Open(player, card.Named("FreeGold").Anchored(Anchor.Center));
        // Replaces the empty handler from Card, so that the press reaches the timer.
        card.Get<Button>().Clicked = gold.On_ShopFreeGoldbarItemButtonClicked;
        player.Press("FreeGold");
        player.Wait(3);
        Assert.Equal((100, "100"), (GameData.GetGem(), CounterScene.Shown("Gold/Text")));
        Assert.False(gold.advButton.Interactable);
        Assert.Equal(Time.UtcNow, GameData.AdvRefreshTime);
        player.Picture("cool-down-free-gold");

        // Called directly, past the shut button: the handler itself must refuse to pay while the
        // period runs.
        gold.On_ShopFreeGoldbarItemButtonClicked();
        Assert.Equal(100, GameData.GetGem());
    });

    private static (T Timer, SceneObject Card) Card<T>(Func<(Button Button, Label Text, SceneObject Mark), T> make)
        where T : CoolDownButtonTimer
    {
        var mark = Ui.Icon("ad", 40).Named("Ready");
        var card = Ui.Column(Theme.Tight, Ui.Icon("gem", 64), Ui.Text("", Theme.Small).Keep(out Label text), mark)
            .On(Theme.Card).Padding(Theme.Gap).Size(200, 180).Pressable(() => { });
        // The card comes first, because the timer is handed the card's own button, text and mark.
        var timer = make((card.Get<Button>(), text, mark));
        card.With(timer);
        return (timer, card);
    }
}
