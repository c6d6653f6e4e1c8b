/*
 * Measures how the real game copes with large battles by running its loop without a pacer, each
 * frame told that a thirtieth of a second has passed. Run points the game at a temporary data
 * folder, registers it once and plays the battles one after another in the same process, so growth
 * in memory shows from line to line. For each battle, SetUp fills the shared MatchInfo before the
 * scene is loaded, since the scene takes its armies from there. Play then steps the frames,
 * samples the drawing and prints one line of figures.
 */
using System.Diagnostics;
using Bridgehead.Desktop;
using Bridgehead.Engine.Graphics;
using Bridgehead.Engine.Hosting;
using Bridgehead.Engine.Scenes;
using Bridgehead.Engine.Storage;
using Bridgehead.Game;
using Bridgehead.Game.Battle;
using Bridgehead.Game.State;
using Bridgehead.Protocol.Placements;
using game;

namespace Bridgehead.Bench;

/// <summary>
/// Plays big custom battles in the real game, one after another, and times the frames: the game's own work, and the
/// drawing of a picture of every tenth frame. Also counts the draw calls and watches the memory from battle to battle.
/// </summary>
internal static class BattleBench
{
    private const float FrameSeconds = 1 / 30f;
    /// <summary>
    /// At a thirtieth of a second each, 450 frames are 15 seconds of battle, however long they take
    /// to compute.
    /// </summary>
    private const int FramesPerBattle = 450;
    private const int PictureEvery = 10;
    /// <summary>
    /// A row's 25 columns are centred on zero. Unit 30 falls in column 5 of the second row, so it
    /// stands at (5 - 12) * 380 = -2660 across and -1200 - 320 = -1520 deep.
    /// </summary>
    private const int Columns = 25;
    private const int Spacing = 380;
    private const int RowDepth = 320;

    /// <summary>
    /// Units are dealt from this list in turn, so the repeated rifleman makes up a quarter of an
    /// army. The two lists match kind for kind, which keeps the sides alike.
    /// </summary>
    private static readonly UID[] LowerKinds = [UID.U_Rifle, UID.U_Rifle, UID.U_MG, UID.U_SMG, UID.U_Sherman, UID.U_AT, UID.U_Sniper, UID.U_HalfTrack];
    private static readonly UID[] UpperKinds = [UID.G_Rifle, UID.G_Rifle, UID.G_MG, UID.G_SMG, UID.G_PanzerIV, UID.G_AT, UID.G_Sniper, UID.G_Hanomag];

    /// <summary>Arguments: units a side (100), battles in a row (1).</summary>
    public static int Run(string[] args)
    {
        var perSide = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 100;
        var battles = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
        var folder = Directory.CreateTempSubdirectory("bridgehead-bench").FullName;
        Application.DataFolder = folder;
        Preferences.Open(folder);
        GameApp.Register();
        for (var battle = 1; battle <= battles; battle++)
        {
            Play(perSide, battle);
        }

        GameLoop.Shutdown();
        Directory.Delete(folder, recursive: true);
        return 0;
    }

    /// <summary>A custom battle of two mixed armies, ready for the battle scene to read.</summary>
    public static void SetUp(int perSide, int matchId)
    {
        // ScreenBench sets up its battles here too, so both benchmarks measure the same armies.
        MatchInfo.Setting(GAME_MODE.CUSTOM, SIDE.DOWN, matchid: matchId, sandboxDefense: false);
        MatchInfo.Down.Init(PLAYER_MODE.AI, 0, "", 0, NATION.USA, Army(LowerKinds, perSide));
        MatchInfo.Up.Init(PLAYER_MODE.AI, 0, "", 0, NATION.GER, Army(UpperKinds, perSide));
    }

    private static void Play(int perSide, int battle)
    {
        SetUp(perSide, battle);
        SceneManager.Load(BattleScenes.Game);
        // Two frames go by untimed, so that the cost of bringing up the scene stays out of the
        // figures.
        GameLoop.Frame(FrameSeconds);
        GameLoop.Frame(FrameSeconds);
        var game = new List<double>();
        var drawing = new List<double>();
        var drawCalls = 0;
        var list = new DrawList();
        var watch = new Stopwatch();
        for (var frame = 0; frame < FramesPerBattle; frame++)
        {
            watch.Restart();
            GameLoop.Frame(FrameSeconds);
            game.Add(watch.Elapsed.TotalMilliseconds);
            if (frame % PictureEvery == 0 && Camera.Main is { } camera)
            {
                list.Collect(camera);
                drawCalls = Math.Max(drawCalls, list.Batches.Length);
                // The clock restarts after the draw list is collected, because that pass only
                // serves to count batches and is not part of the drawing time.
                watch.Restart();
                Photographer.Capture().Dispose();
                drawing.Add(watch.Elapsed.TotalMilliseconds);
            }
        }

        GC.Collect();
        // Memory is read after full collections, so the heap figure shows what the battle still
        // holds and not garbage awaiting collection.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024 * 1024);
        var working = Process.GetCurrentProcess().WorkingSet64 / (1024 * 1024);
        Console.WriteLine(
            $"battle {battle}: {perSide} a side, units left {GameLogic.GetUnitCount(SIDE.DOWN)}/{GameLogic.GetUnitCount(SIDE.UP)}; " +
            $"game {Percentile(game, 50):F2} ms median, {Percentile(game, 95):F2} ms at 95%; " +
            $"drawing {Percentile(drawing, 50):F1} ms median ({1000 / (Percentile(drawing, 50) + Percentile(game, 50)):F0} frames a second); " +
            $"{drawCalls} world draw calls at most; heap {heap} MB, process {working} MB");
    }

    private static double Percentile(List<double> values, int percent)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        // The value is picked by rank, without interpolation: of 450 times, the 95% figure is the
        // one at index 427. The cap keeps 100% on the last element.
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }

    /// <summary>Rows of mixed units on the owner's half, the front row nearest the middle.</summary>
    private static List<UnitInfo> Army(UID[] kinds, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new UnitInfo(
            kinds[index % kinds.Length],
            new d2.Vector(((index % Columns) - (Columns / 2)) * Spacing, -1200 - (index / Columns * RowDepth)),
            1,
            SIDE.NONE))];
}
