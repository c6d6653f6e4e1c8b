namespace Bridgehead.Game.State;

/// <summary>The one elite unit that an advertisement lends for the battles of a set-up screen.</summary>
public static class RandomEpic
{
    public static UID _epic1 { get; private set; }

    public static void Clear() => _epic1 = UID.None;

    /// <summary>Draws among the elite units of a nation, or of all; one that the player lacks, while there is any.</summary>
    public static void SetRandom(NATION? nation = null)
    {
        var all = Enum.GetValues<UID>()
            .Where(uid => uid.Check() && Stat.Find(uid) is { _tier: TIER.E } props && (nation is null || props._nation == nation))
            .ToList();
        var lacking = all.FindAll(uid => !GameData.CheckUnitPurchased(uid));
        _epic1 = Chance.Pick(lacking.Count > 0 ? lacking : all);
    }

    public static bool Check(UID uid) => uid == _epic1;
}
