namespace Bridgehead.Game.Menus.Stats;

/// <summary>Orders units by tier, from the basic to the elite, then by id.</summary>
public sealed class UnitSortHelper : IComparer<UID>
{
    public static UnitSortHelper Instance { get; } = new();

    public int Compare(UID a, UID b)
    {
        var byTier = Stat.Get(a, false)._tier.CompareTo(Stat.Get(b, false)._tier);
        return Math.Sign(byTier != 0 ? byTier : a.CompareTo(b));
    }
}
