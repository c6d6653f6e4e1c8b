using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Combat;
using Bridgehead.Game.Battle.Online;
using Bridgehead.Game.Menus.CombatDeck;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Combat;

/// <summary>
/// Whole matches keep to the wall's clock, so they run by themselves once the rest is done: other journeys running beside
/// them would slow their frames, and so their matches.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeOnlineMatches
{
    public const string Name = "Whole online matches";
}

/// <summary>
/// Two games, each in a process of its own, play a whole match against each other through the real server; and at the same
/// time two more, through a server of their own behind a proxy that delays, splits and joins the traffic. The laggy match
/// keeps to the pace that its link allows, not to its frames, so the two matches share the machine without slowing each other.
/// </summary>
[Collection(WholeOnlineMatches.Name)]
public sealed class OnlineTests
{
    [Fact]
    public async Task BothGamesSeeTheSameMatchAndOneWinnerIsPaidOnceAlsoOverALaggyChoppyLink()
    {
        using var server = new SharedServer();
        using var laggyServer = new SharedServer();
        using var proxy = new LaggyProxy(laggyServer.Address.GamePort, TimeSpan.FromMilliseconds(300), TimeSpan.FromMilliseconds(80));
        var (clear, laggy) = (Online.PlayBoth(server, server.Address.GamePort, timeScale: 4), Online.PlayBoth(laggyServer, proxy.Port, timeScale: 1));
        await Task.WhenAll(clear, laggy);
        Online.AssertOneMatch(await clear);
        Online.AssertOneMatch(await laggy);
    }
}

internal static class Online
{
    public static async Task<string[][]> PlayBoth(SharedServer server, int gamePort, float timeScale)
    {
        var setup = new JourneySetup { Scene = CombatDeckScene.Name, Server = server.Address, RealTime = true };
        return await Task.WhenAll(
            Journey.PlayAsync(setup, player => Play(player, gamePort, timeScale, (int)NATION.USA, levelUps: 0, levelUpsHere: 1)),
            Journey.PlayAsync(setup, player => Play(player, gamePort, timeScale, (int)NATION.GER, levelUps: 2)));
    }

    /// <summary>Lines: the side, the winner, the deaths by step, the medals after the report.</summary>
    public static void AssertOneMatch(string[][] results)
    {
        Assert.Equal(["DOWN", "UP"], results.Select(lines => lines[0]).Order());
        Assert.Single(results.Select(lines => lines[1]).Distinct());
        Assert.Equal(results[0][2], results[1][2]);
        Assert.NotEmpty(results[0][2]);
        var winner = results[0][1];
        var medals = results.Select(lines => (lines[0] == winner ? 1 : 0, int.Parse(lines[3], System.Globalization.CultureInfo.InvariantCulture))).ToList();
        Assert.All(medals, medal => Assert.Equal(medal.Item1 == 1 ? MedalTable.PVP_WIN_MEDAL : 0, medal.Item2));
    }

    /// <summary>Finds the match, plays it through with the real controls, and reports what it saw.</summary>
    public static void Play(Player player, int gamePort, float timeScale, int nation, int levelUps, int levelUpsHere = 0)
    {
        var recorder = Join(player, gamePort, nation, levelUps, levelUpsHere);
        Time.Scale = timeScale;
        var mode = (GameCombatPvp)GameManager.Instance!._game!;
        player.RunUntil(() => GameLogic.Frame > 100, "the match's first steps");
        player.Picture($"combat-hud-online-{MatchInfo._mySide.ToString().ToLowerInvariant()}");
        var popup = CombatJourneyTests.PlayUntilTheEnd(player, mode, holdBack: nation == (int)NATION.GER);
        Assert.False(mode.IsFailed);
        player.WaitUntil(() => player.LogLines.Any(line => line.StartsWith(">>>>> MatchEndCallback Success", StringComparison.Ordinal)), "the end report");
        player.Report($"{MatchInfo._mySide}");
        player.Report($"{popup.WinSide}");
        player.Report(string.Join(" ", recorder.Deaths));
        player.Report($"{GameData.GetTrophy()}");
    }

    /// <summary>Names the player Twin on the backend, levels up the first unit, and finds a match on the given port.</summary>
    public static DeathRecorder Join(Player player, int gamePort, int nation, int levelUps, int levelUpsHere = 0)
    {
        Name(player, nation, levelUps, levelUpsHere);
        return Find(player, gamePort);
    }

    /// <summary>
    /// The backend keeps the name, and the levels bought through it; a daily box's gems pay for them. Levels bought
    /// here, as the Units screen buys them (for the whole deck), are the device's alone, and the opponent must still
    /// fight them.
    /// </summary>
    public static void Name(Player player, int nation, int levelUps, int levelUpsHere = 0)
    {
        GameData.IsCompletedPvpTutorial = true;
        GameData.SetCombatNation(nation);
        SandboxCommon.SetSandboxUserName("Twin");
        player.WaitForScene(CombatDeckScene.Name);
        var uid = SandboxCommon.GetSandboxUID();
        GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.UpdateUserName(uid, "Twin", SandboxCommon.sessionToken, done)));
        var first = GameData.CombatDeck[0];
        if (levelUps > 0)
        {
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.DailyBoxItem(uid, "0", SandboxCommon.sessionToken, done)));
        }

        for (var i = 0; i < levelUps; i++)
        {
            var props = Stat.Get(first, false);
            GameData.SyncProperty(player.Get<UserInfo>(done => SandboxNet.UnitLevelUp(uid, first, props._type, props._tier, SandboxCommon.sessionToken, done)));
        }

        Assert.Equal(1 + levelUps, Stat.Get(first, false)._level);
        if (levelUpsHere > 0)
        {
            foreach (var unit in GameData.CombatDeck)
            {
                GameData.AddUnitLevel(unit, levelUpsHere);
            }

            Stat.SyncLevel(GameData.GetUnitLevel);
            Assert.All(GameData.CombatDeck, unit => Assert.Equal(1 + levelUpsHere, Stat.Get(unit, false)._level));
        }
    }

    public static DeathRecorder Find(Player player, int gamePort)
    {
        var first = GameData.CombatDeck[0];
        var level = Stat.Get(first, false)._level;
        player.WaitUntil(() => MatchInfo._gamePort != pvp.MatchRules.DefaultGamePort, "the server's address");
        MatchInfo._gamePort = gamePort;
        player.Press("combat_online");
        player.WaitUntil(() => SceneManager.CurrentName == CombatRules.Scene && GameManager.Instance?._game is not null, "the match", realSeconds: 60);
        Assert.Equal(level, Stat.Get(first, false)._level);
        Assert.Equal(MatchInfo.Opponent._name, MatchInfo.Me._name);
        var recorder = new DeathRecorder();
        GameLogic.AddReceiver(MESSAGE_TYPE.ON_DIE, recorder);
        return recorder;
    }
}

/// <summary>
/// Writes down every death: the step, the unit's number and its kind, and the hit points, left and full, of every unit
/// still standing. A level adds a hundredth to a unit's hit points and damage, often too little to change how many hits
/// anything takes: two games that fight one side at different levels can see the same deaths, but not the same hit
/// points of the units they disagree about.
/// </summary>
internal sealed class DeathRecorder : IReceiver
{
    public List<string> Deaths { get; } = [];

    public void OnMessage(MESSAGE_TYPE messageType, object obj)
    {
        var record = (int[])obj;
        var standing = new[] { SIDE.DOWN, SIDE.UP }.SelectMany(GameLogic.GetUnitList).Select(unit => $"{unit.Id}={unit.CurHp}/{unit.Hp}");
        Deaths.Add($"{GameLogic.Frame}:{record[0]}:{(UID)record[2]}[{string.Join(",", standing)}]");
    }
}

/// <summary>Two players who stop fighting: a match that could run for ever must still have a way out for both.</summary>
[Collection(WholeOnlineMatches.Name)]
public sealed class StalemateOnlineTests
{
    [Fact]
    public async Task WhenNothingIsHitForAMinuteTheExitComesBackInTheLastRoundsWithTheResultOfLeaving()
    {
        using var server = new SharedServer();
        var setup = new JourneySetup { Scene = CombatDeckScene.Name, Server = server.Address, RealTime = true };
        var port = server.Address.GamePort;
        var seen = await Task.WhenAll(
            Journey.PlayAsync(setup, player => HoldFire(player, port, (int)NATION.USA)),
            Journey.PlayAsync(setup, player => HoldFire(player, port, (int)NATION.GER)));

        // The lower player gives up and loses, with nothing to lose at no medals; the other is left alone and wins.
        Assert.Equal(["DOWN 0", $"UP {MedalTable.PVP_WIN_MEDAL}"], seen.Select(lines => lines[^1]).Order());
    }

    /// <summary>Neither player buys a thing, so nothing is ever hit, and the match would run past its last payout for ever.</summary>
    private static void HoldFire(Player player, int port, int nation)
    {
        Online.Join(player, port, nation, levelUps: 0);
        Time.Scale = 4;
        var mode = (GameCombatPvp)GameManager.Instance!._game!;
        var lastRounds = (CombatUI.LastExitRound - 1) * GameCombatPve.COIN_FRAME_INTERVAL;
        player.RunUntil(() => GameLogic.Frame > lastRounds + 25, "the last rounds", gameSeconds: 300);
        Assert.Equal(CombatUI.LastExitRound, mode.Round);
        Assert.False(mode.IsEnded);
        Assert.True(player.CanPress("ExitButton"), "The exit is gone from a match that no longer moves.");
        var side = MatchInfo._mySide;
        if (side == SIDE.DOWN)
        {
            player.Picture("combat-stalemate-exit");
        }
        else
        {
            player.WaitForText(Lang.Get("Opponent left match"));
        }

        Time.Scale = 1;
        player.Press("ExitButton");
        player.Press("YES");
        if (side != SIDE.DOWN)
        {
            // Left alone, the player takes the match as a win, shown and paid like any other end.
            var popup = player.WaitFor<CombatWinPopup>();
            player.WaitUntil(() => PopupManager.Required.currentPopupList.Contains(popup), "the result");
            player.WaitUntil(() => GameManager.Instance!.Report?.Status == ResultReport.State.Accepted, "the win taken");
            player.Press("ButtonNext");
            player.WatchAd();
        }

        player.WaitForScene(CombatDeckScene.Name);
        player.Report($"{side} {GameData.GetTrophy()}");
    }
}
