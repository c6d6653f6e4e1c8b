/*
 * Walks the campaign from the front map through the level bubble and the two briefing pages to the
 * lobby, saving a picture at each stop. It is one continuous journey, so each press relies on the
 * screen the previous one opened, and the waits let films and popups finish before the picture.
 * The window size goes into every file name, which keeps the three runs from overwriting each
 * other.
 */
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Lobby;

namespace Bridgehead.Game.Tests.Campaign;

/// <summary>Pictures of the front map, the briefing, and the lobby with their popups, in three window shapes.</summary>
public sealed class CampaignPictureTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryScreenIsPictured(int width, int height) => Journey.Play(new JourneySetup { Scene = "Warmarch", Width = width, Height = height }, player =>
    {
        var size = $"{width}x{height}";
        GameData.LastLevelType = LevelType.EastFront;
        GameData.SetLastLevel(4, LevelType.EastFront);
        GameData.SetCurrentLevel(5, LevelType.EastFront);
        player.WaitForScene("Warmarch");
        player.Wait(2);
        player.Picture($"campaign-film-{size}");
        player.Wait(FrontFilm.Seconds);
        player.Picture($"campaign-front-{size}");
        var map = SceneManager.Find<WarmarchManager>()!;
        // The buttons count from zero, so index 4 is level 5, the current level set above.
        player.Press(map.StageButtons[4].Owner);
        player.Wait(1);
        player.Picture($"campaign-bubble-{size}");
        player.Press("Start");
        player.Wait(6.5f);
        player.Picture($"campaign-briefing-{size}");
        player.Press("BattleContinue");
        player.Wait(3.5f);
        player.Picture($"campaign-briefing2-{size}");
        player.Press("CityContinue");
        player.WaitForScene("Lobby");
        player.Wait(1);
        player.Picture($"lobby-camera-help-{size}");
        player.Press("Close");
        player.Wait(1);
        var screen = SceneManager.Find<LobbyUI>()!;
        var manager = SceneManager.Find<LobbyManager>()!;
        player.Press(screen.Cards.CardOf(UID.S_MG)!.Owner);
        var area = manager.SpawnPoints[0];
        // Lays out two rows of ten, 2 apart, from the area's lower corner: unit 13 goes to column
        // 3 of the second row, an offset of (6, 0, 2).
        for (var i = 0; i < 20; i++)
        {
            manager.AddUnit(area._min + new Vector3(2 * (i % 10), 0, 2 * (i / 10)));
        }

        player.Frames(2);
        player.Picture($"lobby-{size}");
        player.Press("Right");
        player.Wait(1);
        player.Picture($"lobby-locked-{size}");
    });
}
