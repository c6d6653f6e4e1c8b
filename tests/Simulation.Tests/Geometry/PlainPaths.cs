/*
 * Gives the reference answers for the path tests. Search is an A* over the shared TileMap that
 * keeps its open list as a binary heap in a plain List; Steps supplies the neighbours,
 * TakeCheapest and Raise keep the heap in order. Smooth then drops tiles that a straight line can
 * skip, as judged by IsBlocked. Results are compared tile by tile, so the order of neighbours and
 * the handling of equal costs are part of the contract.
 */
using d2;

namespace Bridgehead.Simulation.Tests.Geometry;

/// <summary>Path finding written the slow and obvious way, to hold the fast one's short cuts to.</summary>
internal static class PlainPaths
{
    public static List<Tile> Search(Tile start, Tile target, int size)
    {
        Dictionary<Tile, Visit> seen = new() { [start] = new Visit(start, null, 0, 0) };
        List<Visit> open = [seen[start]];
        // The search ends as soon as the target has been reached, not when it becomes the cheapest
        // open tile.
        while (open.Count > 0 && !seen.ContainsKey(target))
        {
            Visit current = TakeCheapest(open);
            foreach (Tile next in Steps(current.Tile, size))
            {
                // A diagonal step costs 14, a straight one 10. A cheaper way to a known tile is
                // taken while that tile is still open; tiles already taken from the heap are not
                // reopened.
                int cost = current.G + (next.X != current.Tile.X && next.Y != current.Tile.Y ? 14 : 10);
                if (!seen.TryGetValue(next, out Visit? visit))
                {
                    // The estimate counts straight steps, so a diagonal neighbour is put at 20
                    // although it costs 14. It can exceed the true cost, and the path found need
                    // not be the shortest.
                    open.Add(seen[next] = new Visit(next, current, cost, 10 * (int.Abs(next.X - target.X) + int.Abs(next.Y - target.Y))));
                    Raise(open, open.Count - 1);
                }
                else if (cost < visit.G && open.Contains(visit))
                {
                    (visit.G, visit.Parent) = (cost, current);
                    // The cost has gone down, so the entry can only move towards the root.
                    Raise(open, open.IndexOf(visit));
                }
            }
        }

        List<Tile> path = [];
        // The parents lead from the target back to the start, hence the insertion at the front.
        // The path includes the start, but is empty when start and target are the same or the
        // target was not reached.
        for (Visit? visit = start == target ? null : seen.GetValueOrDefault(target); visit is not null; visit = visit.Parent)
        {
            path.Insert(0, visit.Tile);
        }

        return path;
    }

    public static List<Tile> Smooth(List<Tile> path, int size)
    {
        if (path.Count < 3)
        {
            return path;
        }

        List<Tile> kept = [path[0]];
        for (int i = 0; i < path.Count - 1; i++)
        {
            // As long as the last kept tile sees the next one, the tiles between are dropped. When
            // the view is blocked, the tile before becomes the new corner.
            if (IsBlocked(kept[^1], path[i + 1], size))
            {
                kept.Add(path[i]);
            }
        }

        return [.. kept, path[^1]];
    }

    /// <summary>
    /// Rows come first, then columns, both rising; this order settles which of two equal tiles
    /// enters the heap first. IsEmpty is asked before GetTile, and a diagonal needs both tiles
    /// beside it free for the body's size.
    /// </summary>
    private static IEnumerable<Tile> Steps(Tile here, int size) =>
        from y in Enumerable.Range(here.Y - 1, 3)
        from x in Enumerable.Range(here.X - 1, 3)
        where TileMap.IsEmpty(x, y, size)
        where x == here.X || y == here.Y || (TileMap.IsEmpty(x, here.Y, size) && TileMap.IsEmpty(here.X, y, size))
        select TileMap.GetTile(x, y)!;

    private static void Raise(List<Visit> heap, int at)
    {
        // Equal costs do not swap, so the older entry stays ahead. At the root the parent index is
        // (0 - 1) / 2, which is 0 in integer division, and the comparison with itself ends the
        // loop.
        for (int parent = (at - 1) / 2; heap[parent].F > heap[at].F; at = parent, parent = (at - 1) / 2)
        {
            (heap[parent], heap[at]) = (heap[at], heap[parent]);
        }
    }

    private static Visit TakeCheapest(List<Visit> heap)
    {
        Visit root = heap[0];
        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        for (int at = 0; at < heap.Count;)
        {
            // MinBy returns the first of equals, so a tie leaves the entry in place, and between
            // two equal children the left one rises. If the entry is its own cheapest, the swap
            // does nothing and the next line ends the loop.
            int cheapest = new[] { at, (2 * at) + 1, (2 * at) + 2 }.Where(i => i < heap.Count).MinBy(i => heap[i].F);
            (heap[at], heap[cheapest]) = (heap[cheapest], heap[at]);
            at = cheapest == at ? heap.Count : cheapest;
        }

        return root;
    }

    private static bool IsBlocked(Tile start, Tile end, int size)
    {
        // The shift runs across the line: up and down for a level line, sideways for an upright
        // one, and for a slanted one along the diagonal that leans the other way.
        int slope = int.Sign(end.X - start.X) * int.Sign(end.Y - start.Y);
        (int x, int y) = start.Y == end.Y ? (0, 1) : (1, -slope);
        // Two lines half a tile to either side stand for the body's edges; size 3 adds two more a
        // whole tile out.
        int[] offsets = size == 3 ? [-32, 32, -65, 65] : [-32, 32];
        List<Tile> tiles = [];
        TileMap.GetTileList(start, end, tiles);
        // Start and end may be occupied without blocking the line; any other occupied tile blocks
        // it if one of the shifted lines enters its box.
        return tiles.Where(tile => !tile.IsEmpty() && tile != start && tile != end).Any(tile =>
        {
            var box = new AABB { _halfWidth = 32, _halfHeight = 32 };
            box.Set(tile.Pos);
            return offsets.Select(offset => new Vector(x * offset, y * offset))
                .Any(shift => box.CheckLineIntersect(start.Pos + shift, end.Pos + shift, new Vector()));
        });
    }

    private sealed class Visit(Tile tile, Visit? parent, int g, int h)
    {
        public Tile Tile => tile;

        public Visit? Parent { get; set; } = parent;

        public int G { get; set; } = g;

        /// <summary>
        /// Computed from G at each reading, so lowering G changes the order at once and Raise must
        /// follow.
        /// </summary>
        public int F => G + h;
    }
}
