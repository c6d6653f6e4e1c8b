/*
 * Tests the desk where players look after their own battles: collecting earnings, watching
 * replays, renaming and buying slots. The main journey first fills the server through Save and
 * Attack, then opens the scene and works through the slots in an order where each purchase changes
 * what the next step finds. Replays are followed only as far as the battle setup, because the
 * battle scene is registered empty. A second journey opens the same scene with no server to reach.
 */
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.MyBattles;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Sandbox;

[Collection(SandboxSeed.Journeys)]
public sealed class MyBattlesTests
{
    /// <summary>
    /// Both levels differ from each other and from the watcher's own level 1, so the replay check
    /// can tell which one was applied.
    /// </summary>
    private const int AttackerLevel = 3;
    private const int DefenceLevel = 2;

    /// <summary>
    /// Read afresh at each use, since the id belongs to the player of the running journey.
    /// </summary>
    private static string Me => SandboxCommon.GetSandboxUID();

    [Fact]
    public void TheOwnerCollectsWatchesRenamesAndBuysASlot() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        // The order of saving decides the slots: Hill lands in Slot1 and Quiet Wood in Slot2,
        // which is still locked.
        var hill = Save(player, "Hill");
        Save(player, "Quiet Wood");
        Attack(player, hill, "Bob");
        SceneManager.Register(ReplayLevels.BattleScene, () => []);
        SceneManager.Load(Navigation.MyBattlesScene);

        var desk = player.WaitFor<MyBattleManager>();
        player.WaitForText("Battle Earnings");
        // Two battles are saved, yet only the first slot shows one: a slot not bought hides the
        // battle behind it.
        Assert.Equal([EMapSlotStatus.Saved, EMapSlotStatus.NotBuy, EMapSlotStatus.NotBuy, EMapSlotStatus.NotBuy], desk.SlotStatuses);
        player.Wait(1);
        player.Picture("sandbox-my-battles-reward");
        player.Press("Collect");
        player.WaitUntil(() => !PopupManager.IsAnyOpen, "the earnings");
        Assert.True(GameData.GetGem() >= 10 && SandboxData.Instance.myBattleList!.list.All(arena => arena.rewardCount == 0));

        player.WaitUntil(() => desk.ReplayItems.Count == 1, "the replay");
        // The attack was recorded with bWin false, and the desk tells it from the defender's side,
        // so it reads as a win.
        Assert.True(player.Sees("Bob") && player.Sees("Win") && player.Sees("Hill"));
        player.Wait(2);
        player.Picture("sandbox-my-battles");

        // The answer for the first tab comes after the player has gone on to the second.
        desk.TabButtonClicked(0);
        // Both clicks come without a frame between them, so the replays asked for by the first tab
        // must be dropped and not shown under the second.
        desk.TabButtonClicked(1);
        player.Wait(1);
        Assert.Empty(desk.ReplayItems);
        player.Press("Slot1");
        player.WaitUntil(() => desk.ReplayItems.Count == 1, "the replay again");

        player.Press("Rename");
        player.Type("BattleName", "Hill 400");
        player.Wait(1);
        player.Picture("sandbox-rename-popup");
        player.Press("OK");
        player.WaitUntil(() => player.Sees("Hill 400") && !PopupManager.IsAnyOpen, "the new name");
        // The name and the defence are fetched from the server again, to show that the rename was
        // stored and left the placement whole.
        Assert.Equal("Hill 400", player.Get<Arena>(done => SandboxNet.GetArena(Me, hill.id, hill.hash, done)).title);
        Assert.Equal(SandboxSeed.Defence.Count, Util.FromBytes(player.Get<byte[]>(done => SandboxNet.GetData(Me, hill.id, done)), 6, out _).Count);

        player.Press("Slot2");
        Assert.True(player.CanPress("BuyExtraSlot"));
        player.Picture("sandbox-my-battles-locked");
        player.Press("BuyExtraSlot");
        player.Wait(1);
        player.Picture("sandbox-buy-slot-popup");
        player.Press("Buy");
        player.WaitForText(Lang.Get("Not enough gem."));
        player.Press("OK");
        player.Press("Cancel");
        // Adds the full price on top of what was earned, then reads the sum, so the check after
        // buying sees exactly one price gone.
        GameData.AddGem(SandboxSlots.ExtraSlotPrice);
        int gems = GameData.GetGem();
        player.Press("BuyExtraSlot");
        player.Press("Buy");
        // The bought slot turns to Saved at once, because Quiet Wood was already behind it. The
        // third one, bought below, turns to Empty as there is no third battle.
        player.WaitUntil(() => desk.SlotStatuses[1] == EMapSlotStatus.Saved, "the bought slot");
        Assert.Equal(gems - SandboxSlots.ExtraSlotPrice, GameData.GetGem());
        // Slots are stored from zero, so Slot1 and Slot2 are 0 and 1.
        Assert.Equal([0, 1], GameData.GetPurchasedSandboxSlotList());
        player.Press("Slot2");
        player.WaitForText("Nobody has attacked this battle yet");
        player.Picture("sandbox-my-battles-no-replays");
        GameData.AddGem(SandboxSlots.ExtraSlotPrice);
        player.Press("Slot3");
        player.Press("BuyExtraSlot");
        player.Press("Buy");
        player.WaitUntil(() => desk.SlotStatuses[2] == EMapSlotStatus.Empty, "the empty slot");
        player.Press("Slot3");
        Assert.True(player.CanPress("CreateNewBattle") && player.Sees("Bonus for your first battle!"));
        player.Picture("sandbox-my-battles-empty");
        player.Press("CreateNewBattle");
        player.Wait(1);
        player.Picture("sandbox-create-popup");
        player.Press("Cancel");

        // The replay fights at the recorded levels, and the watcher's own come back afterwards.
        player.Press("Slot1");
        player.WaitUntil(() => desk.ReplayItems.Count == 1, "the replay once more");
        player.Press("Play");
        player.WaitForScene(ReplayLevels.BattleScene);
        Assert.Equal((GAME_MODE.REPLAY, 1, 1), (MatchInfo._gameMode, MatchInfo._mapNo, MatchInfo.Down._unitInfos.Count));
        // The flag picks the side: false gives the attacker's stats at level 3, true the
        // defender's at level 2.
        Assert.Equal((AttackerLevel, DefenceLevel), (Stat.Get(UID.U_Sherman, false)._level, Stat.Get(UID.G_MG, true)._level));
        Assert.Equal(hill.id, MatchInfo._sandboxMatch!.id);
        SceneManager.Load(Navigation.MyBattlesScene);
        player.WaitForScene(Navigation.MyBattlesScene);
        // Leaving the battle scene has to undo the recorded levels, or the watcher's own units
        // would keep level 3.
        Assert.Equal(1, Stat.Get(UID.U_Sherman, false)._level);
    });

    [Fact]
    public void WithoutTheServerTheDeskOffersToTryAgain() => Journey.Play(new JourneySetup { Scene = Navigation.MyBattlesScene, Server = SharedServer.Unreachable }, player =>
    {
        player.WaitForText("cannot be reached");
        player.Picture("sandbox-my-battles-offline");
        player.Press("Retry");
        player.WaitForText("cannot be reached");
        // With no list loaded there are no slots to press, even after a retry.
        Assert.False(player.CanPress("Slot1"));
    });

    private static ArenaInfo Save(Player player, string title)
    {
        // The callback gives the level of each unit, here the same for all, and the bytes carry it
        // to the later attack.
        byte[] bytes = new Placement(SandboxSeed.Defence, Placement.NormalMode).ToBytes(_ => DefenceLevel);
        return player.Get<ArenaInfo>(done => SandboxNet.InsertArena(Me, "Ann", Uri.EscapeDataString(title), 2, 1, 1, 0, bytes, SandboxCommon.ARENA_VERSION, done));
    }

    /// <summary>Another player attacks the battle and loses.</summary>
    private static void Attack(Player player, ArenaInfo battle, string attacker)
    {
        string uid = attacker.ToLowerInvariant();
        // The session token is shared by all calls, so the attacker's takes its place here and is
        // cleared at the end, before the owner goes on.
        SandboxCommon.sessionToken = player.Get<SessionToken>(done => SandboxNet.GetUserAccessToken(uid, done)).session_token!;
        player.Get<UserInfo>(done => SandboxNet.UpdateUserName(uid, attacker, SandboxCommon.sessionToken, done));
        var army = new List<UnitInfo> { new(UID.U_Sherman, new d2.Vector(0, -3000), 1, SIDE.NONE) };
        // The record holds the defence turned about the centre: a unit at (300, 1000) is written
        // at (-300, -1000).
        var defence = SandboxSeed.Defence.ConvertAll(unit => new UnitInfo(unit.uid, new d2.Vector(-unit.pos._x, -unit.pos._y), 1, SIDE.NONE));
        byte[] record = new BattleRecord(1, NATION.USA, NATION.GER, army, defence, Placement.NormalMode).ToBytes(_ => AttackerLevel, _ => DefenceLevel);
        // The hash from the start ties the report below to this match.
        int hash = player.Get<UserInfo>(done => SandboxNet.MatchStart(battle.id, uid, "sandbox", SandboxCommon.sessionToken, done)).stagehash;
        player.Get<UserInfo>(done => SandboxNet.MatchEndSandbox(uid, hash, battle.id, SandboxCommon.ARENA_VERSION, attacker, bWin: false, record, SandboxCommon.sessionToken, done));
        SandboxCommon.sessionToken = "";
    }
}
