/*
 * Checks the shipped stage layouts by building them on a real field. The first test creates the
 * pieces one by one, watches for any that the game shifts, and then searches the tiles for ground
 * that is cut off. The others compare the combat maps with their own mirror image and play out the
 * tutorial's cannon shot.
 */
using Bridgehead.Trials;
using d2;
using game;
using stage;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>The layout of the levels, the starter battles and the combat maps.</summary>
public sealed class BattlefieldTests
{
    /// <summary>
    /// Side in tiles of the space that must be empty for ground to count as open, so narrower gaps
    /// are ignored.
    /// </summary>
    private const int VehicleFootprint = 3;

    public BattlefieldTests() => Shipped.LoadBalance();

    /// <summary>
    /// Built from the packed files, so a new stage is tested without being listed here.
    /// CombatMap/0.bytes becomes CombatMap/0.
    /// </summary>
    public static TheoryData<string> Battlefields =>
    [
        .. Shipped.Packer.Build().Keys.Where(file => file.Contains('/') && file.EndsWith(".bytes")).Select(file => file.Split('.')[0]),
    ];

    [Theory]
    [MemberData(nameof(Battlefields))]
    public void No_piece_is_pushed_off_its_place_and_no_open_ground_is_walled_in(string resource)
    {
        StageData stage = Shipped.Stage(resource);
        Trial.OpenField(5200, 8000, seed: 1, BaseUnit.STATE.STOP);

        foreach (UnitInfo piece in stage.unitInfos)
        {
            BaseUnit unit = Create((UID)piece.uid, SIDE.NONE, piece.x, piece.y);
            // Compares right after creation, when a piece that touches an earlier one has been
            // pushed aside.
            Assert.True(unit.Pos.Equal(new Vector(piece.x, piece.y)), $"{unit.Uid} at {piece.x},{piece.y} touches another piece");
            bool inAnArea = stage.spawnInfos.Any(area => unit.Pos.Between(new(area.minX, area.minY), new(area.maxX, area.maxY)));
            Assert.False(inAnArea, $"{unit.Uid} at {unit.Pos} stands where the player places");
        }

        // Comes after the loop, as only the full set of pieces can close off ground.
        Assert.Empty(OpenGroundOutOfReach());
    }

    [Fact]
    public void Combat_maps_are_point_symmetric_and_have_both_kinds_of_gun() => Assert.All(Enumerable.Range(0, 5), number =>
    {
        List<UnitInfo> pieces = Shipped.Stage($"CombatMap/{number}").unitInfos;

        // A piece at 300, -700 needs one of the same kind at -300, 700; one at 0, 0 is its own
        // partner. Sorting makes the order in the file irrelevant.
        Assert.Equal(pieces.Select(p => (p.uid, p.x, p.y)).Order(), pieces.Select(p => (p.uid, -p.x, -p.y)).Order());
        Assert.Empty(new[] { UID.Cannon, UID.MachineGun }.Except(pieces.Select(piece => (UID)piece.uid)));
    });

    [Theory]
    [InlineData(-390)]
    [InlineData(0)]
    [InlineData(120)]
    [InlineData(390)]
    public void On_the_tutorials_map_a_soldier_sent_up_the_middle_fires_the_cannon(int x)
    {
        Trial.OpenField(2600, 4000, seed: 1, BaseUnit.STATE.STOP_COMBAT);
        Create(UID.HQ, SIDE.DOWN, 0, -3999);
        BaseUnit target = Create(UID.HQ, SIDE.UP, 0, 3999);
        Shipped.Stage("CombatMap/0").unitInfos.ForEach(piece => Create((UID)piece.uid, SIDE.NONE, piece.x, piece.y));
        Create(UID.U_Rifle, SIDE.DOWN, x, -3799);

        while (GameLogic.Frame < 40 * CONSTANT.FPS)
        {
            GameLogic.Update();
        }

        // Demands exactly one cannon hit within the 40 seconds: a second hit, or any other damage
        // to the upper HQ, fails too.
        Assert.Equal(Stat.GetDefault(UID.Cannon).DamageB, target.Hp - target.CurHp);
    }

    private static BaseUnit Create(UID uid, SIDE side, int x, int y) => GameLogic.CreateUnit(uid, side, Stat.GetDefault(uid), new Vector(x, y));

    /// <summary>
    /// Floods from tile 1, 1 across the four sides of each tile and returns the open tiles that
    /// were not reached. Should the start itself be blocked, all open tiles are returned.
    /// </summary>
    private static HashSet<(int X, int Y)> OpenGroundOutOfReach()
    {
        HashSet<(int X, int Y)> open =
        [
            .. from x in Enumerable.Range(0, TileMap.TileX)
               from y in Enumerable.Range(0, TileMap.TileY)
               where TileMap.IsEmpty(x, y, VehicleFootprint)
               select (x, y),
        ];
        Stack<(int X, int Y)> reached = new([(1, 1)]);
        while (reached.TryPop(out (int X, int Y) tile))
        {
            // Remove is false for blocked tiles, for those outside the map and for those already
            // visited, so it is both the bounds check and what ends the search.
            if (open.Remove(tile))
            {
                reached.Push((tile.X + 1, tile.Y));
                reached.Push((tile.X - 1, tile.Y));
                reached.Push((tile.X, tile.Y + 1));
                reached.Push((tile.X, tile.Y - 1));
            }
        }

        return open;
    }
}
