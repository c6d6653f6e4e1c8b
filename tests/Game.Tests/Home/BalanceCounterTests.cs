/*
 * Plays journeys that compare the figures on screen with the balances in GameData while pieces fly
 * to them. A figure changes in two ways: a message or a landing piece adds to what the label
 * shows, and a redraw writes the stored balance less what is still in flight. The tests mix the
 * two in different orders, since an amount counted by both would show too much.
 */
using System.Globalization;
using Bridgehead.Game.Counters;
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Sandbox.Achievement;

namespace Bridgehead.Game.Tests.Home;

public sealed class BalanceCounterTests
{
    [Fact]
    public void ArrivingPiecesCountTheLabelsUpWithoutTouchingTheBalances() => Journey.Play(Journey.Blank, player =>
    {
        // Stored before the scene opens, so the counter starts at 12,345; the message then adds
        // 500 to the label alone, and GetGem stays as it was.
        GameData.AddGem(12345);
        CounterScene.Open(player);
        var bus = NotificationCenter.Required;
        bus.SendNotification(Message.Update_Gold_UI, new Dictionary<string, object> { ["gold"] = 500 });
        bus.SendNotification(Message.Update_Medal_UI, new Dictionary<string, object> { ["medal"] = 1 });
        Assert.Equal(("12,845", "1", 12345), (CounterScene.Shown("Gold/Text"), CounterScene.Shown("Medal/Text"), GameData.GetGem()));

        // A fly-in lands on the counter piece by piece.
        EffectManager.Required.CreateGoldEffect(Vector3.Zero, GoldActivator.Required.effectTarget, 1200);
        // Time for the pieces to land: 12,845 and 1,200 make 14,045 on the label, with still only
        // 12,345 stored, which is what the redraw brings back.
        player.Wait(3);
        Assert.Equal("14,045", CounterScene.Shown("Gold/Text"));
        GoldActivator.Required.UpdateGem();
        Assert.Equal("12,345", CounterScene.Shown("Gold/Text"));
    });

    [Theory]
    [InlineData("German", "3.600")]
    [InlineData("French", "3\u202F600")]
    [InlineData("Russian", "3\u00A0600")]
    public void APieceLandsOnTheFigureAsTheChosenLanguageWritesIt(string language, string expected) => Journey.Play(Journey.Blank, player =>
    {
        GameData.AddGem(3100);
        CounterScene.Open(player);
        Assert.True(Lang.Init(language));
        // Rewrites 3,100 with the new language's separator, so the 500 has to land on a figure
        // grouped that way and give 3,600 in the same style.
        GoldActivator.Required.UpdateGem();
        NotificationCenter.Required.SendNotification(Message.Update_Gold_UI, new Dictionary<string, object> { ["gold"] = 500 });
        Assert.Equal(expected, CounterScene.Shown("Gold/Text"));
    });

    [Fact]
    public void ACounterRedrawnInEveryFrameOfAFlightEndsOnTheStoredBalance() => Journey.Play(Journey.Blank, player =>
    {
        CounterScene.Open(player);
        GameData.AddGem(100);
        EffectManager.Required.CreateGoldEffect(Vector3.Zero, GoldActivator.Required.effectTarget, 100);

        // A backend answer may redraw the counter at any moment of the flight, also between a piece's landing and
        // the message that counts it in.
        for (var frame = 0; frame < 90; frame++)
        {
            player.Frames();
            Assert.InRange(int.Parse(CounterScene.Shown("Gold/Text"), CultureInfo.InvariantCulture), 0, 100);
            // Redrawn after the check, so the next frame's pieces land on this figure. If it
            // showed the full 100 while pieces are in flight, their landing would push it past
            // 100.
            GoldActivator.Required.UpdateGem();
        }

        Assert.Equal(("100", 0), (CounterScene.Shown("Gold/Text"), EffectManager.Required.InFlight("gold")));
    });

    [Fact]
    public void TheDaysGiftIsCountedOnceOnTheHomeScreensCounter() => Journey.Play(SceneLoader.Home, player =>
    {
        player.WaitFor<Bridgehead.Game.Menus.Daily.AttendancePopup>();
        // Leaves the gift's pieces time to land; a gift counted by both a redraw and the pieces
        // would read 200.
        player.Wait(4);

        // A new player's first day on the calendar brings 100 gems, and nothing else has paid yet.
        Assert.Equal("100", SceneManager.Find("Gold/Text")!.Get<Label>().Text);
    });

    [Fact]
    public void TheDaysGiftIsOnItsWayFromTheMomentItIsStored() => Journey.Play(Journey.Blank, player =>
    {
        CounterScene.Open(player);
        Assert.True(Attendance.ShowAttendance());

        // The calendar has not started yet, and its gift not set off, when something redraws the counter.
        GoldActivator.Required.UpdateGem();
        Assert.Equal("0", CounterScene.Shown("Gold/Text"));
        player.Wait(3);
        Assert.Equal((GameData.GetGemStr(), 0), (CounterScene.Shown("Gold/Text"), EffectManager.Required.InFlight("gold")));
    });

    [Fact]
    public void EveryFigureThatPiecesLandOnEndsOnTheStoredBalance() => Journey.Play(Journey.Blank, player =>
    {
        CounterScene.Open(player);
        PopupManager.Required.ShopPopup(ShopTabButtons.GoldbarTab);
        var shop = player.WaitFor<ShopPopup>();
        player.Frames();
        GameData.AddGem(300);
        // The pieces fly to the shop's figure only, yet the top bar's counter and the profile
        // opened in mid-flight must end on 300 too.
        EffectManager.Required.CreateGoldEffect(Vector3.Zero, shop.effectTarget, 300);
        var shopFigure = shop.effectTarget.Get<Label>();

        // The profile opens over the shop halfway through the flight, and the shop redraws in every frame of it.
        for (var frame = 0; frame < 90; frame++)
        {
            player.Frames();
            Assert.InRange(int.Parse(shopFigure.Text, CultureInfo.InvariantCulture), 0, 300);
            shop.UpdateGemUI();
            if (frame == 30)
            {
                PopupManager.Required.SandboxAchievementPopup();
            }
        }

        player.WaitFor<SandboxAchievementPopup>();
        Assert.Equal(("300", "300", "300"), (shopFigure.Text, CounterScene.Shown("Gold/Text"), CounterScene.Shown("Gems/Text")));
    });
}
