/*
 * Fights random battles with the shipped balance to check that no mix of pieces and orders throws,
 * and that armies sent at each other nearly always reach a decision. Both tests start a battle
 * with Skirmish.Begin, place Piece records and then step GameLogic. That state is static, so
 * battles run one at a time and Begin has to come before the first piece.
 */
using Bridgehead.Trials;
using CsCheck;
using game;
using Xunit.Abstractions;
using static Bridgehead.Simulation.Tests.Battles.Skirmish;
using static game.BaseUnit.STATE;

namespace Bridgehead.Simulation.Tests.Battles;

/// <summary>Random battles with the game's own balance. Set BRIDGEHEAD_BATTLES to fight more of them.</summary>
public sealed class GeneratedBattleTests
{
    private const int TenMinutes = 10 * 60 * CONSTANT.FPS;

    /// <summary>
    /// Falls back to 200 when the variable is unset or not a whole number.
    /// </summary>
    private static readonly int Battles = int.TryParse(Environment.GetEnvironmentVariable("BRIDGEHEAD_BATTLES"), out int count) ? count : 200;

    private static readonly UID[] Placeable = [.. Enum.GetValues<UID>().Where(uid => uid.Check() && uid != UID.SpawnPoint)];
    private static readonly UID[] Scenery = [.. Placeable.Where(uid => uid.CheckObstacle())];
    private static readonly UID[] Marching = [.. Placeable.Where(uid => !uid.CheckObstacle() && !uid.CheckSkill() && !uid.CheckNestUnit())];

    private readonly ITestOutputHelper _output;

    public GeneratedBattleTests(ITestOutputHelper output)
    {
        _output = output;
        Shipped.LoadBalance();
    }

    [Fact]
    public void No_heap_of_units_and_orders_breaks_a_battle()
    {
        // The last three kinds go in four more times, twelve extra entries, so that they are drawn
        // more often.
        UID[] anything = [.. Placeable, UID.U_Grenade, UID.G_Grenade, .. Enumerable.Repeat<UID[]>([UID.HQ, UID.Cannon, UID.MachineGun], 4).SelectMany(uids => uids)];
        Gen<BaseUnit.STATE> stance = Gen.OneOf(STOP, STOP_ONLY, STOP_STATIC, STOP_COMBAT);
        // Each piece comes from the wide area or from the small one around the centre, so the
        // middle gets crowded. The wide area reaches past the corner at -2600, -4000 that Begin
        // gives the grid.
        Gen<Piece[]> pieces = Gen.OneOf(Pieces(anything, 2700, -4100, 4100), Pieces(anything, 300, -300, 300)).Array[2, 50];
        Gen.Select(stance, stance, Gen.Int[0, 999], pieces).Sample(
            (lower, upper, seed, heap) =>
            {
                Begin(SilentView.Instance, lower, upper, seed);
                foreach ((int index, Piece piece) in heap.Index())
                {
                    bool neutral = piece.Uid.CheckObstacle() || piece.Uid is UID.Cannon or UID.MachineGun;
                    piece.Place(neutral ? SIDE.NONE : (SIDE)(index % 2));
                    GiveOrder(index, piece);
                    Run(index % 3 * 10);
                }

                Run(400);
            },
            iter: Battles,
            threads: 1);
    }

    [Fact]
    public void Nearly_every_battle_in_which_both_sides_advance_comes_to_an_end()
    {
        var battles = Gen.Select(
            Pieces(Scenery, 2600, -3000, 3000).Array[0, 20],
            Pieces(Marching, 2500, -3900, -500).Array[1, 15],
            Pieces(Marching, 2500, 500, 3900).Array[1, 15]);

        // A fixed stream: a share of failures, unlike a single one, must not come and go between runs.
        var stream = new PCG(1, 1);
        // The stream moves on with each battle, so a single endless one can only be had again by
        // generating those before it.
        int[] endless = [.. Enumerable.Range(0, Battles).Where(seed => !Ends(battles.Generate(stream, null, out _), seed))];

        _output.WriteLine($"{endless.Length} of {Battles} battles did not end: {string.Join(' ', endless)}");
        // Whole-number division: 200 battles allow 2 endless ones, fewer than 100 allow none.
        Assert.InRange(endless.Length, 0, Battles / 100);
    }

    private static Gen<Piece> Pieces(UID[] kinds, int halfWidth, int minY, int maxY) =>
        Gen.Select(Gen.OneOf(kinds), Gen.Int[-halfWidth, halfWidth], Gen.Int[minY, maxY], (uid, x, y) => new Piece(uid, x, y));

    /// <summary>
    /// Orders go to the lower side only. The early return ensures that both lists hold a unit,
    /// without which the remainder by Count and the [0] would throw. With index 7 and three units,
    /// unit 1 gets a forced move.
    /// </summary>
    private static void GiveOrder(int index, Piece toward)
    {
        if (IsDecided)
        {
            return;
        }

        List<BaseUnit> units = GameLogic.GetUnitList(SIDE.DOWN);
        if (index % 3 == 0)
        {
            units[index % units.Count].EnqueueAttackTarget(GameLogic.GetUnitList(SIDE.UP)[0]);
        }
        else
        {
            units[index % units.Count].EnqueueMoveTarget(toward.X, toward.Y, forceMove: index % 3 == 1);
        }
    }

    private static bool Ends((Piece[] Scenery, Piece[] Lower, Piece[] Upper) battle, int seed)
    {
        Begin(SilentView.Instance, STOP, STOP, seed);
        Array.ForEach(battle.Scenery, piece => piece.Place(SIDE.NONE));
        Array.ForEach(battle.Lower, piece => piece.Place(SIDE.DOWN));
        Array.ForEach(battle.Upper, piece => piece.Place(SIDE.UP));
        // Both armies must stand before this loop, as a side without units counts as decided.
        while (!IsDecided && GameLogic.Frame < TenMinutes)
        {
            GameLogic.Update();
        }

        return IsDecided;
    }

    private sealed record Piece(UID Uid, int X, int Y)
    {
        public void Place(SIDE side) => Add(Uid, side, X, Y);
    }
}
