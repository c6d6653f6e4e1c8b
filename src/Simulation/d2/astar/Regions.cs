namespace d2;

/// <summary>
/// The connected areas in which a footprint of one size fits. They tell a search at once that its target is walled
/// in, which it would otherwise learn by visiting the whole field, step after step.
/// </summary>
/// <remarks>Tiles are numbered row by row with a blocked border around the map, so a neighbour needs no bounds test.</remarks>
internal sealed class Regions(int size, int stride, int count)
{
    private const int Blocked = 0;
    private const int Unvisited = -1;

    private readonly int[] _labels = new int[count];
    private readonly Stack<int> _frontier = new();
    private int _revision = TileMap.Revision - 1;

    public bool IsFree(int tile) => _labels[tile] != Blocked;

    /// <summary>
    /// Whether a free target can be reached from a start that may itself be blocked. Straight steps are enough to
    /// tell, since a diagonal one needs both tiles beside it free.
    /// </summary>
    public bool Connects(int start, int target)
    {
        int label = _labels[target];
        return _labels[start - 1] == label || _labels[start + 1] == label || _labels[start - stride] == label || _labels[start + stride] == label;
    }

    public void Refresh()
    {
        if (_revision == TileMap.Revision)
        {
            return;
        }

        _revision = TileMap.Revision;
        for (int tile = 0; tile < count; tile++)
        {
            _labels[tile] = TileMap.IsEmpty((tile % stride) - 1, (tile / stride) - 1, size) ? Unvisited : Blocked;
        }

        for (int tile = 0; tile < count; tile++)
        {
            if (_labels[tile] == Unvisited)
            {
                Flood(tile);
            }
        }
    }

    /// <summary>Labels an area with the number of its first tile.</summary>
    private void Flood(int first)
    {
        Visit(first, first);
        while (_frontier.TryPop(out int tile))
        {
            Visit(tile - 1, first);
            Visit(tile + 1, first);
            Visit(tile - stride, first);
            Visit(tile + stride, first);
        }
    }

    private void Visit(int tile, int label)
    {
        if (_labels[tile] == Unvisited)
        {
            _labels[tile] = label;
            _frontier.Push(tile);
        }
    }
}
