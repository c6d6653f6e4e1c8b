/*
 * Plays one battle to its end on shared static game state and reports the winner and the step
 * count. Fight opens a fresh field, queues both armies, creates them, then updates until Verdict
 * gives a result or the step limit makes it a draw. Because the field and GameLogic are static,
 * battles must run one after another.
 */
using game;
using stage;

namespace Bridgehead.Trials;

/// <summary>Fights a battle without a screen, set up and judged as a campaign level is.</summary>
public static class Trial
{
    private const int FieldHalfWidth = 5200;
    private const int FieldHalfLength = 8000;
    private const int TileWidth = 65;
    private const int GiveUpAfterSteps = 240 * CONSTANT.FPS;

    /// <summary>Each army is given as if it were the lower side, which is how a level stores its own.</summary>
    public static Outcome Fight(IReadOnlyList<UnitInfo> lower, IReadOnlyList<UnitInfo> upper)
    {
        // The seed depends only on the pieces and their order, so a repeated matchup gets the same
        // seed; the remainder keeps the cast within int.
        uint checksum = d2.Math.Adler32([.. lower.Concat(upper).SelectMany(piece => new[] { piece.uid, piece.x, piece.y })]);
        OpenField(FieldHalfWidth, FieldHalfLength, (int)(checksum % int.MaxValue), BaseUnit.STATE.STOP);
        // Sides alternate, lower first; past the shorter army's end the element is null, which
        // Enqueue skips.
        for (int i = 0; i < Math.Max(lower.Count, upper.Count); i++)
        {
            Enqueue(lower.ElementAtOrDefault(i), SIDE.DOWN);
            Enqueue(upper.ElementAtOrDefault(i), SIDE.UP);
        }

        GameLogic.ProcessCreateUnitReqs();
        while (GameLogic.Frame < GiveUpAfterSteps)
        {
            GameLogic.Update();
            if (Verdict() is SIDE winner)
            {
                return new Outcome(winner, GameLogic.Frame);
            }
        }

        return new Outcome(SIDE.NONE, GameLogic.Frame);
    }

    /// <summary>Starts a battle on an empty field.</summary>
    public static void OpenField(int halfWidth, int halfLength, int seed, BaseUnit.STATE startState)
    {
        d2.Grid.Create(-halfWidth, -halfLength);
        d2.TileMap.Create(-halfWidth, -halfLength, halfWidth, halfLength, TileWidth);
        d2.AStar.Create();
        GameLogic.Init(SilentView.Instance, seed);
        BaseUnit.SetStartState(SIDE.UP, startState);
        BaseUnit.SetStartState(SIDE.DOWN, startState);
        Damage.ClearAllDamageObj();
    }

    private static void Enqueue(UnitInfo? piece, SIDE side)
    {
        if (piece != null)
        {
            var uid = (UID)piece.uid;
            bool upper = side == SIDE.UP;
            // A half turn about the centre puts the upper army opposite: (300, -2000) becomes
            // (-300, 2000).
            d2.Vector position = upper ? new(-piece.x, -piece.y) : new(piece.x, piece.y);
            GameLogic.EnqueueCreateUnit(uid, uid.CheckObstacle() ? SIDE.NONE : side, Stat.Get(uid, upper), position);
        }
    }

    /// <summary>
    /// Null means fight on. Mutual destruction must be tested first, and two sides left with only
    /// nests draw.
    /// </summary>
    private static SIDE? Verdict() => (GameLogic.GetUnitCount(SIDE.DOWN), GameLogic.GetUnitCount(SIDE.UP)) switch
    {
        (0, 0) => SIDE.NONE,
        (_, 0) => SIDE.DOWN,
        (0, _) => SIDE.UP,
        _ when GameLogic.IsExistNotNestUnit(SIDE.DOWN) || GameLogic.IsExistNotNestUnit(SIDE.UP) => null,
        _ => SIDE.NONE,
    };
}
