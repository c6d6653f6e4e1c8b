/*
 * Plays two whole paths from editor to game in a real window. Each journey points Resources.Root
 * at a scratch copy, lays out a map with the mouse, saves it and then opens the scene that reads
 * the saved file: the lobby for a stage, the battle for a combat map. The list taken from Pieces
 * after saving is the reference that the reloaded editor, the lobby or the neutral units of the
 * battle must match.
 */
using System.Globalization;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Views;
using Bridgehead.Game.DevTools.Editors;
using Bridgehead.Game.DevTools.Testers;
using Bridgehead.Game.Menus.Lobby;

namespace Bridgehead.Game.Tests.DevTools;

/// <summary>The editors in the real window, worked with the real mouse, on a copy of the resources that the game then reads.</summary>
public sealed class EditorWindowTests
{
    [Fact]
    public void AStageLaidOutWithTheMouseIsSavedClearedLoadedAndOpenedByTheLobby()
    {
        using var scratch = new ScratchResources();
        var root = scratch.Path;
        Journey.Play(new JourneySetup { Scene = EditorScenes.StageEditor, RealWindow = true }, player =>
        {
            Resources.Root = root;
            var screen = player.WaitFor<TestLobbyUI>();
            player.Press("Dropdown");
            player.Press("GER");
            player.Press("TestUnit0/Button");
            foreach (var x in new[] { -6.3f, -3.3f, -0.3f, 2.7f })
            {
                player.TapGround(x, -3.4f);
            }

            player.Press("Next");
            player.Press(Lang.Get("UNIT_G_PanzerIV"));
            player.TapGround(0.6f, -7.6f);
            // The first press returns to the first page and the second goes on round to the last,
            // where the spawn point's card is.
            player.Press("Prev");
            player.Press("Prev");
            player.Press(Lang.Get("UNIT_SpawnPoint"));
            // The right button draws an area only while the spawn point's card is chosen.
            player.RightDrag(new Vector2(-8.5f, 4.5f), new Vector2(8.5f, 9.5f));
            player.Type("Stage", "E1");
            player.Type("Salary", "900");
            player.Type("Supply", "15");
            player.Press("Save");
            var laidOut = Pieces(screen.Manager);
            // Four taps with the first card and one with the tank make five; the spawn area is
            // kept apart from the pieces.
            Assert.Equal(5, laidOut.Length);
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, Lang.Get("editor_saved"), "Stage/E1"), screen.Note);
            player.Picture("stage-editor-saved");

            player.Press("Clear");
            Assert.Empty(screen.Manager.Pieces);
            player.Picture("stage-editor-cleared");
            player.Press("Load");
            Assert.Equal(laidOut, Pieces(screen.Manager));
            player.Picture("stage-editor-loaded");

            // The lobby of the first eastern level reads the file that was just saved.
            GameData.LastLevelType = LevelType.EastFront;
            // Level 1 of the eastern front reads the stage E1, which is why the stage was saved
            // under that name.
            GameData.SetCurrentLevel(1, LevelType.EastFront);
            SceneManager.Load(LobbyScene.Name);
            player.WaitForScene(LobbyScene.Name);
            var lobby = player.WaitFor<LobbyManager>();
            Assert.Equal((NATION.GER, 900, 15), ((NATION)lobby.Stage!.nation, lobby.MaxMoney, lobby.MaxSupply));
            Assert.Equal(laidOut.Select(piece => ((int)piece.Item1, piece.Item2, piece.Item3)), lobby.Stage.unitInfos.Select(piece => (piece.uid, piece.x, piece.y)));
            Assert.Single(lobby.SpawnPoints);
            player.Press("Close");
            player.Wait(1);
            player.Picture("lobby-of-saved-stage");
        });
    }

    [Fact]
    public void AMirroredCombatMapIsSavedAndFoughtOn()
    {
        using var scratch = new ScratchResources();
        var root = scratch.Path;
        Journey.Play(new JourneySetup { Scene = EditorScenes.CombatMapEditor, RealWindow = true }, player =>
        {
            Resources.Root = root;
            var screen = player.WaitFor<MapEditorPvpUI>();
            player.Press("Toggle");
            player.Press(Lang.Get("UNIT_Barricade01"));
            foreach (var x in new[] { -9.3f, -5.3f, 4.7f, 8.7f })
            {
                player.TapGround(x, -4.4f);
            }

            player.Press(Lang.Get("UNIT_Tree01"));
            player.TapGround(-12.4f, 1.6f);
            player.TapGround(10.6f, 2.3f);
            player.Type("Stage", "0");
            player.Press("Save");
            var laidOut = Pieces(screen.Manager);
            // Six taps with the mirror on make twelve pieces, since no image falls on a square
            // already taken: -9.3 gives -950 and its image 950, while 8.7 gives 850.
            Assert.Equal(12, laidOut.Length);
            Assert.All(laidOut, piece => Assert.Contains((piece.Item1, -piece.Item2, -piece.Item3), laidOut));
            player.Picture("combat-map-editor-mirrored");

            GameData.IsCompletedPvpTutorial = true;
            SceneManager.Load(LauncherScene.Name);
            player.WaitForScene(LauncherScene.Name);
            player.Press("Combat");
            player.WaitForScene(CombatRules.Scene);
            var mode = (GameCombatPve)Bridgehead.Game.Battle.GameManager.Instance!._game!;
            player.RunUntil(() => NeutralPieces().Length > 0, "the map's pieces");
            // Both sides are sorted, because the scene need not list the units in the order in
            // which they were placed.
            Assert.Equal(laidOut.Order(), NeutralPieces().Order());
            Fight(player, mode, gameSeconds: 40);
            player.Picture("combat-on-edited-map");
        });
    }

    /// <summary>Sends the dearest unit that the coins pay for up the middle, every two seconds.</summary>
    private static void Fight(Player player, GameCombatPve mode, float gameSeconds)
    {
        var hud = CombatUI.Required;
        // The battle counts 25 frames to a game second, so 40 seconds are 1000 frames.
        var end = GameLogic.Frame + (int)(gameSeconds * 25);
        player.RunUntil(
            () =>
            {
                // Every 50th frame is two seconds at that rate. If no button is usable, nothing
                // matches the pattern and no unit is sent.
                if (GameLogic.Frame % 50 == 0 && hud.UnitButtons.Where(button => button.IsUsable).MaxBy(button => Stat.Get(button._uid, false)._coin) is { } best)
                {
                    hud.Select(best._uid);
                    player.TapGround(0, -30);
                }

                // RunUntil asks this again and again, so the sending above happens inside the
                // condition. It ends at the last frame or as soon as the battle is over.
                return GameLogic.Frame >= end || mode.IsEnded;
            },
            "the fight");
    }

    private static (UID, int, int)[] NeutralPieces() =>
        [.. SceneManager.FindAll<UnitController>().Select(view => view.BaseUnit).Where(unit => unit.Side == SIDE.NONE).Select(unit => (unit.Uid, unit.Pos._x, unit.Pos._y))];

    /// <summary>
    /// Copied into an array at once, so that a list taken before Clear survives it.
    /// </summary>
    private static (UID, int, int)[] Pieces(EditorManager manager) => [.. manager.Pieces.Select(piece => (piece.uid, piece.pos._x, piece.pos._y))];
}
