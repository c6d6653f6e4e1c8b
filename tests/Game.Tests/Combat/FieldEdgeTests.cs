/*
 * Taps the ground just outside the field in a match against the computer and in an online one, and
 * compares the money before and after. Both tests wait for the first payout, select a card with
 * ChooseCheapest and tap the point that BesideTheField finds. The online test runs two players at
 * once through TapBesideThenOn, which goes on to buy the same card on the field, so that the
 * refused tap is shown to depend on the place and not on the card. The money is read before the
 * tap, and no payout may fall between that reading and the comparison.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Online;
using Bridgehead.Game.Menus.CombatDeck;

namespace Bridgehead.Game.Tests.Combat;

/// <summary>
/// The ground drawn beside the field takes no unit: a tap there buys nothing and asks the server for nothing. The match is
/// then left for the deck, which opens straight away.
/// </summary>
[Collection(WholeOnlineMatches.Name)]
public sealed class FieldEdgeTests
{
    [Fact]
    public async Task OnlineATapBesideTheFieldIsNotSentAndBothPlayersPlayOn()
    {
        using var server = new SharedServer();
        var setup = new JourneySetup { Scene = CombatDeckScene.Name, Server = server.Address, RealTime = true };
        var port = server.Address.GamePort;
        var seen = await Task.WhenAll(
            Journey.PlayAsync(setup, player => TapBesideThenOn(player, port, (int)NATION.USA)),
            Journey.PlayAsync(setup, player => TapBesideThenOn(player, port, (int)NATION.GER)));

        // Either player may be given either side, so the final lines are sorted before they are
        // compared.
        Assert.Equal(["DOWN played on", "UP played on"], seen.Select(lines => lines[^1]).Order());
    }

    [Fact]
    public void AgainstTheComputerATapBesideTheFieldBuysNothing() => Journey.Play(CombatDeckScene.Name, player =>
    {
        GameData.IsCompletedPvpTutorial = true;
        SandboxCommon.SetSandboxUserName("Ann");
        player.WaitForScene(CombatDeckScene.Name);
        player.Press("combat_vs_computer");
        player.WaitForScene(CombatRules.Scene);
        var mode = (GameCombatPve)GameManager.Instance!._game!;
        player.RunUntil(() => mode.Money(SIDE.DOWN) > 0, "the first payout");
        var coins = mode.Money(SIDE.DOWN);
        ChooseCheapest(player);
        player.Tap(BesideTheField());
        player.Wait(1.5f);
        Assert.Equal(coins, mode.Money(SIDE.DOWN));
        // The HQ stands in the unit list without being bought, so it is left out.
        Assert.DoesNotContain(GameLogic.GetUnitList(SIDE.DOWN), unit => unit.Uid != UID.HQ);
    });

    private static void TapBesideThenOn(Player player, int port, int nation)
    {
        Online.Join(player, port, nation, levelUps: 0);
        var mode = (GameCombatPvp)GameManager.Instance!._game!;
        var side = MatchInfo._mySide;
        player.RunUntil(() => mode.Money(side) > 0 && GameLogic.Frame > 100, "the first payout");
        var coins = mode.Money(side);
        ChooseCheapest(player);
        player.Tap(BesideTheField());
        player.Wait(3);
        Assert.False(mode.IsFailed);
        Assert.Equal(coins, mode.Money(side));

        // The same card on the field is bought, sent and played by both.
        var cost = Stat.Get(CombatUI.Required.Selected, false)._coin;
        // The target is mirrored by side: z is -30 for DOWN and 30 for UP. The cost is gone right
        // after the tap, while the unit itself may take up to 10 game seconds to appear.
        player.TapGround(0, side == SIDE.DOWN ? -30 : 30);
        Assert.Equal(coins - cost, mode.Money(side));
        player.RunUntil(() => GameLogic.GetUnitList(side).Exists(unit => unit.Uid != UID.HQ), "the unit bought", gameSeconds: 10);
        player.Wait(3);
        Assert.False(mode.IsFailed);

        List<string> opened = [];
        // Subscribed before leaving, so that a scene loaded on the way to the deck would show up
        // as an extra entry.
        SceneManager.SceneLoaded += opened.Add;
        player.Press("ExitButton");
        player.Press("YES");
        player.WaitForScene(CombatDeckScene.Name);
        Assert.Equal([CombatDeckScene.Name], opened);
        player.Report($"{side} played on");
    }

    /// <summary>
    /// At least one button must be usable: with none, MinBy returns null and the press throws. That
    /// is why callers wait for money first.
    /// </summary>
    private static void ChooseCheapest(Player player) =>
        player.Press(CombatUI.Required.UnitButtons.Where(button => button.IsUsable).MinBy(button => Stat.Get(button._uid, false)._coin)!.Owner.FindInTree<Control>()!.Owner);

    /// <summary>A screen point over the ground just beyond the field's side, where the camera shows some: farther off, the view is wider.</summary>
    private static Vector2 BesideTheField()
    {
        var camera = Camera.Main!;
        var ahead = MatchInfo._mySide == SIDE.DOWN ? 1 : -1;
        // The rules give the half width in hundredths of a world unit.
        var half = pvp.MatchRules.FieldHalfWidth / 100f;
        var points = from depth in new[] { -20, -10, 0, 10, 20, 30 }
                     from beyond in new[] { 1.5f, 3, 5 }
                     from x in new[] { -half - beyond, half + beyond }
                     select camera.WorldToScreen(new Vector3(x, 0, depth * ahead)).AsVector2();
        // The query is lazy and stops at the first point that lies on the screen, has no object
        // under the pointer and whose ray meets the terrain. Depths count from the player's own
        // side, so 30 means z 30 for DOWN and -30 for UP. If no point qualifies, First throws and
        // the test fails there.
        return points.First(point => camera.PixelRect.Contains(point)
            && Pointers.ObjectAt(point) is null
            && Colliders.Raycast(camera.ScreenRay(point), VIEW_CONSTANT.TERRAIN_LAYER_MASK, out _));
    }
}
