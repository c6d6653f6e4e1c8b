using System.Globalization;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Home;
using Bridgehead.Game.Menus.Campaign;
using Bridgehead.Game.Menus.Daily;
using Bridgehead.Game.Menus.Lobby;
using Bridgehead.Game.Sandbox.Home;
using Bridgehead.Game.State;
using Bridgehead.Game.Utility;
using Bridgehead.Game.Widgets;
using Bridgehead.Protocol.Rewards;
using Bridgehead.Trials;
using game;
using Util = Bridgehead.Game.State.Util;

namespace Bridgehead.Desktop.Tests;

/// <summary>A new player's first evening, clicked through the real window, and the next start on the same folder.</summary>
public sealed class FirstLevelTests
{
    private const LevelType Front = LevelType.EastFront;
    private const string Name = "Tester";

    /// <summary>
    /// From an empty folder: a name, the eastern front, the briefing, an army, the first level won, the gold bars and the
    /// fuel it moves, the front moved on, and the game quit from its exit popup. Started again, everything is still there.
    /// Every click and key goes through the window; the scene graph only says where to click and what shows.
    /// </summary>
    [Fact]
    public async Task TheFirstLevelIsWonByClicksAndKeptAcrossARestart()
    {
        using var folder = new ScratchFolder();
        var setup = new JourneySetup { DataFolder = folder.Path, RealWindow = true };
        var lines = await Journey.PlayAsync(setup, player =>
        {
            player.WaitForScene(SceneLoader.Home);
            GiveName(player);
            player.WaitFor<AttendancePopup>();
            player.Wait(0.5f);
            player.Press("OK");
            player.Wait(0.5f);
            var (gems, fuel) = (GameData.GetGem(), GameData.FuelCount);
            Assert.Equal(Util.Thousands(gems), Counter("GoldCounter"));

            player.Press("home_campaign");
            player.Wait(0.3f);
            player.Press("home_east");
            var map = OpenMap(player);
            player.RunUntil(() => !map.IsFilmShown, "the end of the front's film");
            Assert.Equal(StageSprites.Last, map.StageButtons[0].Face);
            ReadBriefing(player, map);

            player.WaitForScene("Lobby");
            player.Wait(0.5f);
            while (SceneManager.Find<CamearaTutorialPopup>() is not null)
            {
                player.Press("Next");
                player.Wait(0.5f);
            }

            PlaceArmy(player);
            player.Press("Battle");
            player.WaitUntil(() => Counter("Fuel/Count") == $"{fuel - WarmarchData.Get(1, Front)!.fuel}", "the fuel to be spent");
            fuel = GameData.FuelCount;
            player.WaitForScene("Game");
            player.Picture("first-level-battle");

            var result = player.RunUntilFound<WinPopup>();
            player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(result), "the result");
            Assert.Equal(Lang.Get("YOU WIN"), result.EndMessage);
            var paid = GemTable.GetLevelWin(1, isWin: true, isRetry: false);
            Assert.Equal($"{paid}", result.GemText);
            player.WaitUntil(() => GameData.GetGem() == gems + paid, "the gold bars paid by the server");
            gems = GameData.GetGem();
            player.Wait(3);
            player.Picture("first-level-won");

            player.Press("ButtonNext");
            map = OpenMap(player);
            SeeTheFrontMoved(player, map);
            player.Picture("first-level-front-moved");

            player.Press("Back");
            player.WaitForScene(SceneLoader.Home);
            player.WaitUntil(() => Counter("GoldCounter") == Util.Thousands(gems), "the new gold bars on the counter");
            Assert.Equal($"{fuel}", Counter("Fuel/Count"));
            player.PressKey(Key.Escape);
            player.Wait(0.5f);
            player.Press("YES");
            player.WaitUntil(() => Application.ExitCode is not null, "the game to end");
            Assert.Equal(0, Application.ExitCode);
            player.Report($"{gems} {fuel}");
        });
        var kept = Assert.Single(lines).Split(' ').Select(figure => int.Parse(figure, CultureInfo.InvariantCulture)).ToArray();

        await Journey.PlayAsync(setup, player =>
        {
            player.WaitForScene(SceneLoader.Home);
            player.WaitUntil(() => SandboxCommon.sessionToken.Length > 0 && !HomeUI.Required.IsSyncing, "the player's record");
            player.Wait(1);
            Assert.Null(SceneManager.Find<SandboxUserNamePopup>());
            Assert.Equal(Name, SandboxCommon.GetSandboxUserName());
            Assert.Equal((kept[0], kept[1]), (GameData.GetGem(), GameData.FuelCount));
            Assert.Equal((Util.Thousands(kept[0]), $"{kept[1]}"), (Counter("GoldCounter"), Counter("Fuel/Count")));

            player.Press("home_campaign");
            player.Wait(0.3f);
            Assert.True(player.Sees("1 / 15"));
            player.Press("home_east");
            var map = OpenMap(player);
            Assert.False(map.IsFilmShown);
            Assert.Equal((StageSprites.Unlocked, StageSprites.Last), (map.StageButtons[0].Face, map.StageButtons[1].Face));
            Assert.True(map.StageButtons[1].IsOpen);
            Assert.Same(Background(2, next: false), ShownBackground());
        });
    }

    /// <summary>The server answers first; then the game asks a new player for a name.</summary>
    private static void GiveName(Player player)
    {
        player.WaitFor<SandboxUserNamePopup>();
        player.Wait(0.5f);
        player.Type("UserName", Name);
        player.Press("OK");
        player.WaitForText(Lang.Get("Succeeded to save nickname"));
        player.Press("OK");
        player.Wait(0.5f);
    }

    private static WarmarchManager OpenMap(Player player)
    {
        player.WaitForScene("Warmarch");
        player.Frames(2);
        return SceneManager.Find<WarmarchManager>()!;
    }

    /// <summary>The level's bubble, then both pages of its briefing, each read to its end.</summary>
    private static void ReadBriefing(Player player, WarmarchManager map)
    {
        var level = WarmarchData.Get(1, Front)!;
        player.Press(map.StageButtons[0].Owner);
        player.Press("Start");
        player.WaitForText(Lang.Get(level.title));
        player.WaitForText(Lang.Get(level.battle_desc));
        player.Press("BattleContinue");
        player.WaitForText(Lang.Get(level.bg_title));
        player.Picture("first-level-briefing");
        player.Press("CityContinue");
    }

    /// <summary>The stored winning army of the level, card by card and tap by tap on the field.</summary>
    private static void PlaceArmy(Player player)
    {
        var screen = SceneManager.Find<LobbyUI>()!;
        var army = Shipped.Solution(LobbyManager.StageKey(Front, 1));
        foreach (var piece in army)
        {
            var uid = (UID)piece.uid;
            player.Press(Stat.Get(uid, false)._tier == TIER.V ? "Armored" : "Soldier");
            player.Press(screen.Cards.CardOf(uid)!.Owner);
            player.TapGround(piece.x / 100f, piece.y / 100f);
        }

        player.WaitUntil(() => LobbyManager.Required.GetMyUnitCount() == army.Count, "the army on the field");
        player.Picture("first-level-army");
    }

    /// <summary>The first win is shown once on the map: the picture of the front changes and the next level opens.</summary>
    private static void SeeTheFrontMoved(Player player, WarmarchManager map)
    {
        Assert.True(GameData.IsExistClearNotAnimationLevel);
        Assert.Same(Background(1, next: false), ShownBackground());
        player.RunUntil(() => !GameData.IsExistClearNotAnimationLevel, "the front to move", gameSeconds: 10);
        Assert.Same(Background(1, next: true), ShownBackground());
        Assert.Equal((1, 2), (GameData.GetLastLevel(Front), GameData.GetCurrentLevel(Front)));
        Assert.Equal((StageSprites.Unlocked, StageSprites.Last), (map.StageButtons[0].Face, map.StageButtons[1].Face));
        Assert.True(map.StageButtons[1].IsOpen);
    }

    private static string? Counter(string path) => SceneManager.Find(path)?.FindInTree<Label>()?.Text;

    /// <summary>The front's picture behind the map, under the one that fades in.</summary>
    private static Sprite? ShownBackground() => SceneManager.Find("mapContent")!.Children[1].Get<Image>()!.Sprite;

    private static Sprite? Background(int level, bool next)
    {
        var record = WarmarchData.Get(level, Front)!;
        return Resources.Find<Sprite>("Textures/Warmarch/" + (next ? record.warmarch_next_image : record.warmarch_image));
    }
}
