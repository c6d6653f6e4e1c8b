/*
 * Fights battles to their end and checks what the result popup shows and what the player gains by
 * it. The private Fight helpers set the armies, load the battle and wait for the popup; the
 * sandbox and strike tests drive their battles themselves, since they need values from before or
 * during the fight. Progress and match settings are static state, so each test writes the ones it
 * relies on before loading.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Battle;

public sealed class ResultTests
{
    [Fact]
    public void ALostLevelHidesTheWayOnAndAWonOneAdvancesTheCampaignByOne() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        GameData.LastLevelType = LevelType.WestFront;
        GameData.SetCurrentLevel(3, LevelType.WestFront);
        GameData.SetLastLevel(3, LevelType.WestFront);

        // A loss still pays 6 gems, but offers no next level, and the current level is still 3
        // after going home.
        var lost = Fight(player, Armies.Defeat);
        Assert.Equal(("6", false, Lang.Get("YOU LOSE")), (lost.GemText, player.CanPress("ButtonNext"), lost.EndMessage));
        player.Picture("battle-level-lost");
        player.Press("Home");
        player.WaitForScene(SceneLoader.Home);
        Assert.Equal(3, GameData.GetCurrentLevel(LevelType.WestFront));

        // With 2 as the last level and 3 as the current one, winning moves the current level to 4,
        // which is checked once the player is home.
        GameData.SetLastLevel(2, LevelType.WestFront);
        var won = Fight(player, Armies.Rout);
        Assert.True(player.Sees($"3.{Lang.Get("west_3_city")}"));
        Assert.Equal(("104", true), (won.GemText, player.CanPress("ButtonNext")));
        player.Picture("battle-level-won");

        // A watched card doubles the reward once a battle: the bonus is the reward again, and the button goes dim.
        player.Press("ButtonAd");
        player.WatchAd();
        Assert.Equal("104 + 104", won.GemText);
        Assert.False(player.CanPress("ButtonAd"));
        player.Press("Home");
        player.WaitForScene(SceneLoader.Home);
        Assert.Equal(4, GameData.GetCurrentLevel(LevelType.WestFront));
    });

    [Fact]
    public void EachSideOfACustomBattleWinsInItsOwnColour() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn("Custom");
        // The left side is the one defeated here, so its soldier turns gray and the right one
        // keeps its red.
        var popup = Fight<CustomWinPopup>(player, Armies.Defeat, GAME_MODE.CUSTOM);
        Assert.Equal((Lang.Get("Lose"), Lang.Get("Victory"), ("Gray", "Red")), (popup.LeftMessage, popup.RightMessage, popup.Soldiers));
        player.Picture("battle-custom-red-wins");

        // The same popup is given each verdict by hand, which spares three battles. Select is
        // lazy: each message is set and its soldiers read in turn while Assert.Equal walks the
        // sequence, so no verdict overwrites another before it is read.
        var shown = new[] { "LEFT WIN", "RIGHT WIN", "DRAW" }.Select(message =>
        {
            popup.SetEndData(message, 1, 2);
            return popup.Soldiers;
        });
        Assert.Equal([("Blue", "Gray"), ("Gray", "Red"), ("Gray", "Gray")], shown);
    });

    [Fact]
    public void AnAttackShowsBothNationsAndPaysNothingUntilItsReportIsTaken() => Journey.Play(Journey.Blank, player =>
    {
        // The built-in server has opened no battle for this attack, so it turns the report down.
        player.Frames();
        Armies.StandIn(Navigation.BrowserScene);
        Armies.Rout(GAME_MODE.SANDBOX);
        MatchInfo.Down._nation = NATION.SOV;
        MatchInfo._sandboxMatch = new Arena { id = 12, title = "Ridge", name = "Defender", nation = (int)NATION.GER };
        // Gems are read before the battle loads, so that a payment at any later point would show
        // as a difference.
        int gems = GameData.GetGem();
        Armies.Load(player);
        // The watch starts before the popup is awaited, so rewards landing while the result opens
        // are counted too.
        var landed = LandedRewards.Watch();
        var popup = player.WaitFor<SandboxWinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        var report = GameManager.Instance!.Report!;
        // The refusal must have arrived before its text can be checked; the further 4.5 seconds
        // give a wrongly paid reward time to land.
        player.WaitUntil(() => report.IsSettled, "the answer to the report");
        player.Wait(4.5f);
        Assert.Equal((Res.GetFlag(NATION.SOV), Res.GetFlag(NATION.GER)), popup.Flags);
        Assert.Equal(ResultReport.State.Refused, report.Status);
        Assert.True(player.Sees(Lang.Get("result_refused")));
        Assert.Equal((gems, 0, 0), (GameData.GetGem(), landed.Gold, landed.Medals));
    });

    [Fact]
    public void AStrikeButtonWaitsForTheFirstSecondAndGivesThreeUses() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.Set(GAME_MODE.CUSTOM, [(UID.U_Rifle, 0, -3000)], [(UID.G_Rifle, 0, -3000)]);
        Armies.Load(player);
        var hud = GameUI.Required;
        // Step 10 lies well before COOL_FRAME, so the strike must still be refused.
        player.RunUntil(() => GameLogic.Frame >= 10, "the battle");
        Assert.False(hud.UseSkill(UID.U_Fighter, SIDE.DOWN));
        Assert.False(hud.UseSkill(UID.G_Fighter, SIDE.DOWN));
        var uses = new List<int>();
        // The condition doubles as the action: each time it is checked it tries the strike and
        // notes the step at which it was granted. The 150 steps leave time for four cool-downs, so
        // stopping at three shows that the uses ran out, not the time.
        player.RunUntil(
            () =>
            {
                if (hud.UseSkill(UID.U_Fighter, SIDE.DOWN))
                {
                    uses.Add(GameLogic.Frame);
                }

                return GameLogic.Frame > 150;
            },
            "four chances");
        Assert.Equal(3, uses.Count);
        Assert.True(uses[0] >= CombatSkillButton.COOL_FRAME && uses[1] - uses[0] >= CombatSkillButton.COOL_FRAME, string.Join(", ", uses));
        Assert.Equal(0, hud.downCombatSkillButtons[0].Fill);

        // A combat match has no strike buttons of its own; those of the battle before grant nothing there.
        GameData.IsCompletedPvpTutorial = true;
        Armies.Set(GAME_MODE.COMBAT_PVE, [], []);
        MatchInfo.Up._playerMode = PLAYER_MODE.INPUT_AI;
        Armies.Load(player, CombatRules.Scene);
        // Running past COOL_FRAME rules out the cool-down as the reason for the refusal.
        player.RunUntil(() => GameLogic.Frame > CombatSkillButton.COOL_FRAME, "the match");
        Assert.False(CombatSkillButton.Use(UID.U_FighterBomb));
    });

    /// <summary>
    /// Returns the popup only when it is listed as open and 4.5 seconds have passed, so callers
    /// read and picture a settled result. The armies action has to run before the load, which uses
    /// what it set.
    /// </summary>
    private static T Fight<T>(Player player, Action<GAME_MODE> armies, GAME_MODE mode)
        where T : Popup
    {
        armies(mode);
        Armies.Load(player);
        var popup = player.WaitFor<T>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        player.Wait(4.5f);
        return popup;
    }

    private static WinPopup Fight(Player player, Action<GAME_MODE> armies) => Fight<WinPopup>(player, armies, GAME_MODE.LEVEL);

}
