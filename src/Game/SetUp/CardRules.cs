namespace Bridgehead.Game.SetUp;

/// <summary>Which unit cards a set-up screen offers, which of them are locked, and the order in which a tab shows them.</summary>
public static class CardRules
{
    /// <summary>The units of a nation by its index, 0 to 2.</summary>
    public static List<UID> NationUnits(int nationIndex) => NationUnits(VIEW_CONSTANT.NATION_PREFIXES[nationIndex]);

    /// <summary>The placeable units whose names begin with a nation's prefix, ascending; the event unit only once it is owned.</summary>
    public static List<UID> NationUnits(string prefix) =>
        [.. Enum.GetValues<UID>()
            .Where(uid => uid.ToString().StartsWith(prefix, StringComparison.Ordinal) && uid.Check())
            .Where(uid => !uid.CheckEventUnit() || GameData.CheckUnitPurchased(uid))
            .Order()];

    /// <summary>
    /// Elite units and paint variants must be bought first, unless the advertisement lent one for this visit.
    /// Some screens also sell buildings, which are locked until bought.
    /// </summary>
    public static bool IsLocked(UID uid, bool buildingsForGems = false)
    {
        var props = Stat.Get(uid, false);
        var mustBuy = props._tier == TIER.E || props._uidDecalOrg != UID.None || (buildingsForGems && props._type == UNIT_TYPE.B && props._gem > 0);
        return mustBuy && !GameData.CheckUnitPurchased(uid) && !RandomEpic.Check(uid);
    }

    /// <summary>An elite unit that the player does not own: one that is only lent, and so never stored.</summary>
    public static bool IsLentElite(UID uid) => Stat.Get(uid, false)._tier == TIER.E && !GameData.CheckUnitPurchased(uid);

    /// <summary>The cards of one tier, each paint variant straight after the unit it repaints.</summary>
    public static List<UID> TabOrder(IEnumerable<UID> units, TIER tier, Func<UID, bool>? hidden = null) =>
        PaintsAfterBase(units.Where(uid => Stat.Get(uid, false)._tier == tier && hidden?.Invoke(uid) != true));

    /// <summary>Units in id order, but with every paint variant moved up to follow the unit it repaints.</summary>
    public static List<UID> PaintsAfterBase(IEnumerable<UID> units) =>
        [.. units.GroupBy(BaseOf).OrderBy(group => group.Key).SelectMany(group => group.Order())];

    private static UID BaseOf(UID uid) => Stat.Get(uid, false)._uidDecalOrg is var original and not UID.None ? original : uid;
}
