/*
 * Plays the defence editor from an empty field to a battle stored on the server, reopens it and
 * ends in the shop. SandboxManager holds the placed pieces and SandboxUI the cards, the budget and
 * the save button, which depend on those pieces. The steps build on each other: the piece counts,
 * the map and the battle's id set early are compared again after the scene is reloaded.
 */
using Bridgehead.Game.Menus.Shop;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Sandbox.Editor;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Sandbox;

[Collection(SandboxSeed.Journeys)]
public sealed class EditorTests
{
    [Fact]
    public void ADefenceIsRefusedForAWallThenSavedAndReopened() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        // The user needs a name on the server before saving, so one is registered first and the
        // name the server returns is kept locally.
        SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Ann", SandboxCommon.sessionToken, done)).name!);
        SceneManager.Load("SandboxLobby");
        var editor = player.WaitFor<SandboxManager>();
        player.WaitForText("Place your defence");
        player.Press("OK");
        var screen = SandboxUI.Required;
        Assert.False(screen.IsSaveEnabled);
        player.Press("EditorShowHide");
        Assert.False(screen.Cards.Owner.Active);
        player.Picture("sandbox-editor-folded");
        player.Press("EditorShowHide");
        Assert.True(screen.Cards.Owner.Active);

        player.Press("Armored");
        player.Press(Lang.Get("UNIT_U_Sherman"));
        // The attacker's half, with negative z, is closed to the defender's vehicles, so this tap
        // places nothing.
        player.TapGround(0, -10);
        Assert.Equal(0, editor.GetUnitCount(SIDE.UP));
        player.TapGround(0, 30);
        // The second tank would stand 1.5 beside the first and overlap it, so the count stays at 1
        // and the message appears.
        player.TapGround(1.5f, 30);
        Assert.Equal(1, editor.GetUnitCount(SIDE.UP));
        player.WaitForText("That place is taken.");
        player.Press("Soldier");
        player.Press(Lang.Get("UNIT_U_MG"));
        player.TapGround(-8, 24);
        player.TapGround(8, 24);

        // A wall of houses from one edge of the field to the other, on the attacker's half, with gaps too narrow for a vehicle.
        player.Press("Obstacle");
        player.Press(Lang.Get("UNIT_Building01"));
        // From -50 to 50 in steps of 5 makes 21 houses. AddUnit places the card chosen last, so
        // the house has to be selected before the loop.
        for (var x = -50; x <= 50; x += 5)
        {
            editor.AddUnit(new Vector3(x, 0, -20));
        }

        Assert.Equal(3 + 21, editor.GetUnitCount(SIDE.UP));
        Assert.True(screen.IsSaveEnabled);
        // The attacker's budget follows the defence's cost: hard gives 0.8 of it, cut to a whole
        // number, and normal gives the full cost. The factor stays a float here so that the
        // rounding matches.
        int cost = editor._upUnitInfoObj.Sum(piece => Stat.Get(piece.uid, false)._coin);
        player.Press("HARD");
        Assert.Equal((int)(cost * 0.8f), screen.PlayerSalaryMoney);
        player.Press("NORMAL");
        Assert.Equal(cost, screen.PlayerSalaryMoney);
        player.Picture("sandbox-editor");

        player.Press("SaveBattle");
        player.WaitForText("The open ground is cut apart.");
        player.Picture("sandbox-editor-refused");
        player.Press("OK");
        // Adding a house where one stands removes it. Without those at 0 and 5 the wall has a gap
        // wide enough for a vehicle, and 19 houses remain.
        editor.AddUnit(new Vector3(0, 0, -20));
        editor.AddUnit(new Vector3(5, 0, -20));
        player.Press("MapNext");
        Assert.Equal(1, MatchInfo._mapNo);

        player.Press("SaveBattle");
        var slots = player.WaitFor<SandboxSavePopup>();
        // The slots fill in only when their states have arrived. A new player has one empty slot,
        // and the other three have to be bought.
        player.WaitUntil(() => slots.SlotStatuses.Count == 4, "the slots");
        Assert.Equal([EMapSlotStatus.Empty, EMapSlotStatus.NotBuy, EMapSlotStatus.NotBuy, EMapSlotStatus.NotBuy], slots.SlotStatuses);
        player.Wait(1);
        player.Picture("sandbox-editor-slots");
        player.Press("Slot1");
        player.Press("Save");
        player.WaitForText("Give the battle a name first.");
        player.Press("MessageAlertPopup/OK");
        player.Type("BattleName", "Hill 112");
        player.Picture("sandbox-editor-confirm");
        player.Press("Save");
        player.WaitForText("Your battle is online!");
        player.Wait(1);
        player.Picture("sandbox-editor-saved");

        int id = SandboxCommon.GetId();
        // Single fails if saving created a second battle. The id kept on the device must be the
        // server's, and map and difficulty must be those chosen above.
        var saved = player.Get<Matches>(done => SandboxNet.GetMyArenas(SandboxCommon.GetSandboxUID(), done)).list.Single();
        Assert.Equal((id, "Hill 112", 1, (int)NATION.USA, 1), (saved.id, saved.title, saved.mapType, saved.nation, saved.difficulty));
        player.WaitUntil(() => GameData.CheckAlreadyGetAchievement(SandboxManager.FirstBattleAchievement), "the first battle's bonus");

        SceneManager.Load("SandboxLobby");
        // The instance can be null while the scene loads, hence the question mark. The count to
        // wait for is the three units and the 19 houses left.
        player.WaitUntil(() => SandboxManager.Instance?.GetUnitCount(SIDE.UP) == 3 + 19, "the saved battle");
        Assert.Equal(1, MatchInfo._mapNo);
        // The reloaded defence must pass the same check that refused the closed wall, so the gap
        // was saved too.
        Assert.True(SandboxManager.Required.PreSaveBattleCheck());

        // Gems for another slot are bought in the shop, which takes the slots' place.
        player.Press("OK");
        player.Press("SaveBattle");
        player.WaitFor<SandboxSavePopup>();
        player.Press("SandboxSavePopup/Shop");
        player.WaitFor<ShopPopup>();
        player.WaitUntil(() => SceneManager.Find<SandboxSavePopup>() is null, "the slots to close");
    });
}
