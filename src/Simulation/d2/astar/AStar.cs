/*
 * Finds tile paths with one shared instance whose nodes, heap and mark counters are reused by each
 * search, so two searches must not overlap. A request is first checked against the map and the
 * connected regions, which settles an unreachable target without a search. Otherwise Begin issues
 * new marks, Expand closes the cheapest open tile and offers its neighbours to Reach, and Trace
 * follows the parent links back once the target has been opened.
 */
namespace d2;

/// <summary>
/// Eight-way search over the tile map that cuts no corners. It leans on the Manhattan distance and stops as soon as
/// it sees the target, so its paths are quick to find and always the same, though not always the shortest.
/// </summary>
public sealed class AStar
{
    public const ushort DIAGONAL_COST = 14;
    public const ushort STRAIGHT_COST = 10;

    private const int MarkLimit = 1_000_000;

    private static AStar? _inst;

    private readonly int _stride = TileMap.TileX + 2;
    private readonly Node[] _nodes;
    private readonly BinaryHeap _openList;
    /// <summary>
    /// Indexed by footprint size minus one, so valid sizes run from 1 to TileMap.MaxFootprint.
    /// </summary>
    private readonly Regions[] _regionsBySize;
    private int _onOpenList;
    private int _onClosedList;

    private AStar()
    {
        int count = _stride * (TileMap.TileY + 2);
        _nodes = new Node[count];
        _openList = new BinaryHeap(count);
        _regionsBySize = [.. Enumerable.Range(1, TileMap.MaxFootprint).Select(size => new Regions(size, _stride, count))];
    }

    /// <summary>Sizes the search to the current tile map.</summary>
    public static void Create() => _inst = new AStar();

    /// <summary>A path for a footprint of this size, or null when there is none or nowhere to go.</summary>
    public static Path? Find(Tile startPos, Tile targetPos, int size) =>
        (_inst ?? throw new InvalidOperationException("The path finder has not been created.")).FindPath(startPos, targetPos, size);

    private Path? FindPath(Tile startPos, Tile targetPos, int size)
    {
        if (!TileMap.IsValidIdx(startPos.X, startPos.Y))
        {
            throw new ArgumentOutOfRangeException(nameof(startPos), "Start position is out of field bounds!");
        }

        if (!TileMap.IsValidIdx(targetPos.X, targetPos.Y))
        {
            throw new ArgumentOutOfRangeException(nameof(targetPos), "Target position is out of field bounds!");
        }

        // A blocked target must be ruled out here: its region label would equal that of a blocked
        // tile beside the start, and Connects would wrongly agree.
        if (startPos.Equal(targetPos) || !TileMap.IsEmpty(targetPos.X, targetPos.Y, size))
        {
            return null;
        }

        int start = IndexOf(startPos);
        int target = IndexOf(targetPos);
        Regions regions = _regionsBySize[size - 1];
        regions.Refresh();
        if (!regions.Connects(start, target))
        {
            return null;
        }

        Begin(start);
        // Connects has shown that a way exists, so the target is opened before the heap runs empty
        // and Remove throws.
        while (_nodes[target].Mark != _onOpenList)
        {
            Expand(_openList.Remove(), targetPos, regions);
        }

        return Trace(start, target);
    }

    /// <summary>
    /// Skips the border: with a stride of 12, tile (3, 2) becomes 3 * 12 + 4 = 40, and PlaceOf
    /// turns 40 back into (3, 2).
    /// </summary>
    private int IndexOf(Tile tile) => ((tile.Y + 1) * _stride) + tile.X + 1;

    private (int X, int Y) PlaceOf(int index) => ((index % _stride) - 1, (index / _stride) - 1);

    private void Begin(int start)
    {
        if (_onClosedList > MarkLimit)
        {
            // Marks restart at 1 and 2 after this, so old nodes that still carry those numbers
            // must go.
            Array.Clear(_nodes);
            _onClosedList = 0;
        }

        // The first search uses 1 for open and 2 for closed, the next 3 and 4; any lower mark
        // counts as unseen.
        _onOpenList = _onClosedList + 1;
        _onClosedList += 2;
        // Reach adds to the parent's GCost, so the start must not keep a cost from an earlier
        // search.
        _nodes[start] = default;
        _openList.Clear();
        _openList.Add(start, 0);
    }

    private void Expand(int current, Tile target, Regions regions)
    {
        // Closing the tile first also makes the loop skip it at dx = dy = 0.
        _nodes[current].Mark = _onClosedList;
        (int x, int y) = PlaceOf(current);
        for (int dy = -1; dy <= 1; dy++)
        {
            int row = current + (dy * _stride);
            for (int dx = -1; dx <= 1; dx++)
            {
                int next = row + dx;
                bool diagonal = dx != 0 && dy != 0;
                if (_nodes[next].Mark == _onClosedList
                    || !regions.IsFree(next)
                    || (diagonal && !(regions.IsFree(row) && regions.IsFree(current + dx))))
                {
                    continue;
                }

                // For an offset of (3, 1) this gives 4, an estimate of 40, though one diagonal and
                // two straight steps cost 34.
                int distance = Math.Abs(x + dx - target.X) + Math.Abs(y + dy - target.Y);
                Reach(next, current, diagonal ? DIAGONAL_COST : STRAIGHT_COST, distance);
            }
        }
    }

    private void Reach(int index, int parent, int stepCost, int distanceToTarget)
    {
        ref Node node = ref _nodes[index];
        ushort gCost = (ushort)(_nodes[parent].GCost + stepCost);
        if (node.Mark != _onOpenList)
        {
            node = new Node { GCost = gCost, HCost = (ushort)(STRAIGHT_COST * distanceToTarget), Parent = parent, Mark = _onOpenList };
            _openList.Add(index, node.FCost);
        }
        else if (gCost < node.GCost)
        {
            // Only a strictly cheaper way replaces the parent; on a tie the first one found stays.
            node.GCost = gCost;
            node.Parent = parent;
            _openList.Reheap(index, node.FCost);
        }
    }

    private Path Trace(int start, int target)
    {
        int length = 1;
        for (int index = target; index != start; index = _nodes[index].Parent)
        {
            length++;
        }

        var tiles = new Tile[length];
        // Fills from the back, so the start lands in slot 0 and the target in the last.
        for (int index = target; length > 0; index = _nodes[index].Parent)
        {
            (int x, int y) = PlaceOf(index);
            tiles[--length] = TileMap.GetTile(x, y)!;
        }

        return new Path(tiles);
    }
}
