/*
 * Walks through the home screen at three window sizes, saving a picture at each stop: the panels,
 * the free-reward popup and the exit popup. Nothing is asserted, so the saved pictures are what a
 * maintainer has to look at.
 */
using Bridgehead.Game.Home;

namespace Bridgehead.Game.Tests.Home;

public sealed class HomePictureTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryPanelAndPopupOfTheHomeScreenIsPictured(int width, int height) => Journey.Play(new JourneySetup { Width = width, Height = height }, player =>
    {
        var now = Time.LocalNow;
        // The span is negative after eight: at 10:30 it is minus two and a half hours. Moving the
        // clock first lets CountToday record the date the screen will see.
        player.SkipTime(now.Date.AddHours(8) - now);
        HomeVisit.CountToday();
        HomeVisit.Arrive(player, $"home-name-popup-{width}x{height}");
        player.Wait(1);
        Look("main");

        Visit("home_campaign", "story");
        Visit("ButtonFreeReward", "free-reward");
        player.Press("Morning");
        player.Wait(0.6f);
        Look("free-reward-popup");
        player.Press("Close");
        player.Wait(0.5f);
        player.Press("ButtonHome");
        player.Wait(0.3f);
        Visit("home_sandbox", "sandbox");
        player.PressKey(Key.Escape);
        player.Wait(0.3f);
        player.PressKey(Key.Escape);
        player.Wait(0.6f);
        Look("exit-popup");

        void Visit(string card, string name)
        {
            player.Press(card);
            player.Wait(0.4f);
            Look(name);
            // The free-reward panel stays open because the caller next presses "Morning" on it,
            // then goes home itself.
            if (name != "free-reward")
            {
                player.Press("ButtonHome");
                player.Wait(0.3f);
            }
        }

        void Look(string name) => player.Picture($"home-{name}-{width}x{height}");
    });
}
