namespace d2;

/// <summary>What a search knows about one tile. Costs are sixteen bits wide and wrap.</summary>
internal struct Node
{
    public ushort GCost;
    public ushort HCost;
    public int Parent;

    /// <summary>The list the tile is on. Each search has marks of its own, so nothing needs wiping in between.</summary>
    public int Mark;

    public readonly ushort FCost => (ushort)(GCost + HCost);
}
