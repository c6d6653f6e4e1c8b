/*
 * Fills the custom set-up with two armies, changes its map, borrows an elite by watching an ad and
 * opens the locked slot, picturing each state. The steps build on one another in a single scene,
 * so moving one changes the later pictures.
 */
using Bridgehead.Game.Custom;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>Pictures of the custom set-up empty and with both armies, the slot's summary, its map arrows and the slot for sale, in three window shapes.</summary>
public sealed class CustomPictureTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheSetUpIsPictured(int width, int height) => Journey.Play(new JourneySetup { Scene = "Custom", Width = width, Height = height }, player =>
    {
        var size = $"{width}x{height}";
        GameData.IsShowCameraTutorial = true;
        player.WaitForScene("Custom");
        player.Wait(1);
        player.Picture($"custom-{size}");
        var (manager, screen) = (SceneManager.Find<CustomManager>()!, SceneManager.Find<CustomUI>()!);
        // Presses the unit's card first, since AddUnit takes only a position, then centres the row
        // on x 0: 8 units 3 apart run from -10.5 to 10.5, and 3 units 8 apart stand at -8, 0 and
        // 8.
        void Row(UID uid, float z, int count, float spacing)
        {
            player.Press(screen.Cards.CardOf(uid)!.Owner);
            for (var i = 0; i < count; i++)
            {
                manager.AddUnit(new Vector3((i - ((count - 1) / 2f)) * spacing, 0, z));
            }
        }

        Row(UID.U_Rifle, -16, 8, 3);
        Row(UID.U_Rifle, 16, 8, 3);
        // The tanks' cards are on another tab, which must be open before Row presses one.
        player.Press("Armored");
        Row(UID.U_Sherman, -22, 3, 8);
        Row(UID.U_Sherman, 22, 3, 8);
        player.Frames(2);
        player.Picture($"custom-armies-{size}");
        player.Press("MapNext");
        player.Press("MapNext");
        player.Frames(2);
        player.Picture($"custom-snow-{size}");
        player.Press("EventAdButton");
        player.WatchAd();
        player.WaitFor<OneTimeEpicPopup>();
        player.Wait(0.6f);
        player.Picture($"custom-lent-elite-{size}");
        player.Press("OK");
        player.Wait(0.5f);
        player.Picture($"custom-offer-waits-{size}");
        player.Press("Slot1");
        player.Wait(1);
        player.Picture($"custom-buy-slot-{size}");
    });
}
