/*
 * Checks GameManager as the driver of a battle: how frame time becomes steps, when queued tasks
 * run, how placements become units and a seed, and which results are reported. Most tests set the
 * armies with Armies.Set or Armies.Rout, load the battle, and then control time through
 * player.FrameSeconds. Reports are read from the player's log lines, which pile up over a whole
 * journey.
 */
using Bridgehead.Game.Battle;
using Bridgehead.Game.Battle.Hud;
using Bridgehead.Game.Battle.Modes;
using Bridgehead.Game.Battle.Tasks;
using Bridgehead.Game.Services.Web;

namespace Bridgehead.Game.Tests.Battle;

public sealed class DriverTests
{
    [Fact]
    public void FrameTimeTurnsIntoStepsOfFortyMillisecondsAndTasksRunOneAFrameBeforeThem() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        var mode = new CountingMode();
        // The factory hands out this one instance, so the test can read the steps the driver
        // makes. It must be registered before the battle loads.
        GameModes.Register(GAME_MODE.LEVEL, () => mode);
        Armies.Rout(GAME_MODE.LEVEL);
        Armies.Load(player);
        var driver = GameManager.Instance!;

        player.FrameSeconds = 0.5f;
        var steps = mode.Steps;
        player.Frames();
        // Half a second holds twelve steps of 0.04, but a frame runs at most five, and the
        // remaining time is dropped instead of carried over.
        Assert.Equal((5, 0), (mode.Steps - steps, driver.AccumulatedTime));
        player.FrameSeconds = 0.03f;
        player.Frames();
        // 0.03 is too short for a step and is kept; the next 0.01 fills it up to 0.04 and brings
        // the sixth.
        Assert.Equal((5, 0.03f), (mode.Steps - steps, driver.AccumulatedTime));
        player.FrameSeconds = 0.01f;
        player.Frames();
        Assert.Equal(6, mode.Steps - steps);

        var ran = new List<(long Frame, int Steps)>();
        player.FrameSeconds = 0.04f;
        for (var i = 0; i < 3; i++)
        {
            driver.PostGameTask(new Probe(() => ran.Add((Time.FrameCount, mode.Steps))));
        }

        var first = Time.FrameCount + 1;
        player.Frames(4);
        // Four frames make four steps. The first task saw the count four below the final one, so
        // it ran before the step of its own frame; the others followed one frame apart.
        Assert.Equal([(first, mode.Steps - 4), (first + 1, mode.Steps - 3), (first + 2, mode.Steps - 2)], ran);
    });

    [Fact]
    public void ALevelWonForTheFirstTimeIsRecordedAndReportedOnceAndAgainAsARetry() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        GameData.LastLevelType = LevelType.EastFront;
        GameData.SetCurrentLevel(4, LevelType.EastFront);
        // With level 3 as the last one cleared, winning level 4 is new in the first battle and a
        // retry in the second.
        GameData.SetLastLevel(3, LevelType.EastFront);
        for (var battle = 0; battle < 2; battle++)
        {
            Armies.Rout(GAME_MODE.LEVEL);
            Armies.Load(player);
            player.RunUntil(() => GameManager.Instance!._matchEnd, "the end");
            // The match has already ended, so this second call must not send another report.
            GameManager.Instance!.SetMatchEnd();
            // The answer is awaited before the scene is left; the count is battle + 1 because the
            // first battle's line is still in the log.
            player.WaitUntil(() => player.LogLines.Count(line => line.StartsWith(">>>>> MatchEndCallback", StringComparison.Ordinal)) == battle + 1, "the answer");
            SceneManager.Load(Journey.Blank);
            player.WaitForScene(Journey.Blank);
        }

        var reports = player.LogLines.Where(line => line.Contains("level match end", StringComparison.Ordinal));
        Assert.Equal(["################>>>>> level match end isRetry 0", "################>>>>> level match end isRetry 1"], reports);
        Assert.Equal((4, true, LevelType.EastFront), (GameData.GetLastLevel(LevelType.EastFront), GameData.IsExistClearNotAnimationLevel, GameData.LastPlayedLevelType));
    });

    [Fact]
    public void BattlesThatDoNotCountSendNothing() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.StandIn(Navigation.BrowserScene);
        // Hands in the list of own battles as a server answer would, so that battle 77 counts as
        // the player's own.
        SandboxData.Instance.GetMyBattlesCallback(SandboxNet.Success, new Matches { list = [new Arena { id = 77, name = "mine" }] });
        foreach (var mode in new[] { GAME_MODE.SANDBOX, GAME_MODE.CUSTOM, GAME_MODE.REPLAY, GAME_MODE.TACTICS })
        {
            Armies.Rout(mode);
            MatchInfo._sandboxMatch = new Arena { id = 77, name = "mine", title = "Own" };
            Armies.Load(player, mode == GAME_MODE.TACTICS ? BattleScenes.Tactics : BattleScenes.Game);
            player.RunUntil(() => GameManager.Instance!._matchEnd, $"the end of {mode}");
            // A report would need some time to show up in the log, so its absence is only judged
            // after a second.
            player.Wait(1);
        }

        Assert.Contains(">>>>> Sandbox match end:DOWN/77", player.LogLines);
        // The comparison is case-sensitive, so the "match end" line expected above does not match.
        Assert.DoesNotContain(player.LogLines, line => line.Contains("MatchEnd", StringComparison.Ordinal));
    });

    [Fact]
    public void ArmiesAreInterleavedTheUpperOneMirroredAndScenerySidesWithNobody() => Journey.Play(Journey.Blank, player =>
    {
        player.Frames();
        Armies.Set(
            GAME_MODE.LEVEL,
            [(UID.U_Rifle, 100, -2000), (UID.Tree01, 800, -2500), (UID.U_MG, -100, -2000)],
            [(UID.G_Rifle, 500, -3000)]);
        Armies.Load(player);
        player.Frames();
        var ids = new[] { SIDE.DOWN, SIDE.UP }.SelectMany(GameLogic.GetUnitList).OrderBy(unit => unit.Id).Select(unit => (unit.Uid, unit.Side, unit.Pos._x, unit.Pos._y));
        // Ids alternate between the armies: first lower, first upper, second lower. The upper
        // unit's (500, -3000) becomes (-500, 3000), and the tree is in neither side's list.
        Assert.Equal([(UID.U_Rifle, SIDE.DOWN, 100, -2000), (UID.G_Rifle, SIDE.UP, -500, 3000), (UID.U_MG, SIDE.DOWN, -100, -2000)], ids);
        Assert.Equal((2, 1), (GameLogic.GetUnitCount(SIDE.DOWN), GameLogic.GetUnitCount(SIDE.UP)));

        var hud = GameUI.Required;
        player.FrameSeconds = 0.04f;
        player.Frames();
        Assert.Equal("2", hud.MessageText);
        // Fifty frames of 0.04 are two seconds of countdown, during which no step is made.
        player.Frames(50);
        Assert.Equal((Lang.Get("Start"), 0), (hud.MessageText, GameLogic.Frame));
        player.Frames(25);
        Assert.Equal("", hud.MessageText);
    });

    [Fact]
    public void TheSeedCountsBothPlacementsInOrder()
    {
        Armies.Set(GAME_MODE.LEVEL, [], []);
        Assert.Equal(1, GameManager.GetRandSeed());
        Armies.Set(GAME_MODE.LEVEL, [(UID.U_Rifle, 100, -200)], [(UID.G_Rifle, 300, -400)]);
        var seed = GameManager.GetRandSeed();
        Assert.Equal(seed, GameManager.GetRandSeed());
        // The same two units at the same coordinates, but with the armies exchanged, must give
        // another seed.
        Armies.Set(GAME_MODE.LEVEL, [(UID.G_Rifle, 300, -400)], [(UID.U_Rifle, 100, -200)]);
        Assert.NotEqual(seed, GameManager.GetRandSeed());
    }

    /// <summary>Counts the steps, and plays no battle.</summary>
    private sealed class CountingMode : GameBase
    {
        public int Steps { get; private set; }

        public override void Start()
        {
        }

        public override void Update() => Steps++;

        public override void End()
        {
        }
    }

    private sealed class Probe(Action action) : IGameTask
    {
        public void Do() => action();
    }
}
