/*
 * Covers the path from the deck screen's online button to a found or failed match. Two small tests
 * pin down the version number and the deck text. One journey pairs two players through a real
 * server, while another uses a listener in the test as the server and feeds the panel one bad
 * offer after another. Ready must come first, as it brings the player to the deck scene under a
 * name that the backend knows. A test that swaps in its own port must wait until the server's
 * address has arrived, or that address could replace it.
 */
using System.Net;
using System.Net.Sockets;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Menus.CombatDeck;
using Bridgehead.Game.Services.Web;
using Bridgehead.Protocol.Frames;
using Bridgehead.Simulation.IO;
using pvp;

namespace Bridgehead.Game.Tests.Combat;

public sealed class MatchmakingTests
{
    /// <summary>
    /// The parts are weighted by 100000, 100 and 1: 1.2.3 gives 100000 + 200 + 3 = 100203, and
    /// 2.0.15 gives 200015. A fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 100203)]
    [InlineData("2.0.15", 200015)]
    [InlineData("1.2.3.4", 100203)]
    public void TheVersionNumberJoinsTheFirstThreeParts(string version, int number) => Assert.Equal(number, ClientVersion.Parse(version));

    /// <summary>
    /// Units and levels are paired by position. Unit 1 stands in the deck twice, both times at
    /// level 3, and is written once.
    /// </summary>
    [Fact]
    public void TheDeckTextNamesEachUnitOnceWithItsLevel() =>
        Assert.Equal("""{"1":3,"19":1}""", CombatMatchMaker.DeckText([1, 19, 1], [3, 1, 3]));

    [Fact]
    public async Task TwoPlayersOfOneNameMeetOnOppositeSidesThroughTheRealServer()
    {
        using var server = new SharedServer();
        var setup = new JourneySetup { Scene = CombatDeckScene.Name, Server = server.Address, RealTime = true };
        var seen = await Task.WhenAll(Journey.PlayAsync(setup, Matchmake), Journey.PlayAsync(setup, Matchmake));

        Assert.Equal(["Twin Twin"], seen.Select(lines => lines[1]).Distinct());
        // Both players bear the same name, so only the side tells them apart. The order in which
        // they get sides is open, hence the sorting.
        Assert.Equal(["DOWN", "UP"], seen.Select(lines => lines[0]).Order());
    }

    [Fact]
    public void AnOfferThatNoBattleCouldUseFailsTheAttemptAndCancellingStartsAfresh() => Journey.Play(CombatDeckScene.Name, player =>
    {
        using var peer = new TcpListener(IPAddress.Loopback, 0);
        peer.Start();
        Ready(player);
        player.WaitUntil(() => MatchInfo._gamePort != MatchRules.DefaultGamePort, "the server's address");
        MatchInfo._gamePort = ((IPEndPoint)peer.LocalEndpoint).Port;
        var me = SandboxCommon.GetSandboxUID();
        // The cases are a map number of 9, a deck holding a Cannon, users that do not include this
        // player, two messages at once, a START command in place of an offer, and no bytes at all.
        var offers = new (byte[] Frames, string Shown)[]
        {
            (Offer(me, mapno: 9), "Invalid response"),
            (Offer(me, mapno: 0, deck: [(int)UID.Cannon]), "Invalid response"),
            (Offer("someone else", mapno: 0), "Invalid response"),
            ([.. Offer(me, mapno: 1), .. Offer(me, mapno: 1)], "Invalid message count"),
            (new Frame((int)COMMAND.START, new StartRes { result = true }.ToBytes()).ToBytes(), "Invalid command"),
            ([], Lang.Get("Disconnected by server error")),
        };
        foreach (var ((frames, shown), index) in offers.Select((offer, index) => (offer, index)))
        {
            player.Press("combat_online");
            // The socket closes at the end of this block, before the message is awaited. For the
            // empty offer that closing is the whole event: both sends carry nothing, and the panel
            // reports the lost connection.
            using (var socket = Accept(player, peer))
            {
                // Half a frame first: the panel goes on counting until the rest arrives.
                socket.Send(frames.AsSpan(0, Math.Min(5, frames.Length)));
                player.Wait(0.2f);
                Assert.Equal(CombatMatchMaker.STATE.WAITING, Panel.State);
                if (index == 0)
                {
                    player.Wait(1);
                    player.Picture("combat-matchmaking");
                }

                socket.Send(frames.AsSpan(Math.Min(5, frames.Length)));
            }

            player.WaitForText(shown);
            Assert.Equal(CombatDeckScene.Name, SceneManager.CurrentName);
            if (index == offers.Length - 1)
            {
                player.Picture("combat-matchmaking-error");
            }

            // Cancel must leave the panel ready for another try, since the next round presses the
            // online button again and expects a new connection with a full greeting.
            player.Press("Cancel");
            Assert.False(Panel.Owner.Active);
        }
    });

    [Fact]
    public void WithoutAMatchServerTheAttemptFailsAndSaysSo() => Journey.Play(CombatDeckScene.Name, player =>
    {
        Ready(player);
        player.WaitUntil(() => MatchInfo._gamePort != MatchRules.DefaultGamePort, "the server's address");
        MatchInfo._gamePort = SharedServer.Unreachable.GamePort;
        player.Press("combat_online");
        player.WaitForText(Lang.Get("Disconnected by server error"));
    });

    /// <summary>
    /// Single throws unless exactly one panel exists in the loaded scenes.
    /// </summary>
    private static CombatMatchMaker Panel => SceneManager.Roots.SelectMany(root => root.AllInTree<CombatMatchMaker>()).Single();

    private static void Matchmake(Player player)
    {
        Ready(player);
        if (!SceneManager.Names.Contains(CombatRules.Scene))
        {
            // An empty scene takes the battle's place, so finding a match ends there without a
            // battle being built. The check avoids registering the name twice.
            SceneManager.Register(CombatRules.Scene, () => []);
        }

        player.Press("combat_online");
        // The mode turning to COMBAT_PVP is the sign that the match data is filled in, so side and
        // names are read only after it.
        player.WaitUntil(() => MatchInfo._gameMode == GAME_MODE.COMBAT_PVP, "an opponent", realSeconds: 60);
        player.Report($"{MatchInfo._mySide}");
        player.Report($"{MatchInfo.Me._name} {MatchInfo.Opponent._name}");
        MatchInfo._net?.Close();
    }

    /// <summary>The backend keeps the name, and every answer of it brings the name back.</summary>
    private static void Ready(Player player)
    {
        GameData.IsCompletedPvpTutorial = true;
        player.WaitForScene(CombatDeckScene.Name);
        GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(SandboxCommon.GetSandboxUID(), "Twin", SandboxCommon.sessionToken, done)));
    }

    private static Socket Accept(Player player, TcpListener peer)
    {
        // The accept is started without blocking, so that the player can go on running until its
        // panel connects.
        var accepting = peer.AcceptSocketAsync();
        player.WaitUntil(() => accepting.IsCompleted, "the panel's connection");
        var socket = accepting.Result;
        var greeting = new byte[MatchRules.BufferSize];
        var received = socket.Receive(greeting);
        // The command is the second field of the frame, one FieldSize in; the message itself
        // starts after the header and ends where the received bytes end.
        Assert.Equal((int)COMMAND.MATCHMAKING, BitConverter.ToInt32(greeting, Frame.FieldSize));
        var request = WireFormat.FromBytes<MatchMakingReq>(greeting[Frame.HeaderSize..received]);
        Assert.Equal((8, 8), (request.user.deck.Count, request.user.level.Count));
        Assert.Equal(MatchRules.SkillsOf(NATION.USA), request.user.skill);
        return socket;
    }

    /// <summary>
    /// Builds a framed offer that is valid unless an argument spoils it. The player stands second
    /// among the users, so the game has to find itself by userid and not by position. The
    /// opponent's levels are made to match the deck's length, one 2 for each unit.
    /// </summary>
    private static byte[] Offer(string userid, int mapno, List<int>? deck = null)
    {
        List<int> units = deck ?? [(int)UID.G_Rifle];
        var them = new User { userid = "them", name = "Twin", nation = (int)NATION.GER, deck = units, level = [.. units.Select(_ => 2)] };
        var me = new User { userid = userid, name = "Twin", nation = (int)NATION.USA, deck = [(int)UID.U_Rifle], level = [1] };
        return new Frame((int)COMMAND.MATCHMAKING, new MatchMakingRes { result = true, matchid = 5, mapno = mapno, users = [them, me] }.ToBytes()).ToBytes();
    }
}
