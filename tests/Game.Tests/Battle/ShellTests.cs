/*
 * Covers the ways into and out of a battle: the exit popup in its different modes, a battle scene
 * opened without a battle, and the map chooser before one. Each test sets the mode and any scene
 * it will land on before it presses anything, because the mode decides where leaving leads.
 * OpenMaps and KitSceneWithPopups build small scenes for the tests that need no fight.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Battle.Hud;

namespace Bridgehead.Game.Tests.Battle;

public sealed class ShellTests
{
    [Fact]
    public void TheExitPopupPausesTheBattleAnswersWhilePausedAndLeavesForTheModesScreen() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn("Lobby");
        Armies.Rout(GAME_MODE.LEVEL);
        Armies.Load(player);
        player.Wait(1);
        Assert.False(player.Sees(" fps"));

        player.PressKey(Key.Escape);
        player.WaitFor<ExitPopup>();
        Assert.True(Time.Scale < 0.001f);
        // The step count is taken while paused and compared right after NO: half a second of
        // waiting must add no step, and the time scale must be back at 1.
        var stepsWhilePaused = GameLogic.Frame;
        player.Wait(0.5f);
        player.Picture("battle-exit-popup");
        player.Press("NO");
        Assert.Equal((1f, stepsWhilePaused), (Time.Scale, GameLogic.Frame));

        player.Press("ButtonExit");
        player.Press("YES");
        player.WaitForScene("Lobby");
        Assert.Equal(1f, Time.Scale);
    });

    [Fact]
    public void GivingUpACombatAgainstTheComputerGoesBackToTheDeck() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        KitSceneWithPopups(player);
        // No battle is running here; the mode alone makes YES lead to the deck.
        MatchInfo.Setting(GAME_MODE.COMBAT_PVE, SIDE.DOWN);
        PopupManager.Required.ExitPopup();
        player.Press("YES");
        player.WaitForScene("CombatDeck");
    });

    [Fact]
    public void EscapeInACombatAsksBeforeGivingUp() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn(CombatRules.DeckScene);
        GameData.IsCompletedPvpTutorial = true;
        Armies.Set(GAME_MODE.COMBAT_PVE, [], []);
        MatchInfo.Up._playerMode = PLAYER_MODE.INPUT_AI;
        Armies.Load(player, CombatRules.Scene);
        player.Wait(1);

        player.PressKey(Key.Escape);
        player.WaitFor<ExitPopup>();
        player.Press("NO");
        // The pause lets the first popup go before Escape is pressed again; the second popup shows
        // that NO left the match running and the key working.
        player.Wait(0.5f);
        player.PressKey(Key.Escape);
        player.WaitFor<ExitPopup>();
        player.Press("YES");
        player.WaitForScene(CombatRules.DeckScene);
    });

    [Fact]
    public void ABattleSceneOpenedWithNoBattleSaysSoAndLeadsHome() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        MatchInfo.Setting(GAME_MODE.NONE, SIDE.DOWN);
        Armies.Load(player);
        player.WaitForText(Lang.Get("no_battle_desc"));
        player.Picture("battle-no-mode");
        player.Press("Home");
        player.WaitForScene(SceneLoader.Home);
    });

    [Fact]
    public void OnlyTheCustomSetUpKeepsTheMapThatItsButtonsChoose() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        // The maps run from 0 to 4 and wrap round. In the custom set-up Init(7) leaves 4 standing,
        // Next goes from 4 to 0 and Prev from 0 back to 4, and the saved custom index follows each
        // press.
        MatchInfo._mapNo = 4;
        var loader = OpenMaps(player, "Custom");
        loader.Init(7);
        Assert.Equal(4, MatchInfo._mapNo);
        loader.Next();
        Assert.Equal((0, 0), (MatchInfo._mapNo, GameData.GetCurrentCustomDataMapIndex()));
        loader.Prev();
        Assert.Equal((4, 4), (MatchInfo._mapNo, GameData.GetCurrentCustomDataMapIndex()));

        // Elsewhere the same buttons move only the match's map: two steps back from 4 give 2 and
        // one forward gives 3, while the saved custom index stays at 4.
        loader = OpenMaps(player, "SandboxLobby");
        loader.Prev();
        loader.Prev();
        Assert.Equal((2, 4), (MatchInfo._mapNo, GameData.GetCurrentCustomDataMapIndex()));
        loader.Next();
        Assert.Equal((3, 4), (MatchInfo._mapNo, GameData.GetCurrentCustomDataMapIndex()));
    });

    /// <summary>
    /// Both callers get the same contents, so the scene's name is the only thing that can make the
    /// loader behave differently. The scene must be registered before it is loaded.
    /// </summary>
    private static MapLoader OpenMaps(Player player, string scene)
    {
        SceneManager.Register(scene, () => [MapLoader.Build(big: false), SceneKit.Build()]);
        SceneManager.Load(scene);
        player.WaitForScene(scene);
        return MapLoader.Required;
    }

    private static void KitSceneWithPopups(Player player)
    {
        SceneManager.Register("Kit", () => [SceneKit.Build()]);
        SceneManager.Load("Kit");
        player.WaitForScene("Kit");
    }
}
