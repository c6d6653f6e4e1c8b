/*
 * Plays one shared battle from saving to replay, in three journeys that run strictly in turn
 * against a single server. Ann saves a defence, Bob finds it in the lists, attacks and likes it,
 * and Ann then comes back to collect and watch. The server carries the battle, the vote and the
 * replay between them, while Ann's data folder, used by the first and third journeys, keeps her
 * the same player. Bob's journey reports its deaths as text, and the replay has to produce the
 * same text.
 */
using Bridgehead.Game.Battle.Results;
using Bridgehead.Game.Sandbox.Attack;
using Bridgehead.Game.Sandbox.Browser;
using Bridgehead.Game.Sandbox.MyBattles;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Sandbox;

[Collection(SandboxSeed.Journeys)]
public sealed class SharedBattleTests
{
    private const string Title = "Hill 112";

    /// <summary>
    /// One player saves a defence; another, with levelled tanks, finds it in every list, attacks and likes it; the first
    /// collects the gold and watches the attack again, with the same deaths at the same steps.
    /// </summary>
    [Fact]
    public async Task AnAttackIsFoundFoughtLikedPaidAndWatchedAgain()
    {
        using var server = new SharedServer();
        var owner = new JourneySetup { Server = server.Address, Scene = Journey.Blank };
        using var ownerFolder = new ScratchFolder();
        // Both of the owner's journeys get this one setup, so the second opens the folder that the
        // first has written. With a folder of its own it would start as a stranger without
        // battles.
        owner = owner with { DataFolder = ownerFolder.Path };
        string title = Title;

        await Journey.PlayAsync(owner, player =>
        {
            Initializer.Init();
            // The name kept on the device is the one the server answers with, not the literal that
            // was sent.
            SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Ann", SandboxCommon.sessionToken, done)).name!);
            byte[] bytes = new Placement(SandboxSeed.Defence, Placement.NormalMode).ToBytes(_ => 2);
            // The title is escaped because it travels in a request. The 6 is the version that
            // Bob's random search asks for below.
            player.Get<ArenaInfo>(done => SandboxNet.InsertArena(SandboxCommon.GetSandboxUID(), "Ann", Uri.EscapeDataString(title), 2, 1, 0, 1, bytes, 6, done));
        });

        var attack = await Journey.PlayAsync(new JourneySetup { Server = server.Address, Scene = Journey.Blank }, player =>
        {
            Initializer.Init();
            SandboxCommon.SetSandboxUserName(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Bob", SandboxCommon.sessionToken, done)).name!);
            GameData.IsShowCameraTutorial = true;
            // Four levels on top of the first make 5, the level the replay must show in Ann's
            // journey. The levels have to be added before SyncLevel, which hands them to Stat.
            GameData.AddUnitLevel(UID.U_Sherman, 4);
            Stat.SyncLevel(GameData.GetUnitLevel);
            Assert.Contains(player.Get<Matches>(done => SandboxNet.GetRandomMatches(SandboxCommon.GetSandboxUID(), 6, done)).list, arena => arena.title == title);
            SceneManager.Load(Navigation.BrowserScene);
            var browser = player.WaitFor<SandboxPlaySceneManager>();
            player.Press("sandbox_tab_popular");
            player.WaitForText(title);
            player.Press("sandbox_tab_random");
            player.Press("RandomSearch");
            player.WaitForScene("SandboxGameLobby");
            player.WaitUntil(() => SandboxGameUI.Instance?.IsSummaryShown == true, "the summary");
            player.Wait(1);
            player.Picture("sandbox-attack-summary");

            // Another draw plays the game's card first, and opens the next summary once it has been closed.
            player.Press("AnotherBattle");
            player.WatchAd();
            player.WaitForScene("SandboxGameLobby");
            player.WaitUntil(() => SandboxGameUI.Instance?.IsSummaryShown == true, "the next summary");
            player.Press("Back");
            player.WaitForScene(Navigation.BrowserScene);

            player.Press("sandbox_tab_recent");
            player.WaitForText($"1. {title}");
            player.Press("SandboxBattleItem/Attack");
            player.WaitForScene("SandboxGameLobby");
            var lobby = player.WaitFor<SandboxGameManager>();
            // The lobby gets a few frames to put up the defence before its units are counted.
            player.Frames(3);
            Assert.Equal(SandboxSeed.Defence.Count, lobby.GetUnitCount(SIDE.UP));
            // A battle picked from the list opens ready for placing units, whereas the random
            // search above stopped at a summary first.
            Assert.False(SandboxGameUI.Required.IsSummaryShown);
            Assert.True(player.Sees("1") && SandboxGameUI.Required.IsBattleEnabled);

            player.Press("Armored");
            player.Press(Lang.Get("UNIT_U_Sherman"));
            // The money is noted before three taps of which only one may buy: the first falls
            // where no unit may stand, the second places a tank, and the third finds too little
            // gold. The balance must therefore drop by exactly one tank's price.
            int before = lobby.CurrentMoney;
            player.TapGround(0, 20);
            Assert.Equal(0, lobby.GetUnitCount(SIDE.DOWN));
            player.TapGround(-6, -8);
            player.TapGround(6, -8);
            Assert.True(player.Sees("Not enough gold") && lobby.GetUnitCount(SIDE.DOWN) == 1);
            Assert.Equal(before - Stat.Get(UID.U_Sherman, false)._coin, lobby.CurrentMoney);
            player.Picture("sandbox-attack");

            // Read before the press, since starting the battle costs one fuel.
            int fuel = GameData.FuelCount;
            player.Press("BattleStart");
            player.WaitForScene("Game");
            Assert.Equal(fuel - 1, GameData.FuelCount);
            // Listening starts as soon as the battle's scene is there, and at the same point in
            // the replay. A later start on one side could miss early deaths and make the two logs
            // differ.
            var deaths = DeathLog.Listen();
            player.RunUntil(() => PopupManager.Required.currentPopupList.Any(popup => popup is SandboxWinPopup), "the result", gameSeconds: 300);
            player.Wait(0.5f);
            player.Press("like");
            player.Wait(1);
            player.Press(Lang.Get("sandbox_browse_title"));
            player.WaitForScene(Navigation.BrowserScene);
            // Hands the log out of the journey; it becomes the single entry of the result that
            // Ann's second journey compares with.
            player.Report(deaths.ToString());
        });

        await Journey.PlayAsync(owner, player =>
        {
            SceneManager.Register(Journey.Blank, () => []);
            string expected = attack.Single();

            // The list kept from before the attack counts no vote; the desk shows the backend's figures as it opens.
            var before = player.Get<Matches>(done => SandboxNet.GetMyArenas(SandboxCommon.GetSandboxUID(), done));
            // This list was fetched after the attack and already counts it, so its figures are set
            // back to zero. The like found in the cache further down can then only come from the
            // desk's own refresh.
            Array.ForEach(before.list, arena => (arena.win, arena.loss, arena.thumbsUp) = (0, 0, 0));
            (SandboxData.Instance.myBattleList, SandboxData.Instance.isLoaded) = (before, true);
            SceneManager.Load(Navigation.MyBattlesScene);
            var desk = player.WaitFor<MyBattleManager>();
            player.WaitForText("Battle Earnings");
            Assert.Equal("1", SceneManager.Find("sandbox_like")!.AllInTree<Label>().First().Text);
            int gems = GameData.GetGem();
            player.Press("Collect");
            player.WaitUntil(() => GameData.GetGem() > gems, "the earnings");
            player.WaitUntil(() => desk.ReplayItems.Count == 1, "the replay");
            Assert.True(player.Sees("Bob"));
            Assert.Equal(1, SandboxData.Instance.myBattleList!.list[0].thumbsUp);
            player.Press("Play");
            player.WaitForScene("Game");
            // Ann's own tank is at level 1, so the 5 comes from the recorded battle. After
            // leaving, the last check wants her 1 back.
            Assert.Equal(5, Stat.Get(UID.U_Sherman, false)._level);
            var deaths = DeathLog.Listen();
            player.RunUntil(() => PopupManager.Required.currentPopupList.Any(popup => popup is SandboxReplayWinPopup), "the replay's end", gameSeconds: 300);
            Assert.Equal(expected, deaths.ToString());
            player.Press(Lang.Get("sandbox_my_battles_title"));
            player.WaitForScene(Navigation.MyBattlesScene);
            Assert.Equal(1, Stat.Get(UID.U_Sherman, false)._level);
        });
    }

    /// <summary>Writes down each death of a battle with the step at which it came.</summary>
    private sealed class DeathLog : IReceiver
    {
        private readonly List<string> _deaths = [];

        public static DeathLog Listen()
        {
            var log = new DeathLog();
            GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, log);
            return log;
        }

        public void OnMessage(MESSAGE_TYPE messageType, object obj)
        {
            // The message carries an int array, with the side at index 1 and the unit at index 2.
            var died = (int[])obj;
            // An entry reads like "412:U_Sherman:DOWN". As the step is part of it, a death that
            // comes one step late already breaks the comparison.
            _deaths.Add($"{GameLogic.Frame}:{(UID)died[2]}:{(SIDE)died[1]}");
        }

        /// <summary>
        /// Entries stay in order of arrival, so two deaths that swap places within one step also
        /// count as a difference.
        /// </summary>
        public override string ToString() => string.Join(' ', _deaths);
    }
}
