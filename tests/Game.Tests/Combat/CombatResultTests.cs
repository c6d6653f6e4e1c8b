/*
 * Checks the end-of-match popup and the combat HUD in scripted play, with no server involved. Each
 * test first calls Open, which fills both sides of MatchInfo, registers a small preview scene and
 * loads it, so that the popup and HUD have a match to read from. A test then changes state through
 * GameData or the HUD, lets the player's time run on, and reads the result back from the popup or
 * the buttons. MatchInfo and GameData are shared static state, so the mode, the side and the
 * trophies held must be set before a popup is opened.
 */
using System.Globalization;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Menus.CombatDeck;

namespace Bridgehead.Game.Tests.Combat;

public sealed class CombatResultTests
{
    private const string Scene = "CombatHudPreview";

    [Fact]
    public void EachOutcomeReadsOnBothSidesAndOnlineRewardsFollowTheWinner() => Journey.Play(Journey.Blank, player =>
    {
        Open(player, GAME_MODE.COMBAT_PVP, SIDE.UP);
        // Ten trophies are more than a loss takes, so the reward is not cut short here; the next
        // test covers smaller holdings.
        GameData.SyncProperty(new UserInfo { trophy = 10 });
        var shown = new List<string>();
        foreach (var (winner, name) in new[] { (SIDE.UP, "win"), (SIDE.DOWN, "loss"), (SIDE.NONE, "draw") })
        {
            var popup = PopupManager.Required.CombatWinPopup(winner);
            // The popup appears only after ResultDelay, so the picture waits for that and 0.6
            // seconds more.
            player.Wait(PopupManager.ResultDelay + 0.6f);
            player.Picture($"combat-result-{name}");
            shown.Add($"{popup.Outcome.Left}/{popup.Outcome.Right} {popup.Reward.Gem} {popup.Reward.Medal}");
            popup.Dismiss();
            player.Wait(0.5f);
        }

        // The player is UP, so a win for UP puts Victory on the right and pays 25 gems and 10
        // medals. A draw pays the same as a loss: 10 gems and 2 medals taken.
        Assert.Equal(["Defeat/Victory 25 10", "Victory/Defeat 10 -2", "Draw/Draw 10 -2"], shown);
    });

    [Fact]
    public void ALossTakesNoMoreMedalsThanThePlayerHolds() => Journey.Play(Journey.Blank, player =>
    {
        Open(player, GAME_MODE.COMBAT_PVP, SIDE.DOWN);
        // Select is lazy: no popup opens until the assertion below walks the sequence, which then
        // plays the four cases one after another. Walking it a second time would open the popups
        // again.
        var shown = new[] { 0, 1, 2, 30 }.Select(held =>
        {
            GameData.SyncProperty(new UserInfo { trophy = held });
            var popup = PopupManager.Required.CombatWinPopup(SIDE.UP);
            player.Wait(PopupManager.ResultDelay + 0.6f);
            var medals = popup.Reward.Medal;
            Assert.Equal(medals.ToString(CultureInfo.InvariantCulture), popup.ShownReward?.Medal);
            popup.Dismiss();
            player.Wait(0.5f);
            return medals;
        });
        // The loss is the smaller of 2 and the medals held: 0 gives 0, 1 gives -1, and both 2 and
        // 30 give -2.
        Assert.Equal([0, -1, -2, -2], shown);
    });

    [Fact]
    public void AgainstTheComputerNothingIsWonAndNextLeadsThroughTheCardToTheDeck() => Journey.Play(Journey.Blank, player =>
    {
        Open(player, GAME_MODE.COMBAT_PVE, SIDE.DOWN);
        var popup = PopupManager.Required.CombatWinPopup(SIDE.DOWN);
        player.Wait(PopupManager.ResultDelay + 0.6f);
        Assert.Equal((0, 0), popup.Reward);
        Assert.Equal(("0", "0"), popup.ShownReward);
        player.Picture("combat-result-computer");
        player.Press("ButtonNext");
        player.WatchAd();
        player.WaitForScene(CombatDeckScene.Name);
    });

    [Fact]
    public void EveryUnitsNameCanBeReadOnItsDeckCell() => Journey.Play(Journey.Blank, player =>
    {
        Open(player, GAME_MODE.COMBAT_PVE, SIDE.DOWN);
        var grid = Ui.Grid(8, 4).Named("Cells");
        SceneManager.Find<CombatUI>()!.Owner.AddChild(grid);
        foreach (var uid in Enum.GetValues<UID>().Where(uid => uid.Check() && !uid.CheckObstacle()))
        {
            GameObjectPool.Instantiate(CombatSlotCell.Template, grid).Get<CombatSlotCell>().Set(uid, isRed: false, isOpposite: false);
        }

        player.Frames(2);
        player.Picture("combat-deck-cells");
    });

    [Fact]
    public void TheWayOutGoesAtTheFifthRoundAndComesBackWhileTheMatchStandsStillOrOnceTheOpponentHasGone() => Journey.Play(Journey.Blank, player =>
    {
        Open(player, GAME_MODE.COMBAT_PVP, SIDE.DOWN);
        var hud = CombatUI.Required;
        (Action Change, bool Shown)[] steps =
        [
            (() => hud.SetRoundInfo(4, 7), true),
            (() => hud.SetRoundInfo(5, 7), false),
            (() => hud.SetStandingStill(true), true),
            (() => hud.SetRoundInfo(6, 7), true),
            (() => hud.SetStandingStill(false), false),
            (() => hud.OfferExit(), true),
            (() => hud.SetStandingStill(false), true),
        ];
        var seen = new List<bool>();
        foreach (var (change, _) in steps)
        {
            change();
            player.Frames();
            seen.Add(player.CanPress("ExitButton"));
        }

        Assert.Equal(steps.Select(step => step.Shown), seen);
    });

    /// <summary>The combat HUD on an empty field, with both players of a match.</summary>
    internal static void Open(Player player, GAME_MODE mode, SIDE mySide)
    {
        Initializer.Init();
        MatchInfo.Down.Init(PLAYER_MODE.NETWORK, "Ann", 3, 1, 0, NATION.USA, Deck("U_Rifle U_SMG U_MG U_Sniper U_GreyHound U_Wolverine U_Sherman U_Priest"));
        MatchInfo.Up.Init(PLAYER_MODE.NETWORK, "Bob <3", 0, 2, 1, NATION.GER, Deck("G_Rifle G_SMG G_MG G_Sniper G_Puma G_StugIII G_PanzerIV G_Wespe"));
        MatchInfo.Setting(mode, mySide);
        // The scene must be registered before Load asks for it by name.
        SceneManager.Register(Scene, () =>
        {
            var hud = CombatUI.Build(() => { });
            return [Ui.Canvas("Field", Ui.Backdrop()), hud, SceneKit.Build(hud)];
        });
        SceneManager.Load(Scene);
        player.WaitForScene(Scene);
    }

    /// <summary>
    /// Names are parted by single spaces and must match UID members exactly, since Enum.Parse
    /// throws on an unknown or empty name.
    /// </summary>
    private static List<UnitInfo> Deck(string names) => [.. names.Split(' ').Select(name => new UnitInfo(Enum.Parse<UID>(name), new d2.Vector(), 1, SIDE.NONE))];
}
