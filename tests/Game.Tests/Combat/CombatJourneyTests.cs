using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Menus.CombatDeck;

namespace Bridgehead.Game.Tests.Combat;

public sealed class CombatJourneyTests
{
    [Fact]
    public void AMatchAgainstTheComputerIsPlayedToItsEnd() => Journey.Play(CombatDeckScene.Name, player =>
    {
        GameData.IsCompletedPvpTutorial = true;
        SandboxCommon.SetSandboxUserName("Ann");
        player.WaitForScene(CombatDeckScene.Name);

        // An online match before this one left its opponent's levels in the table; the computer fights at level 1 all the same.
        Stat.SyncOppositeLevel(Enum.GetValues<UID>().Where(uid => uid.Check()).ToDictionary(uid => (int)uid, _ => 9));
        player.Press("combat_vs_computer");
        player.WaitForScene(CombatRules.Scene);
        Assert.Equal(NATION.USA, MatchInfo.Down._nation);
        Assert.All(MatchInfo.Up._unitInfos, unit => Assert.Equal(1, Stat.Get(unit.uid, true)._level));
        Assert.NotEqual(NATION.USA, MatchInfo.Up._nation);

        var mode = (GameCombatPve)Bridgehead.Game.Battle.GameManager.Instance!._game!;
        player.RunUntil(() => mode.Money(SIDE.DOWN) > 0, "the first payout");
        Assert.Equal(("30", 0f, "400"), CombatUI.Required.Reinforcement);
        player.Picture("combat-hud-pve");

        // The ring fills through the round while its seconds run down to the payout of the next one.
        player.RunUntil(() => GameLogic.Frame >= 500, "two thirds of the round");
        var (seconds, ring, next) = CombatUI.Required.Reinforcement;
        var shownStep = GameLogic.Frame - 1;
        Assert.Equal(($"{30 - (shownStep / 25)}", "400"), (seconds, next));
        Assert.Equal(shownStep / 750f, ring, 0.001f);
        var popup = PlayUntilTheEnd(player, mode);
        player.Picture("combat-result-pve");
        Assert.True(mode.IsEnded);
        Assert.Equal(mode.WinSide, popup.WinSide);
        Assert.Equal(("0", "0"), popup.ShownReward);
        player.Press("ButtonNext");
        player.WatchAd();
        player.WaitForScene(CombatDeckScene.Name);
    });

    [Fact]
    public void AgainstTheComputerAMatchThatStandsStillCanStillBeLeft() => Journey.Play(Journey.Blank, player =>
    {
        // A computer with an empty deck buys nothing, and neither does the player: nothing is ever hit.
        GameData.IsCompletedPvpTutorial = true;
        Bridgehead.Game.Tests.Battle.Armies.Set(GAME_MODE.COMBAT_PVE, [], []);
        MatchInfo.Up._playerMode = PLAYER_MODE.INPUT_AI;
        Bridgehead.Game.Tests.Battle.Armies.Load(player, CombatRules.Scene);
        var mode = (GameCombatPve)Bridgehead.Game.Battle.GameManager.Instance!._game!;
        player.RunUntil(() => mode.Round == CombatUI.LastExitRound && GameLogic.Frame > StalemateWatch.QuietSteps * 2, "the last rounds");
        Assert.True(player.CanPress("ExitButton"));
        player.Press("ExitButton");
        player.Press("YES");
        player.WaitForScene(CombatDeckScene.Name);
    });

    /// <summary>
    /// Buys the dearest unit that the coins pay for and sends it up the middle, until the result shows. A player who
    /// holds back buys only in the first round, so that the other wins soon.
    /// </summary>
    internal static CombatWinPopup PlayUntilTheEnd(Player player, GameCombatPve mode, bool holdBack = false)
    {
        var hud = CombatUI.Required;
        CombatWinPopup? popup = null;
        player.RunUntil(
            () =>
            {
                if ((popup = SceneManager.Find<CombatWinPopup>()) is not null)
                {
                    return true;
                }

                if ((!holdBack || mode.Round <= 1) && hud.UnitButtons.Where(button => button.IsUsable).MaxBy(button => Stat.Get(button._uid, false)._coin) is { } best)
                {
                    hud.Select(best._uid);
                    player.TapGround(0, MatchInfo._mySide == SIDE.DOWN ? -30 : 30);
                }

                return false;
            },
            "the end of the match",
            gameSeconds: 900);
        player.Wait(PopupManager.ResultDelay + 0.6f);
        return popup!;
    }
}
