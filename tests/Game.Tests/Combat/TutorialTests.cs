using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Menus.CombatDeck;
using Bridgehead.Game.Sandbox.Home;

namespace Bridgehead.Game.Tests.Combat;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerFollowsTheTutorialByPressingWhatItPointsAtAndThenPlaysAWholeMatch() => Journey.Play(CombatDeckScene.Name, player =>
    {
        player.WaitForScene(CombatDeckScene.Name);
        player.WaitFor<SandboxUserNamePopup>();
        player.Wait(0.6f);
        player.Type("UserName", "Ann");
        player.Press("OK");
        player.WaitForText(Lang.Get("Succeeded to save nickname"));
        player.Press("OK");
        player.Wait(0.6f);
        Assert.Equal("Ann", SandboxCommon.GetSandboxUserName());
        player.Picture("combat-deck-tutorial");
        Assert.Equal(["combat_vs_computer"], Sight.ReachableControls.Select(control => control.Owner.Parent!.Name == "BattleButton" ? "combat_vs_computer" : control.Owner.Name).Distinct());
        player.Press("combat_vs_computer");
        player.WaitForScene(CombatRules.Scene);
        Assert.Equal(0, MatchInfo._mapNo);
        var tutorial = CombatGameTutorialManager.Required;
        var mode = (GameCombatPve)GameManager.Instance!._game!;

        foreach (var step in new[] { CombatGameTutorialManager.ETutorialStep.STEP_DESC_HQ, CombatGameTutorialManager.ETutorialStep.STEP_DESC_CANNON, CombatGameTutorialManager.ETutorialStep.STEP_DESC_SOLDIER, CombatGameTutorialManager.ETutorialStep.STEP_ACTION_CREATE_SOLDIER })
        {
            Look(player, tutorial, step);
        }

        player.RunUntil(() => tutorial.currentStep == CombatGameTutorialManager.ETutorialStep.STEP_DESC_ROUND, "the cannon's first shot", gameSeconds: 120);

        // The player bought the one soldier; the computer, held back by the tutorial, bought nothing.
        Assert.Equal(Stat.Get(UID.U_Rifle, false)._coin, mode.Money(SIDE.UP) - mode.Money(SIDE.DOWN));
        Assert.Equal([UID.U_Rifle], GameLogic.GetUnitList(SIDE.DOWN).Select(unit => unit.Uid).Where(uid => uid != UID.HQ));
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_ROUND);
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_COIN);
        Look(player, tutorial, CombatGameTutorialManager.ETutorialStep.STEP_DESC_TUTORIAL_END, press: "Dim0");

        player.WaitUntil(() => GameData.IsCompletedPvpTutorial && SceneManager.CurrentName == CombatRules.Scene && CombatGameTutorialManager.Instance is null, "an ordinary match");
        mode = (GameCombatPve)GameManager.Instance!._game!;
        var popup = CombatJourneyTests.PlayUntilTheEnd(player, mode);
        Assert.True(mode.IsEnded);
        Assert.Equal(mode.WinSide, popup.WinSide);
    });

    /// <summary>Waits for a step to show, photographs it, and presses the spot it points at, or else the dimmed screen.</summary>
    private static void Look(Player player, CombatGameTutorialManager tutorial, CombatGameTutorialManager.ETutorialStep step, string press = "Spot")
    {
        player.WaitUntil(() => tutorial.currentStep == step && player.CanPress(press), $"the tutorial's step {step}");
        player.Wait(0.3f);
        player.Picture($"combat-tutorial-{(int)step}");
        player.Press(press);
        player.Frames(2);
    }
}
