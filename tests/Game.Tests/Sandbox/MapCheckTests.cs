/*
 * Checks that the free ground of a battlefield hangs together well enough to be played on. Build
 * writes a text field straight into the shared TileMap, then PaintColor spreads over the free
 * tiles and CheckUncolored tells whether any were left out, so painting has to come first. The
 * last test sends real unit placements through SandboxTiles.PassesMapCheck, after Initializer.Init
 * and CreateField have set up the content and the field.
 */
using Bridgehead.Game.Sandbox.Editor;
using Bridgehead.Server.Content;
using d2;
using Vector = d2.Vector;

namespace Bridgehead.Game.Tests.Sandbox;

[Collection(InProcessSimulation.Name)]
public sealed class MapCheckTests
{
    /// <summary>Small fields of tiles: '#' is taken, '.' is free. The first line is the top row.</summary>
    public static TheoryData<string, bool> Fields => new()
    {
        { "empty", true },
        { "..........\n..........\n..........\n....#.....\n..........\n..........\n..........", true },
        { "..........\n..........\n....#.....\n..........\n..........", false },
        { "....#.....\n....#.....\n....#.....\n....#.....\n....#.....", false },
        { "..........\n..###.....\n..#.#.....\n..###.....\n..........", false },
        { "...#......\n...#......\n...#......\n...##.....\n..........", false },
        { "....#.....\n....#.....\n..........\n..........\n..........", true },
        { ".#.#.#.#.#\n#.#.#.#.#.\n.#.#.#.#.#\n#.#.#.#.#.\n.#.#.#.#.#", false },
        { "##########\n##########\n##########\n##########\n##########", true },
    };

    /// <summary>
    /// Clearance counts as well as connection: a lone wall tile passes with three free rows above
    /// and below it (seven rows) and fails with two (five rows). A field with no free tile passes,
    /// since nothing can be left unpainted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fields))]
    public void FreeGroundMustHangTogether(string field, bool passes)
    {
        var rows = field == "empty" ? Enumerable.Repeat(new string('.', 10), 5).ToArray() : field.Split('\n');
        Build(rows);
        var checker = new PaintChecker();
        checker.PaintColor();
        Assert.Equal(passes, !checker.CheckUncolored());
    }

    [Fact]
    public void ALongWindingCorridorIsFollowedToItsEnd()
    {
        // Walls across the whole width with a gap at alternate ends: one corridor of some 40,000 tiles, a path far deeper than a call stack.
        const int Width = 200;
        // Rows 3, 11, 19 and so on open at the right end and rows 7, 15, 23 at the left, with
        // three free rows between walls, so the path crosses the width before each gap.
        var rows = Enumerable.Range(0, 400).Select(y => (y % 4) switch
        {
            3 when y % 8 == 3 => new string('#', Width - 4) + "....",
            3 => "...." + new string('#', Width - 4),
            _ => new string('.', Width),
        }).ToArray();
        Build(rows);
        var checker = new PaintChecker();
        checker.PaintColor();
        Assert.False(checker.CheckUncolored());
        // One tile lies in the bottom corridor and the other in the top one, so the paint must
        // have passed every bend between them.
        Assert.True(checker.IsPainted(Width - 2, 1) && checker.IsPainted(1, 398));
    }

    [Fact]
    public void AWallOfBuildingsAcrossTheFieldFailsAndTheStarterBattlesPass() => Journey.Play(Journey.Blank, player =>
    {
        Initializer.Init();
        SandboxTiles.CreateField();
        var wall = Enumerable.Range(0, 27).Select(i => new UnitInfo(UID.Building01, new Vector(-5200 + (400 * i), 1000), 1, SIDE.UP)).ToList();
        Assert.False(SandboxTiles.PassesMapCheck(wall));
        // The checked units stay on the tile map afterwards: building 13 stands at x = -5200 + 400
        // * 13 = 0.
        Assert.False(TileMap.IsEmpty(new Vector(0, 1000), 1));

        var tanks = Enumerable.Range(0, 27).Select(i => new UnitInfo(UID.G_Tiger, new Vector(-5200 + (400 * i), 1000), 1, SIDE.UP)).ToList();
        // Tanks fill all 27 places, but the buildings leave out the two leftmost. The pass shows
        // that tanks do not close the gap and that the full wall checked before no longer counts.
        Assert.True(SandboxTiles.PassesMapCheck([.. tanks, .. wall.Skip(2)]));

        foreach (var starter in Catalog.LoadShipped(_ => { }).StarterBattles)
        {
            var units = Util.FromBytes(starter.Placement, starter.Arena.version, out _);
            Assert.True(SandboxTiles.PassesMapCheck(units), starter.Arena.title);
        }
    });

    private static void Build(string[] rows)
    {
        int width = rows[0].Length;
        int height = rows.Length;
        TileMap.Create(0, 0, width * 10, height * 10, 10);
        var wall = new Unit();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Text row 0 is the top while tile rows count upwards, so in a field of five rows
                // it becomes tile row 4.
                if (rows[height - 1 - y][x] == '#')
                {
                    TileMap.Set(x, y, wall);
                }
            }
        }
    }
}
