/*
 * Plays the custom, sandbox and replay modes from loading to the result popup and out to the next
 * scene, using the buttons a player would press. Each test stores its armies and match data in
 * static state before Armies.Load, because the battle reads them as it starts. It then waits until
 * the mode's own popup is in PopupManager's list, checks its texts, and leaves by the button that
 * belongs to that mode.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Services.Ads;

namespace Bridgehead.Game.Tests.Battle;

public sealed class ModeJourneyTests
{
    [Fact]
    public void ACustomBattleTakesReinforcementsAndAllThreeStrikesOfASide() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn("Custom");
        Armies.Set(
            GAME_MODE.CUSTOM,
            [(UID.U_Rifle, -400, -3000), (UID.U_Sherman, 400, -3200)],
            [(UID.G_Rifle, -400, -3000), (UID.G_Rifle, 400, -3000), (UID.G_Tiger, 0, -3400)]);
        Armies.Load(player);
        var hud = player.WaitFor<GameUI>();
        // Waits out the countdown and the start message, about three seconds together.
        player.Wait(3.2f);

        player.Press("LeftSkills/U_Sherman");
        player.TapGround(-10, -20);
        player.Wait(0.6f);
        Assert.Equal((UID.U_Sherman, SIDE.DOWN), (hud.SelectedUID, hud.SelectedSide));
        // A unit enters one second after it is asked for. Only 0.6 have passed here, so the tank
        // is not counted yet; one more second brings it in.
        var lowerBefore = GameLogic.GetUnitCount(SIDE.DOWN);
        player.Wait(1);
        Assert.Equal(lowerBefore + 1, GameLogic.GetUnitCount(SIDE.DOWN));

        foreach (var slot in new[] { 1, 2, 3 })
        {
            player.Press($"RightSkills/Skill{slot}/Button");
            player.TapGround(0, -15);
            player.Wait(1.2f);
        }

        // Each button has lost exactly one use, so every tap on the ground launched the strike
        // chosen just before it.
        Assert.All(hud.upCombatSkillButtons, skill => Assert.Equal(CombatSkillButton.USES - 1, skill.Count));
        player.Picture("battle-custom-strikes");

        var popup = player.RunUntilFound<CustomWinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result", gameSeconds: 300);
        player.Wait(0.5f);
        // How this battle ends is not laid down, so any of the three outcomes will do.
        Assert.Contains(popup.LeftMessage, new[] { Lang.Get("Victory"), Lang.Get("Lose"), Lang.Get("DRAW") });
        player.Picture("battle-custom-result");

        // With the advertisement between battle and screen at hand, Home still leads home once it is closed.
        AdsManager.Instance.LoadAd(GameUI.BattleEndAdZone);
        // The advertisement has to be ready before Home is pressed, or there would be none to
        // watch on the way.
        player.WaitUntil(() => AdsManager.Instance.IsReady(GameUI.BattleEndAdZone), "the advertisement to load");
        player.Press("Home");
        player.WatchAd();
        player.WaitForScene(SceneLoader.Home);
    });

    [Fact]
    public void AnAttackOnAnotherPlayersBattleEndsWithItsRewardsAndAVote() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn(Navigation.BrowserScene);
        Armies.Rout(GAME_MODE.SANDBOX);
        // The names carry markup, which the result screen must show letter by letter instead of
        // applying it.
        MatchInfo._sandboxMatch = new Arena { id = 4321, title = "<b>Hedge</b> maze", name = "[sic] <i>Rommel</i>" };
        Armies.Load(player);
        var popup = player.RunUntilFound<SandboxWinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
        player.Wait(0.5f);
        Assert.Equal((Lang.Get("YOU WIN"), "50", "2"), (popup.EndMessage, popup.GemText, popup.MedalText));
        Assert.True(player.Sees("#4321 - <b>Hedge</b> maze"));
        Assert.True(player.Sees("[sic] <i>Rommel</i>"));

        player.Press("like");
        // The second vote comes after the first has been given; the popup that answers carries the
        // text about liking.
        player.Press("dislike");
        player.WaitFor<MessageAlertPopup>();
        Assert.True(player.Sees(Lang.Get("like_popup_desc")));
        player.Press("OK");
        player.Wait(1.5f);
        player.Picture("battle-sandbox-result");
        // A sandbox result offers no Home button; the way out leads back to the browser scene.
        Assert.False(player.Sees(Lang.Get("Home")));
        player.Press(Lang.Get("sandbox_browse_title"));
        player.WaitForScene(Navigation.BrowserScene);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AReplayRunsAtItsChosenSpeed(int speed) => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn(Navigation.MyBattlesScene);
        Armies.Rout(GAME_MODE.REPLAY);
        MatchInfo._sandboxMatch = new Arena { id = 9, title = "Ridge", name = "Defender" };
        MatchInfo._sandboxReplay = new Replay { id = 3, name = "Attacker" };
        Armies.Load(player);
        var hud = player.WaitFor<GameUI>();
        // The button steps through the speeds, so it is pressed until the wanted one comes up.
        while (hud.ReplaySpeed != speed)
        {
            player.Press("ReplaySpeed");
        }

        // 25 steps a second at single speed, whatever the frame rate.
        player.RunUntil(() => GameLogic.Frame > 0, "the end of the intro");
        player.Picture($"battle-replay-{speed}");
        var before = GameLogic.Frame;
        player.Wait(2);
        // Two seconds give 50 steps at speed 1 and 200 at speed 4. Speed 0 is not a stop but half
        // speed, with 25 steps. The margin of 3 allows for frames that do not fall exactly on a
        // step.
        Assert.InRange(GameLogic.Frame - before, (speed == 0 ? 25 : 50 * speed) - 3, (speed == 0 ? 25 : 50 * speed) + 3);

        var popup = player.RunUntilFound<SandboxReplayWinPopup>();
        player.RunUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result", gameSeconds: 300);
        player.Wait(0.5f);
        Assert.Equal(Lang.Get("Victory"), popup.LeftMessage);
        Assert.True(player.Sees("[Attacker]"));
        Assert.Equal(("Blue", "Gray"), popup.Soldiers);
        player.Picture($"battle-replay-result-{speed}");
        player.Press(Lang.Get("sandbox_my_battles_title"));
        player.WaitForScene(Navigation.MyBattlesScene);
    });
}
