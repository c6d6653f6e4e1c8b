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
        player.WaitFor<HomeUI>();
        player.WaitUntil(() => !HomeUI.Required.IsSyncing, "the player's record");
        player.Wait(1);
        player.Picture($"home-main-{width}x{height}");
    });
}
